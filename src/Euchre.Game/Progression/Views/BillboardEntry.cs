namespace Euchre.Game.Progression.Views;

/// <summary>One row of the billboard: rank, arrow, face, name and score.</summary>
public sealed class BillboardEntry : Image
{
    /// <summary>Where a game's gain is shown on the row, between the name and the score.</summary>
    public static readonly Vector2 GainSpot = new(180, 0);

    private const float RowWidth = 912;

    public BillboardEntry(string card, float height)
        : base(Art.Sprite(card)) => this.Sized(RowWidth, height).At(Anchor.Top, 0, 0).With(
        TxtRank = Labels.Value(TypeSize.Body).Tinted(Palette.SoftInk).Sized(76, 60).At(-400, 0),
        ImgArrow = TierArt.Image("arrow").At(-340, 0).Scaled(0),
        ImgAvatar = new Avatar(height - 14).At(-254, 0),
        TxtPlayerName = Labels.Value(TypeSize.Button).Aligned(TextAlign.Left).Sized(296, 64).At(-34, 0),
        TierArt.Image("trophy").Sized(49, 56).At(282, 0),
        TxtScore = Labels.Value(TypeSize.Button).Sized(124, 64).At(376, 0));

    public Text TxtRank { get; }

    public Text TxtPlayerName { get; }

    public Text TxtScore { get; }

    public Avatar ImgAvatar { get; }

    public Image ImgArrow { get; }

    public int Rank { get; private set; }

    public void FillEntryContent(BillboardEntryData entryData, int rank)
    {
        (TxtPlayerName.Content, TxtScore.Content) = (entryData.Name, $"{entryData.Score}");
        ImgAvatar.Show(entryData.AvatarID);
        SetRankText(rank);
        SetImageArrow(0);
    }

    public void SetRankText(int rank) => (Rank, TxtRank.Content) = (rank, $"{rank}.");

    /// <summary>Points down for a row that fell, up for one that rose, and is absent otherwise.</summary>
    public void SetImageArrow(int rankDiff) =>
        (ImgArrow.Scale, ImgArrow.Alpha, ImgArrow.Angle) = (rankDiff == 0 ? 0 : 1, 1, rankDiff > 0 ? 180 : 0);

    /// <summary>Takes a new rank, with the arrow that leads to it.</summary>
    public void ChangeRank(int rank)
    {
        SetImageArrow(rank - Rank);
        SetRankText(rank);
    }
}
