/*
 * Snaps the banner during the first bid, then the interstitial and the rewarded ad, all in one
 * game. The interstitial is closed with the back key before the next ad opens.
 */
using Euchre.Game.Ads;
using Euchre.Game.Match;
using Euchre.LocalServices.Ads;

namespace Euchre.Lab.Shots;

/// <summary>The three house ads.</summary>
internal sealed class AdShots : IShotSet
{
    public void Take(Studio studio)
    {
        var game = studio.Start();
        var ads = (ADSystem)game.Get<IADSystem>();
        game.RunUntil<Ask1stBidEvt>();
        game.Run(0.5f);
        studio.Snap("BannerAdView");

        ads.ShowInterstitialAD();
        game.Run(2);
        studio.Snap("InterstitialAdView");
        game.Back();
        game.Run(0.1f);

        ads.ShowRewardAD(null, null);
        game.Run(2.5f);
        studio.Snap("RewardedAdView");
        // Runs for the full reward time on top of the seconds above, so the reward is due by this
        // picture.
        game.Run(AdShowing.RewardSeconds);
        studio.Snap("RewardedAdView-earned");
    }
}
