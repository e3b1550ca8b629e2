namespace Euchre.Game.Ads;

/// <summary>Owns the banner, decides when an interstitial plays, and runs the rewarded ads.</summary>
public interface IADSystem
{
    /// <summary>Whether the current screen has room for the banner.</summary>
    bool ShouldBannerADShow { get; set; }

    Bindable<int> InterADPlayedCount { get; }

    Bindable<int> RewardADPlaySuccessCount { get; }

    Bindable<int> RewardADPlayFailCount { get; }

    int RewardADPlayedCount { get; }

    DateTime DateTimeWhenLastPlayInterAD { get; set; }

    void TryPlayInterADWhenRestartRound();

    void TryPlayInterADWhenRestartGame();

    void TryPlayInterADWhenResetGame();

    /// <summary>True when the ad started; one of the two actions then runs on the main thread once it closes.</summary>
    bool ShowRewardAD(Action? successAction, Action? failAction);

    void SetBannerVisible(bool isShow);

    /// <summary>The height of the banner band alone, in canvas units. Callers add the bottom inset.</summary>
    float GetBannerAndSafeAreaHeight();
}
