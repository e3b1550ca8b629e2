/*
 * Keeps one banner node, made when first needed and then switched on and off, and makes a new
 * cover view for each ad.
 */
using Euchre.LocalServices.Ads;

namespace Euchre.LocalServices.HouseAds;

/// <summary>Shows, in front of the game, the ads that the manager says are showing.</summary>
internal sealed class HouseAdLayer(LocalAdManager manager) : Node, IUpdatable
{
    private BannerAdView? banner;
    private CoverAdView? cover;
    private int coversShown;

    /// <summary>
    /// Infinity rests the updates while the banner already matches the manager.
    /// </summary>
    double IUpdatable.NextUpdateAt =>
        manager.Banner.IsVisible == (banner?.Active ?? false) ? double.PositiveInfinity : 0;

    void IUpdatable.OnUpdate()
    {
        var isVisible = manager.Banner.IsVisible;
        if (isVisible && banner is null)
        {
            Add(banner = new BannerAdView(manager.Banner));
            // Index 0 keeps the banner behind a cover that was added earlier.
            banner.SiblingIndex = 0;
        }

        banner?.Active = isVisible;
    }

    protected override void OnCreate() => Own(manager.Showing.Follow(showing =>
    {
        // The old cover goes even when nothing follows it.
        cover?.Destroy();
        cover = showing is null ? null : ViewOf(showing, HouseTip.At(++coversShown)).Set(Add);
    }));

    private static CoverAdView ViewOf(AdShowing showing, HouseTip tip) =>
        showing.IsRewarded ? new RewardedAdView(showing, tip) : new InterstitialAdView(showing, tip);
}
