using Euchre.LocalServices.Ads;

namespace Euchre.LocalServices.HouseAds;

/// <summary>The house ad that pays: a bar runs toward a gift, which can then be collected.</summary>
public sealed partial class RewardedAdView : CoverAdView
{
    private const float SparkleRadius = 150;

    private int secondsLeft;

    internal RewardedAdView(AdShowing showing, HouseTip tip)
        : base(showing, tip)
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnTap(btnCollect, Showing.Close);
    }

    protected override void Pose(float seconds)
    {
        base.Pose(seconds);
        var sinceEarned = seconds - AdShowing.RewardSeconds;
        ShowCountdown(Math.Max(0, (int)MathF.Ceiling(-sinceEarned)));
        bar.Value = seconds / AdShowing.RewardSeconds;
        bar.Active = sinceEarned < 0;
        btnCollect.Scale = Ease.OutBack.At(sinceEarned / 0.3f);

        // Said from the first moment, so that a player who closes it early knows what was given up.
        txtCondition.Alpha = 1 - Math.Clamp(sinceEarned / 0.3f, 0, 1);

        // The gift rattles harder as its time comes, then leaps and settles.
        var eagerness = sinceEarned < 0 ? bar.Value * bar.Value : 1 - Ease.OutQuad.At(sinceEarned / 0.6f);
        gift.Angle = 7 * eagerness * MathF.Sin(seconds * 14);
        gift.Scale = 1 + 0.25f * Ease.OutElastic.At(sinceEarned / 0.8f);
        shine.Scale = Ease.OutBack.At(sinceEarned / 0.4f);
        Twinkle(seconds);
    }

    private void ShowCountdown(int left)
    {
        if (left == secondsLeft)
        {
            return;
        }

        secondsLeft = left;
        txtStatus.Content = left > 0 ? Localize("_txt_reward_in", left) : Localize("_txt_reward_earned");
        if (left == 0)
        {
            Audio.PlayGainExp();
        }
    }

    private void Twinkle(float seconds)
    {
        for (var i = 0; i < sparkles.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sparkles.Length + seconds * 0.4f);
            sparkles[i].Position = new Vector2(cos, sin) * SparkleRadius;
            sparkles[i].Alpha = 0.55f + 0.45f * MathF.Sin(seconds * 5 + i * 2.4f);
        }
    }
}
