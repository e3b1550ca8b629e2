using Euchre.Game.Progression;

namespace Euchre.Game.Goals.Views;

/// <summary>The band above the goals: the player's level, rank and experience, into which rewards fly.</summary>
public sealed partial class ExperienceHeader : View
{
    private const float FillSeconds = 0.8f;
    private const float QuickFillSeconds = 0.2f;
    private const float RestSeconds = 0.3f;
    private const int CountingSteps = 10;

    private int shownLevel;
    private int shownExp;

    private static ILevelExpSystem Levels => Get<ILevelExpSystem>();

    private static string RankName => Levels.GetRankNameByLevel(Levels.Level);

    public void KeepClear(float topInset) => background.Height = topInset + BandHeight;

    public void Refresh()
    {
        RefreshNumbers();
        playerTitleText.Scaled(1).Faded(1).Content = RankName;
    }

    public void RefreshNumbers()
    {
        Show(Levels.Level, Levels.Exp);
        levelPlate.Scale = experience.Token.Scale = 1;
    }

    /// <summary>Fills the bar from what it shows to what the player has now, level by level.</summary>
    /// <param name="isHurried">Whether several levels share the time of one, with no rest between them.</param>
    public Sequence GainAnim(bool isHurried)
    {
        var (level, exp) = (shownLevel, shownExp);
        var gained = Levels.Level - level;
        var seconds = isHurried && gained > 0 ? Math.Max(QuickFillSeconds, FillSeconds / gained) : FillSeconds;
        var rest = isHurried ? 0 : RestSeconds;
        var gain = Tweens.Sequence();
        for (; level < Levels.Level; level++, exp = 0)
        {
            var (required, next) = (Levels.GetRequiredExpToLvlUp(level), level + 1);
            gain.Append(experience.Bar.SlideTo(1, seconds))
                .Join(ExpTextChangeAnime(exp, required - exp, required, seconds))
                .Join(Pop(levelPlate, 1.25f, QuickFillSeconds).Delayed(seconds - QuickFillSeconds))
                .Call(() => ShowRise(next))
                .Wait(rest);
        }

        var (endExp, endRequired) = Levels.GetExpInfo();
        var countSeconds = isHurried && gained > 0 ? QuickFillSeconds : seconds;
        return gain.Wait(gained > 0 ? rest : 0)
            .Append(experience.Bar.SlideTo((float)endExp / endRequired, gained > 0 ? QuickFillSeconds : seconds))
            .Join(ExpTextChangeAnime(exp, endExp - exp, endRequired, countSeconds))
            .Wait(gained > 0 ? seconds + QuickFillSeconds - countSeconds : 0);
    }

    /// <summary>Makes the token throb and sparkle while the icons of a flight that starts now arrive.</summary>
    public Sequence CatchAnim() => Tweens.Sequence()
        .Wait(RewardIcons.FlightSeconds - 0.15f)
        .Call(tokenSparks.Play)
        .Append(Tweens.Sequence().Append(Pop(experience.Token, 1.25f, 0.16f)).Loops(3));

    /// <summary>Swaps the rank's title if it is not the player's any more; otherwise it takes no time.</summary>
    public Sequence RankSwapAnim() => playerTitleText.Content == RankName
        ? Tweens.Sequence()
        : Tweens.Sequence()
            .AppendTogether(playerTitleText.FadeTo(0, 0.3f), playerTitleText.ScaleTo(1.5f, 0.3f))
            .Call(() => playerTitleText.Content = RankName)
            .AppendTogether(playerTitleText.FadeTo(1, 0.3f), playerTitleText.ScaleTo(1, 0.3f));

    private static Tween Pop(Node node, float scale, float seconds) => node.ScaleTo(scale, seconds / 2).AndBack();

    private void Show(int level, int exp)
    {
        (shownLevel, shownExp) = (level, exp);
        levelText.Content = Localize("_goal_level", level);
        experience.Show(exp, Levels.GetRequiredExpToLvlUp(level));
    }

    private void ShowRise(int level)
    {
        Show(level, 0);
        levelSparks.Play();
    }

    private Tween ExpTextChangeAnime(long curExp, long addExp, long maxExp, float animeTime) => Tweens
        .Progress(animeTime, time =>
        {
            var isDone = time >= 1 || Math.Abs(addExp) < CountingSteps;
            var added = isDone ? addExp : addExp / CountingSteps * (int)(time * CountingSteps);
            experience.Caption.Content = $"{curExp + added}/{maxExp}";
        })
        .Eased(Ease.Linear);
}
