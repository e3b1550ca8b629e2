using Euchre.LocalServices.Ads;

namespace Euchre.LocalServices.HouseAds;

/// <summary>A house ad that covers the game and takes its input.</summary>
/// <remarks>It poses itself from the real clock, since the game scales its tweens and stops them at a reset.</remarks>
public abstract class CoverAdView : View, IUpdatable, IBackKeyHandler
{
    private const float FadeSeconds = 0.2f;

    private readonly HouseTip tip;
    private CardFan fan = null!;
    private Button btnClose = null!;

    private protected CoverAdView(AdShowing showing, HouseTip tip)
    {
        (Showing, this.tip) = (showing, tip);
        this.Stretched().Solid();
    }

    protected AdShowing Showing { get; }

    void IBackKeyHandler.OnBackKey() => Showing.Close();

    void IUpdatable.OnUpdate() => Pose(Showing.Seconds);

    protected sealed override Node[] Build()
    {
        var top = -SafeAreaManager.Instance.GetAreaOffset()[0];
        return
        [
            new Image($"{Const.TABLE_BG_IMG_DIR}/table_blue").Fitted(ImageFit.Cover).Stretched(),
            Art.Image("glow").Tinted(Color.White.WithAlpha(0.4f)).Sized(1200, 1000).At(0, 400),
            fan = new CardFan(tip).At(0, 420),
            new Dialog("_title_house_tip", 920) { new Paragraph(tip.Key, 50).Heavy() }.Pivoted(Anchor.Top).At(0, 60),
            BuildFooter().At(0, -610),
            new AdMark(60).Pinned(Anchor.TopLeft, 48, top - 62),
            btnClose = Buttons.Close().Pinned(Anchor.TopRight, -48, top - 48),
        ];
    }

    /// <summary>What stands under the tip.</summary>
    protected abstract Node BuildFooter();

    protected override void OnCreate()
    {
        OnTap(btnClose, Showing.Close);
        Pose(0);
    }

    protected virtual void Pose(float seconds)
    {
        // Never quite transparent: only a visible view is given the back key.
        Alpha = Math.Clamp(seconds / FadeSeconds, 0.01f, 1);
        fan.Pose(seconds);
    }
}
