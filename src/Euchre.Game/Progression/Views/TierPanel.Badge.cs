/*
 * Shows the player's badge and builds the animations of a promotion. LoadTierInfoLogo must come
 * first, since TierUpAnim works on the badge it made. ExpandImgTierInfoAnim enlarges the badge,
 * TierUpAnim sets the new gem, after exchanging badges if the tier changed, and
 * ShrinkImgTierInfoAnim returns it to the page. They share tierBadge and the holder
 * TierInfoImgAndGlow.
 */
namespace Euchre.Game.Progression.Views;

// The badge, and the steps of a promotion.
public sealed partial class TierPanel
{
    /// <summary>
    /// 220 / 300, about 0.73, which fits a badge to its holder.
    /// </summary>
    private const float BadgeScale = HolderSide / TierBadge.Side;

    private TierBadge? tierBadge;
    private Tween? glowSpin;

    public void LoadTierInfoLogo(TierInfo tierInfo)
    {
        tierBadge?.Destroy();
        tierBadge = AddBadge(tierInfo.TierName, tierInfo.GemNum).Scaled(BadgeScale);
        tierPlate.Show(tierInfo);
        nextTierRT.Active = !TierLadder.IsTop(tierInfo);
        nextTierRT.Content = Localize("_next_tier_points", tierInfo.MaxTierScore + 1);
    }

    /// <summary>Grows the badge in its light, while the page recedes into the hall to leave it the stage.</summary>
    public Tween ExpandImgTierInfoAnim() => Tweens
        .Together(TierInfoImgAndGlow.ScaleTo(4, 1), imgTierInfoGlow.FadeTo(1, 1), furniture.FadeTo(0, 1))
        .OnStart(() => glowSpin = imgTierInfoGlow.Scaled(1).Faded(0).Spin(8));

    public Tween TierUpAnim(TierInfo oriTierInfo, TierInfo curTierInfo)
    {
        var badge = tierBadge!;
        var promotion = Tweens.Sequence();
        if (oriTierInfo.TierName != curTierInfo.TierName)
        {
            var old = badge;
            // Added without gems and at scale 0, so it stays unseen until the exchange reaches its
            // AppearAnim.
            badge = AddBadge(curTierInfo.TierName, 0).Scaled(0);
            old.BringToFront();
            promotion.Append(ExchangeBadgeAnim(old, badge));
        }

        return promotion
            .Append(badge.GainGemAnim(curTierInfo.GemNum))
            .Append(badge.SweepLightAnim())
            .Call(Audio.PlayTierImgSweepLight)
            .Wait(0.8f);
    }

    /// <summary>Brings the badge home. It stays on its layer until it is there, clear of what dims the page.</summary>
    public Tween ShrinkImgTierInfoAnim() => Tweens
        .Together(
            TierInfoImgAndGlow.ScaleTo(HomeScale * standing.Scale, 1),
            TierInfoImgAndGlow.MoveWorldTo(PlaceWhenOpen(tierInfoRT), 1),
            imgTierInfoGlow.FadeTo(0, 1),
            furniture.FadeTo(1, 1))
        .OnComplete(() =>
        {
            // On its layer the holder ended at HomeScale * standing.Scale, for example 1.5 * 0.8 =
            // 1.2. Back under tierInfoRT the parents supply that factor, so a scale of 1 looks the
            // same.
            tierInfoRT.Add(TierInfoImgAndGlow.At(0, 0).Scaled(1));
            glowSpin?.Kill();
            imgTierInfoGlow.Scale = 0;
        });

    /// <summary>
    /// The old gems float free, their badge burns away, and they gather at the new badge's first
    /// gem. Both badges have the same parent, size and scale, so that gem's local position holds
    /// for the old one too. tierBadge changes only at the end, when the old badge is destroyed.
    /// </summary>
    private Sequence ExchangeBadgeAnim(TierBadge old, TierBadge badge) => Tweens.Sequence()
        .Append(old.FloatAllGemsAnim())
        .Wait(0.4f)
        .Append(old.DissolveAnim())
        .Wait(0.3f)
        .Append(badge.AppearAnim().OnStart(() => badge.Scale = BadgeScale))
        .Append(old.CollectAllGemsAnim(badge.Get1stGem().X, badge.Get1stGem().Y))
        .Call(Audio.PlayGemFallOutFillIn)
        .OnComplete(() =>
        {
            old.Destroy();
            tierBadge = badge;
        });

    private TierBadge AddBadge(TierName tier, int gemNum)
    {
        var badge = new TierBadge(tier);
        badge.LoadGemByNum(gemNum);
        TierInfoImgAndGlow.Add(badge);
        return badge;
    }
}
