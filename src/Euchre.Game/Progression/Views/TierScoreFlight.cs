/*
 * Plays one long sequence that moves the points from the result panel to the player's row, counts
 * them up, lets the row climb and, if the tier has changed, stages the promotion. Fly prepares the
 * tier page with the standing from before the game and chains the tweens of the helper methods. A
 * solid layer covers the screen meanwhile, and the page is marked busy from its opening to the
 * end. HidePanel can cut the flight short by completing it.
 */
using Euchre.Game.Match;
using Euchre.Game.Table;
using Euchre.Game.Table.Results;

namespace Euchre.Game.Progression.Views;

/// <summary>Carries a competition game's points from its result to the tier page, and stages any promotion.</summary>
public sealed class TierScoreFlight(TeamBoardsController teamBoards) : GeneralPanel, IGamePanel
{
    private const float ResultFadeSeconds = 0.2f;
    private const float PromotionShade = 0.375f;
    private static readonly Vector2 PromotionSpot = new(0, 75);

    // It is solid, so that nothing can be tapped until the flight is over.
    private readonly Box tempAnimTopLayer = new Box(Color.Black.WithAlpha(0)).Stretched().Solid();

    /// <summary>
    /// Kept so that HidePanel can tell whether a flight is still running.
    /// </summary>
    private Tween? flight;

    private static TierPanel Page => Panels.GetPanel<TierPanel>()!;

    private static ITierSystem Tiers => Get<ITierSystem>();

    private static IRoundEndInfoModel Result => Get<IRoundEndInfoModel>();

    public void HidePanel()
    {
        if (flight is { IsActive: true })
        {
            // It jumps to its end, since the page must get its badge back and show the new standing.
            flight.Complete();
            // Closing comes after completing, because the sequence's last step is what clears
            // IsBusy and hides this layer.
            Page.CloseAtOnce();
        }
    }

    protected override Node[] Build() => [tempAnimTopLayer];

    protected override void OnCreate() => On<ShowAddTierScoreAnimEvt>(_ => Fly());

    private static TierScoreLabel AddLabel(Node parent, int points)
    {
        var label = new TierScoreLabel { Position = BillboardEntry.GainSpot };
        RoundEndPanel.SetTierScoreContent(label, points);
        parent.Add(label);
        return label;
    }

    /// <summary>Puts each computer player's gain on their row. One who has outgrown the billboard has none.</summary>
    private static List<TierScoreLabel> LabelComPlayers(int allyGain, int rivalGain)
    {
        // The seats to the left and right are the rivals and the one across is the ally. Rows are
        // found by the player's name, and a seat without a row is skipped.
        var match = Get<IMatchInfoModel>();
        (BillboardEntryData Player, int Gain)[] seats =
        [
            (match.LeftComEntryData, rivalGain),
            (match.AcrossComEntryData, allyGain),
            (match.RightComEntryData, rivalGain),
        ];
        return
        [
            .. from seat in seats
               let row = Page.GetEntryByComName(seat.Player.Name)
               where row is not null
               select AddLabel(row, seat.Gain),
        ];
    }

    private static Tween LiftFromResultAnim(TierScoreLabel label)
    {
        var resultPanel = Panels.GetPanel<RoundEndPanel>()!;
        var transition = resultPanel.TransTierScoreAnim();

        // The copy takes over before the result fades, so that the points never blink out of sight.
        return Tweens.Together(transition)
            .CallAt(transition.Duration - ResultFadeSeconds, () =>
                (label.WorldPosition, label.Scale) = (resultPanel.AllyTeamTierScoreRT.WorldPosition, 1.2f))
            .OnComplete(resultPanel.HidePanel);
    }

    /// <summary>
    /// The target is worked out while the sequence is being built, before the page has opened, so
    /// it asks for the place the row will have then. Once landed, the label is handed to the row,
    /// ahead of the climb.
    /// </summary>
    private static Tween LandAnim(TierScoreLabel label) => Tweens
        .Together(
            label.MoveWorldTo(Page.PlaceWhenOpen(Page.PlayerEntry, BillboardEntry.GainSpot), 0.3f),
            label.ScaleTo(1, 0.3f))
        .OnComplete(() => label.Reparent(Page.PlayerEntry));

