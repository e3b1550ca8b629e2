/*
 * Lists the ranks reached so far and keeps a locked row for the next one at the end. OnStart fills
 * the list for the current level, and LevelUpEvt extends it through the same LoadItemByLevel. Rows
 * are only added, with nextRankLevel as the mark of how far the list has come.
 */
namespace Euchre.Game.Progression.Views;

/// <summary>The rank names that the player has earned, and the level at which the next one waits.</summary>
public sealed class RankNamePanel() : DropPanel("_title_ranks", tip: new(350, 148.5f))
{
    private const int LevelsPerRank = ILevelExpSystem.LevelsPerRank;
    private const float RowHeight = 100;

    private readonly Column list = new(spacing: 14) { Padding = new(24, 20) };
    private readonly Text txtNextLevel = Labels.Value().Tinted(Palette.SoftInk).Aligned(TextAlign.Right);
    private readonly Node itemBeginner = EarnedRow(level: 1);
    private Node itemUnknown = null!;
    /// <summary>
    /// The lowest level whose rank has no row yet. It starts at LevelsPerRank because itemBeginner
    /// covers level 1.
    /// </summary>
    private int nextRankLevel = LevelsPerRank;

    protected override (float Left, float Right) Span => (-190, 470);

    protected override Node BuildList() => list.With(
        itemBeginner,
        itemUnknown = new Box(Palette.CreamEdge.WithAlpha(0.4f), 24).Sized(0, RowHeight).With(
            Art.Icon("lock", 48).Tinted(Palette.SoftInk).At(Anchor.Left, 54, 0),
            new Text("???", TypeSize.Body).Heavy().Tinted(Palette.SoftInk).Aligned(TextAlign.Left)
                .Stretched(100, 8, 220, 8),
            txtNextLevel.Sized(190, 64).Pinned(Anchor.Right, -28)));

    protected override void OnCreate()
    {
        base.OnCreate();
        On<LevelUpEvt>(e => LoadItemByLevel(e.Level));
    }

    protected override void OnStart() => LoadItemByLevel(Get<ILevelExpSystem>().Level);

    private static Node EarnedRow(int level) => Art.Image("card").Sized(0, RowHeight).With(
        Art.Image("star_on").Sized(60).At(Anchor.Left, 54, 3),
        new RankNameText(TypeSize.Body) { Level = level }.Tinted(Palette.Ink).Stretched(100, 8, 24, 10));

    private void LoadItemByLevel(int level)
    {
        // Catches up over several ranks at once and adds nothing when called again for the same
        // level. If LevelsPerRank were 10, level 25 would add rows for 10 and 20 and leave 30 as
        // the next.
        for (; nextRankLevel <= Math.Min(level, ILevelExpSystem.MaxLevel); nextRankLevel += LevelsPerRank)
        {
            list.Add(EarnedRow(nextRankLevel));
        }

        // New rows were added behind the locked one, so it has to move to the end again.
        itemUnknown.BringToFront();
        itemUnknown.Active = nextRankLevel <= ILevelExpSystem.MaxLevel;
        txtNextLevel.Content = Localize("_label_level_cap", nextRankLevel);
    }
}
