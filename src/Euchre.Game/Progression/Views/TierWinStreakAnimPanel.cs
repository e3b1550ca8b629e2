/*
 * Returns a tween that fades in the announcement, raises up to four trophies and sends them to the
 * score. The caller places it in a sequence of its own, so Prepare resets the parts when the tween
 * starts and not when it is built. At the end the panel is scaled to 0.
 */
namespace Euchre.Game.Progression.Views;

/// <summary>Announces a winning streak, and flies its bonus as trophies into the player's score.</summary>
public sealed partial class TierWinStreakAnimPanel : GeneralPanel
{
    public Tween ShowPanelAnim(int bonusTierScore, float txtScorePos_x, float txtScorePos_y)
    {
        // A bonus of 3 gives three trophies and one of 7 gives four, though the text still reads
        // +7. The bonus must not be negative, for the range would throw.
        var trophies = trophyRTs[..Math.Min(bonusTierScore, MaxTrophies)];
        return Tweens.Sequence()
            .OnStart(() => Prepare(bonusTierScore, trophies.Length))
            .Call(Audio.PlayTierWinStreakAnnounce)
            .Append(announcement.FadeTo(1, 0.2f))
            .AppendTogether(imgWinStreak.ScaleTo(1, 0.5f).Eased(Ease.OutBack), RippleAnim())
            .AppendTogether(trophies.Select((_, index) => RaiseTrophyAnim(index)))
            .Join(txtBonus.ScaleTo(1, 0.5f).Eased(Ease.OutBack))
            .Wait(1)
            .Append(announcement.FadeTo(0, 0.5f).OnStart(StopSparks))
            .Join(Tweens.Together(Enumerable.Reverse(trophies).Select((trophy, turn) =>
                FlyAnim(trophy, new(txtScorePos_x, txtScorePos_y)).Delayed(turn * 0.2f))))
            .OnComplete(() => Scale = 0);
    }

    /// <summary>
    /// The target is in world coordinates. The trophies leave in reverse order, 0.2 seconds apart,
    /// so the last one raised goes first.
    /// </summary>
    private static Sequence FlyAnim(Node trophy, Vector2 target) => Tweens.Sequence()
        .Append(trophy.ScaleTo(1.43f, 0.3f).Eased(Ease.OutCubic))
        .Append(trophy.ScaleTo(1, 0.3f).Eased(Ease.InCubic))
        .AppendTogether(trophy.MoveWorldTo(target, 0.6f), trophy.ScaleTo(0, 0.6f));

    private void Prepare(int bonus, int trophyCount)
    {
        // Centres the row: three trophies shift it by -210, so they stand at -210, 0 and 210.
        trophiesLayoutGroup.X = -(trophyCount - 1) * TrophyPitch / 2;
        foreach (var (index, trophy) in trophyRTs.Index())
        {
            trophy.At(index * TrophyPitch, 0).Scaled(0).Active = index < trophyCount;
        }

        txtBonus.Content = $"+{bonus}";
        (imgWinStreak.Scale, imgRipple.Scale, txtBonus.Scale) = (0, 0, 0);
        (announcement.Alpha, imgRipple.Alpha, Scale) = (0, 0, 1);
    }

    /// <summary>
    /// The growth is inserted at 0 so that it spans both the fading in and the fading out.
    /// </summary>
    private Sequence RippleAnim() => Tweens.Sequence()
        .Append(imgRipple.FadeTo(1, 0.25f).Eased(Ease.InCirc))
        .Append(imgRipple.FadeTo(0, 0.25f).Eased(Ease.OutCirc))
        .Insert(0, imgRipple.ScaleTo(4, 0.5f));

    /// <summary>
    /// Each trophy starts 0.4 seconds after the one before, so the third starts at 0.8.
    /// </summary>
    private Sequence RaiseTrophyAnim(int index) => Tweens.Sequence()
        .Delayed(index * 0.4f)
        .Call(trophySparks[index].Play)
        .Call(Audio.PlayTierWinStreakTrophy)
        .Append(trophyRTs[index].ScaleTo(1, 0.75f));

    private void StopSparks()
    {
        foreach (var sparks in trophySparks)
        {
            // Stopping ends new sparks and clearing removes those in the air before the trophies
            // fly.
            sparks.Stop();
            sparks.Clear();
        }
    }
}