    private static Tween CountPointsAnim(int gain)
    {
        var txtScore = Page.PlayerEntry.TxtScore;
        // This is the score without the streak bonus, held between the old tier's minimum and the
        // overall maximum. From 105 with a minimum of 100, a gain of -10 stops at 100.
        var score = Math.Clamp(Result.OriTierScore + gain, Result.OriTierInfo.MinTierScore, ITierSystem.MaxScore);
        var count = Tweens.Sequence().Append(txtScore.TypeTo($"{score}", 0.3f));
        // With a bonus the score is typed twice: first without it, then, when the trophies have
        // landed, as the final TierScore.
        if (Tiers.isWinStreak && Result.BonusAddTierScore > 0)
        {
            var streak = Panels.GetPanel<TierWinStreakAnimPanel>()!;
            var target = Page.PlaceWhenOpen(txtScore);
            count
                .Append(streak.ShowPanelAnim(Result.BonusAddTierScore, target.X, target.Y))
                .Append(txtScore.TypeTo($"{Tiers.TierScore}", 0.3f));
        }

        return count;
    }

    private static Tween ClearMarksAnim(List<TierScoreLabel> labels)
    {
        // The labels were made for this flight and are destroyed after fading, while the arrows
        // belong to the rows and are only faded.
        Node[] marks = [.. labels, .. Page.EntryArr.Append(Page.PlayerEntry).Select(row => row.ImgArrow)];
        return Tweens.Together(marks.Select(mark => mark.FadeTo(0, 0.3f)))
            .OnComplete(() => labels.ForEach(label => label.Destroy()));
    }

    private void Fly()
    {
        // The game's rows, for the player to climb among. A promotion has already put new ones on the billboard.
        var (gains, rows) = (Result.GetAddTierScoreTab(), Tiers.LastGameEntryDatas);
        // Both places are counted among the same rows, those of the last game, so that the climb
        // from one to the other is consistent.
        var from = Billboard.RowsAbove(rows, Result.OriTierScore);
        var to = Billboard.RowsAbove(rows, Tiers.TierScore);
        // The page is set back to the old score and tier before it opens, since the tier system
        // already holds the new ones.
        Page.UpdateBillBoardEntries(Result.OriTierScore, rows);
        Page.UpdateEntriesIndexAndArrow(to);
        Page.LoadTierInfoLogo(Result.OriTierInfo);
        // It starts at scale 0 and stays unseen until LiftFromResultAnim puts it over the result's
        // own points. Index 0 is the gain of the player's team, index 1 that of the rivals.
        var playerLabel = AddLabel(tempAnimTopLayer, gains[0]).Scaled(0);
        // This must precede the showing, because the page's OnShowing reads the flag to choose
        // between the play and the resume button.
        Page.TakeResult();

        Scale = 1;
        // The helpers run now and only their tweens wait, so the computer players' labels are
        // already on their rows when the page opens, although just their fading is listed near the
        // end.
        flight = Tweens.Sequence()
            .AppendTogether(teamBoards.TransAllBriefAnim(), LiftFromResultAnim(playerLabel))
            .Append(Page.ShowPanelAnim().OnComplete(() => Page.IsBusy = true))
            .Wait(0.2f)
            .Append(LandAnim(playerLabel))
            .Append(CountPointsAnim(gains[0]))
            .Append(Page.MovePlayerEntryAnim(from, to))
            .Wait(0.3f)
            .Append(ClearMarksAnim([playerLabel, .. LabelComPlayers(gains[0], gains[1])]))
            .Append(PromotionAnim(Result.OriTierInfo, Tiers.TierInfo))
            .OnComplete(() => (Page.IsBusy, Scale) = (false, 0));
    }

    private Tween PromotionAnim(TierInfo before, TierInfo after)
    {
        var promotion = Tweens.Sequence();
        // An empty sequence lets Fly append the result without asking whether there was a
        // promotion.
        if (before.IsEquivalentTier(after))
        {
            return promotion;
        }

        var badge = Page.TierInfoImgAndGlow;
        // The badge moves onto the layer when this part starts, not when it is built, so that it
        // stands out while the layer darkens over the page.
        promotion
            .OnStart(() => badge.Reparent(tempAnimTopLayer))
            .Append(Page.ExpandImgTierInfoAnim())
            .Join(badge.MoveLocalTo(PromotionSpot, 1))
            .Join(ShadeAnim(PromotionShade));
        // A step between divisions of the same tier goes without this sound.
        if (before.TierName != after.TierName)
        {
            promotion.Call(Audio.PlayTierDivisionUp);
        }

        // The page takes on the new standing while the shade is still down, and only then does the
        // badge shrink back.
        return promotion
            .Wait(0.5f)
            .Append(Page.TierUpAnim(before, after).OnComplete(Page.ShowCurrentStanding))
            .AppendTogether(Page.ShrinkImgTierInfoAnim(), ShadeAnim(0));
    }

    private Tween ShadeAnim(float alpha) => tempAnimTopLayer.TintTo(Color.Black.WithAlpha(alpha), 1);
}
