using Euchre.Game.Ads;
using Euchre.Game.Analytics;

namespace Euchre.Game.Menus;

/// <summary>The lock over a theme item or avatar, which a rewarded ad opens for good. It is on while shut.</summary>
public sealed class ThemeItemADLock : AbstractToggle
{
    private readonly Button btnUnlock = new Button().Stretched().With(
        new Box(Color.Black.WithAlpha(0.2f), 16).Stretched(),
        Art.Image("button_gold").Sized(126, 58).At(Anchor.Bottom, 0, 14).With(
            Art.Icon("lock", 36).Tinted(Palette.WoodDark).At(-24, 4),
            Art.Icon("video", 42).Tinted(Palette.WoodDark).At(22, 3)));

    public ThemeItemADLock(ADLockType adPlayPos)
    {
        (ADPlayPos, IsOn.Value) = (adPlayPos, true);
        this.Stretched().With(btnUnlock);
    }

    /// <summary>The kind of item under the lock.</summary>
    public enum ADLockType
    {
        AVATAR = 1,
        CARDBACK = 2,
        CARDFACE = 3,
        TABLE_BG = 4,
    }

    /// <summary>The identifier of the item beside it in its parent.</summary>
    public string ID { get; private set; } = "";

    public ADLockType ADPlayPos { get; }

    /// <summary>What the unlocked items know its item by.</summary>
    public string SaveKey => ADPlayPos == ADLockType.AVATAR ? $"avatar_{ID}" : ID;

    private static IEventTrackingSystem Tracking => Get<IEventTrackingSystem>();

    protected override void OnCreate()
    {
        base.OnCreate();
        ID = Parent!.Descendants<ThemeItemToggle>().First().ID;
        Name = $"lock_{SaveKey}";
        btnUnlock.Clicked += PlayAd;
    }

    protected override void OnStart() => IsOn.Value = !Get<ISettingsModel>().UnlockThemeItemSet.Contains(SaveKey);

    protected override void OnValueChanged(bool isOn) => Active = isOn;

    private static void SayUnavailable() => Send(new ShowToastCmd(Localize("_tip_ad_unavailable")));

    private void PlayAd()
    {
        if (Get<IADSystem>().ShowRewardAD(OnRewarded, OnUnrewarded))
        {
            Tracking.LogRewardADPlay(ADPlayPos);
        }
        else
        {
            SayUnavailable();
        }
    }

    private void OnRewarded()
    {
        IsOn.Value = false;
        Get<ISettingsModel>().SaveUnlockedItem(SaveKey);
        Tracking.LogRewardADPlayResult(ADPlayPos, true);
    }

    private void OnUnrewarded()
    {
        SayUnavailable();
        Tracking.LogRewardADPlayResult(ADPlayPos, false);
    }
}
