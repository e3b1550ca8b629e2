namespace Euchre.Game.Ads.Helper;

/// <summary>A game's side of <see cref="AdHelper"/>: which ads it wants, when, and what came of them.</summary>
public interface IADConfig
{
    bool SupportRotation { get; }

    void OnInitialized();

    bool LoadBanner { get; }

    bool CanShowBanner();

    void BannerOnClick();

    bool LoadInter { get; }

    bool CanShowInter(string from);

    void InterCallBack(ADState state, string from);

    bool CanShowReward(string from);

    void RewardCallBack(ADState state, string from);

    bool LoadOpen { get; }

    bool CanShowOpen(string from);

    void OpenAdCallBack(ADState state, string from);
}
