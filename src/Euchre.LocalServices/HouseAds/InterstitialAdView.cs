using Euchre.LocalServices.Ads;

namespace Euchre.LocalServices.HouseAds;

/// <summary>The house ad between rounds, which may be closed at any time.</summary>
public sealed class InterstitialAdView : CoverAdView
{
    private Button btnContinue = null!;

    internal InterstitialAdView(AdShowing showing, HouseTip tip)
        : base(showing, tip)
    {
    }

    protected override Node BuildFooter() => btnContinue = Buttons.Gold("_btn_continue").Sized(480, 124);

    protected override void OnCreate()
    {
        base.OnCreate();
        OnTap(btnContinue, Showing.Close);
    }
}
