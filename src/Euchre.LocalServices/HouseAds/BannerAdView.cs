using Euchre.Game.Ads.Sdk;
using Euchre.LocalServices.Ads;

namespace Euchre.LocalServices.HouseAds;

/// <summary>The house banner: a band of the height that it reported, with a tip that changes now and then.</summary>
public sealed class BannerAdView(LocalBanner banner) : Node, IUpdatable
{
    private const double SecondsPerTip = 40;
    private const float FadeSeconds = 0.4f;

    private static readonly Color Ground = Color.Hex(0x0C3020);

    private TextL10ner txtTip = null!;
    private int turn = -1;

    void IUpdatable.OnUpdate()
    {
        var time = Runtime.Host.RealTime;
        if (turn != (int)(time / SecondsPerTip))
        {
            turn = (int)(time / SecondsPerTip);
            txtTip.Key = HouseTip.At(turn).Key;
        }

        var shown = time % SecondsPerTip;
        txtTip.Alpha = Math.Min(1, (float)Math.Min(shown, SecondsPerTip - shown) / FadeSeconds);
        Place();
    }

    protected override Node[] Build() =>
    [
        new Box(Ground).Stretched(),
        new Box(Palette.Gold.WithAlpha(0.55f)).Band(Anchor.Top, 3),
        new Node().Sized(ScreenInfo.ReferenceWidth, 150).With(
            new Image(HouseTip.PictureOf("s11")).Scaled(0.52f).Turned(12).At(Anchor.Left, 72, -3),
            new Image(HouseTip.PictureOf("h11")).Scaled(0.52f).Turned(-10).At(Anchor.Left, 116, -3),
            txtTip = new TextL10ner(HouseTip.At(0).Key, TypeSize.Small)
                .Tinted(Palette.Cream)
                .Aligned(TextAlign.Left)
                .Wrapped()
                .Stretched(186, 12, 196, 10),
            new AdMark(48).Pinned(Anchor.Right, -20)),
    ];

    protected override void OnCreate()
    {
        IsSolid = true;
        Place();
    }

    private void Place()
    {
        var screen = Runtime.Host.Screen;
        var safe = screen.SafeArea;
        var (edge, inset) = banner.Position == BannerPosition.Top
            ? (1, safe.Y + safe.Height - screen.Height)
            : (0, safe.Y);
        (AnchorMin, AnchorMax, Pivot) = (new(0, edge), new(1, edge), new(0.5f, edge));
        (Y, Height) = (inset / screen.PixelsPerUnit, banner.getSuggestHeight() / screen.PixelsPerUnit);
    }
}
