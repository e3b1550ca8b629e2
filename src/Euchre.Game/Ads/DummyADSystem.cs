/*
 * Fills the place of IADSystem with an object that shows nothing: its methods have no effect, its
 * counts are not changed here, and the banner takes up no height.
 */
namespace Euchre.Game.Ads;

/// <summary>An ad system for builds without ads.</summary>
public sealed class DummyADSystem : GameSystem, IADSystem
{
    public bool ShouldBannerADShow { get; set; }

    public Bindable<int> InterADPlayedCount { get; } = new();

    public Bindable<int> RewardADPlaySuccessCount { get; } = new();

    public Bindable<int> RewardADPlayFailCount { get; } = new();

    public int RewardADPlayedCount => 0;

    public DateTime DateTimeWhenLastPlayInterAD { get; set; }

    public void TryPlayInterADWhenRestartRound() { }

    public void TryPlayInterADWhenRestartGame() { }

    public void TryPlayInterADWhenResetGame() { }

    /// <summary>
    /// False means that no ad started; neither action is kept or called, so the caller must go on
    /// by itself.
    /// </summary>
    public bool ShowRewardAD(Action? successAction, Action? failAction) => false;

    public void SetBannerVisible(bool isShow) { }

    public float GetBannerAndSafeAreaHeight() => 0;
}
