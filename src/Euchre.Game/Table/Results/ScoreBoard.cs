/*
 * Shows both teams' points, the round's number and the score that ends the game. Show fills it
 * from the settings and the match, and must run before a row's gain is shown, because it resets
 * the rows. The rows and the hint hang from the bottom edge, raised by footRoom, so extra height
 * opens above them.
 */
using Euchre.Game.Match;
using Euchre.Game.Menus;

namespace Euchre.Game.Table.Results;

/// <summary>The box that shows how the game stands. It grows at the top, and keeps room at its foot.</summary>
public sealed class ScoreBoard(float footRoom) : View
{
    private const float BoxWidth = 900;

    private Text txtHintWin = null!;

    /// <summary>Its size with nothing above the teams.</summary>
    public Vector2 PlainSize => new(BoxWidth, 580 + footRoom);

    public Text Title { get; } = new Text("", TypeSize.Title).Bright(Palette.WoodDark);

    public TeamScoreRow Ally { get; } = new("blue", "_label_us", Palette.Blue, Palette.BlueDark);

    public TeamScoreRow Rival { get; } = new("red", "_label_them", Palette.Red, Palette.RedDark);

    public void Show(int roundCount, int[] teamScores)
    {
        var (settings, match) = (Get<ISettingsModel>(), Get<IMatchInfoModel>());
        var scoreToEnd = settings.ScoreToEnd.Value;
        // Undoes the growth that a finished game gave the board.
        Size = PlainSize;
        Title.Content = $"{Localize("_title_round")} {roundCount}";
        txtHintWin.Content = Localize("_hint_part_over_cap", scoreToEnd);
        // The player's avatar and the partner's from across stand in this row; the left and right
        // opponents share the other.
        Ally.Show(teamScores[0], scoreToEnd, settings.PlayerAvatarID.Value, match.AcrossComEntryData.AvatarID);
        Rival.Show(teamScores[1], scoreToEnd, match.LeftComEntryData.AvatarID, match.RightComEntryData.AvatarID);
    }

    protected override Node[] Build() =>
    [
        Art.Image("panel").Stretched(),
        Ally.At(Anchor.Bottom, 0, footRoom + 406),
        Rival.At(Anchor.Bottom, 0, footRoom + 214),
        txtHintWin = Labels.Value(TypeSize.Small).Tinted(Palette.SoftInk).Band(Anchor.Bottom, 56, footRoom + 50, 50),
        new TitlePlate(Title),
    ];
}
