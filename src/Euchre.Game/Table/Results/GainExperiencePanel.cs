/*
 * Shows the level and experience from before the round, then runs the bar up to the current values
 * in ILevelExpSystem, which must therefore already include the round's gain. The earned reward
 * lines appear alongside the bar. A tap on the mask completes the timeline early, and either way
 * its end hides the panel and sends CheckShowObtainRankNameCmd.
 */
using Euchre.Game.Match;
using Euchre.Game.Progression;

namespace Euchre.Game.Table.Results;

/// <summary>Shows what the round paid in experience, and fills the level's bar with it.</summary>
public sealed partial class GainExperiencePanel : GamePanel, ITableDimmer
{
    private const string ShowId = nameof(GainExperiencePanel);
    /// <summary>
    /// Both the least streak that earns a line and the index of the name with which the streak line
    /// is built.
    /// </summary>
    private const int ShortestStreak = 2;

    // By the number of rounds won in a row.
    private static readonly string[] StreakStrArr =
    [
        "", "", "_pointup_double_down", "_pointup_triple_threat", "_pointup_fantastic_four", "_pointup_high_five",
        "_pointup_sensational_six", "_pointup_lucky_seven", "_pointup_great_eight", "_pointup_nifty_nine",
        "_pointup_perfect_ten",
    ];

    public bool DimsTable => IsOpen;

    private static ILevelExpSystem Levels => Get<ILevelExpSystem>();

    protected override void OnCreate()
    {
        On<ShowGainExpPanelEvt>(_ => ShowPanelAnim(Get<IRoundEndInfoModel>()));
        // With callbacks, so that the Call steps skipped over run as well.
        btnMask.Clicked += () => Tweens.Complete(ShowId, withCallbacks: true);
        On<SafeAreaSetEvt>(txtCloseHint.KeepBelowBoard);
    }

    private void ShowPanelAnim(IRoundEndInfoModel round)
    {
        Reveal();
        Interactable = true;
        // These parts start at scale 0 and are brought in by the timeline, so they must be reset
        // on every showing.
        bgRectTrans.Scale = txtCloseHint.Scale = itemRoundComplete.Scale = 0;
        content.Body.Alpha = 0;
        txtRankName.Content = Levels.GetRankNameByLevel(round.OriLevel);
        // Puts the old figures up before the dialog grows, or it would open with those of the last
        // showing.
        ShowProgress(round.OriLevel, round.OriExp);
        Audio.PlayGainExp();
        Timeline()
            .WithId(ShowId)
            .AppendTogether(bgRectTrans.ScaleTo(1, 0.4f), content.Body.FadeTo(1, 0.4f))
            .Call(() => Timeline().Append(imgSpinLight.Spin(secondsPerTurn: 8)))
            .Call(() => itemRoundComplete.Scale = 1)
            .AppendTogether(FillBarAnim(round.OriLevel, round.OriExp), RewardLinesAnim(round.GainExpItemIndice))
            .Call(() => txtCloseHint.Scale = 1)
            .Wait(Runtime.TimeScale) // One real second, at either game speed.
            .OnComplete(HidePanel)
            .OnComplete(() => Send(new CheckShowObtainRankNameCmd()));
    }

    /// <summary>
    /// Fills the bar once for each level passed, in one second altogether. Going from level 3 to 5
    /// takes three fills of a third of a second: level 3 from oriExp to full, level 4 from 0 to
    /// full, level 5 from 0 to Levels.Exp. With no level gained, a single fill runs from oriExp to
    /// Levels.Exp.
    /// </summary>
    private Sequence FillBarAnim(int oriLevel, int oriExp)
    {
        var fills = Tweens.Sequence();
        var levelCount = Levels.Level - oriLevel + 1;
        foreach (var level in Enumerable.Range(oriLevel, levelCount))
        {
            var from = level == oriLevel ? oriExp : 0;
            var to = level == Levels.Level ? Levels.Exp : Levels.GetRequiredExpToLvlUp(level);
            fills.Append(Tweens.Progress(1f / levelCount, t => ShowProgress(level, float.Lerp(from, to, t))));
        }

        return fills;
    }

    private void ShowProgress(int level, float exp)
    {
        var required = Levels.GetRequiredExpToLvlUp(level);
        txtLevel.Content = Localize("_label_level", level);
        // The cast drops the fraction, so the figures shown stay whole while the bar moves
        // smoothly.
        sliderExp.Show((int)exp, required);

        // Between whole points too, or the short bars of the first levels would move in jerks.
        sliderExp.Bar.Value = exp / required;
    }

    private Sequence RewardLinesAnim(int[] earned)
    {
        Array.ForEach(achieveItems, line => line.Active = false);
        // Sorted, so the lines appear from top to bottom whatever the order of the earned indices,
        // each of which must be a valid place in achieveItems.
        var lines = earned.Order().Select(index => achieveItems[index]).ToList();
        var streak = Get<IStatisticSystem>().GetCurrentGameModeDatas().RoundWinStreak.Value;
        if (streak >= ShortestStreak)
        {
            lines.Add(achieveItems[RoundRewards.itemStreakIndex]);
            // The name stops at the last entry but the bonus doesn't: a streak of 12 takes the
            // name at index 10, while StreakBonus still receives 12.
            lines[^1].Show(StreakStrArr[Math.Min(streak, StreakStrArr.Length - 1)], RoundRewards.StreakBonus(streak));
        }

        // Each line starts 0.15 after the one before, so the third waits 0.3.
        return Tweens.Together(lines.Select((line, place) => line.AppearAnim().Delayed(place * 0.15f)));
    }
}
