/*
 * Draws the banner and times its tips from the real clock. OnUpdate derives the turn and the fade
 * from the time alone, ShowTip swaps the words and cards, and Place fits the band to the screen.
 * NextUpdateAt lets updates rest while a tip is fully visible.
 */
using Euchre.Engine.Storage;
using Euchre.Game.Ads.Sdk;
using Euchre.LocalServices.Ads;

namespace Euchre.LocalServices.HouseAds;

/// <summary>The house banner: a band of the height that it reported, with a tip that changes now and then.</summary>
public sealed class BannerAdView(LocalBanner banner) : Node, IUpdatable
{
    private const double SecondsPerTip = 40;
    private const float FadeSeconds = 0.4f;

    private static readonly Color Ground = Color.Hex(0x0C3020);

    private Node tipGroup = null!;
    private TextL10ner txtTip = null!;
    private Image leftCard = null!;
    private Image rightCard = null!;
    /// <summary>
    /// No turn is -1, so the first update shows the tip for the current time in place of the one
    /// from OnCreate.
    /// </summary>
    private int turn = -1;

    // Between fades the tip stands still.
    double IUpdatable.NextUpdateAt
    {
        get
        {
            // At 10 seconds into a tip the next update is due in 40 - 0.4 - 10 = 29.6 seconds,
            // just as the fade-out starts. During a fade, 0 is a time already past.
            var shown = Runtime.Host.RealTime % SecondsPerTip;
            return shown < FadeSeconds || shown > SecondsPerTip - FadeSeconds
                ? 0
                : Runtime.Host.RealTime + SecondsPerTip - FadeSeconds - shown;
        }
    }

    void IUpdatable.OnUpdate()
    {
        var time = Runtime.Host.RealTime;
        if (turn != (int)(time / SecondsPerTip))
        {
            turn = (int)(time / SecondsPerTip);
            ShowTip(HouseTip.At(turn));
        }

        var shown = time % SecondsPerTip;
        // The nearer end of the turn sets the alpha: 0.1 seconds after the start or before the end
        // gives 0.25. The words change at the turn's boundary, where the tip is transparent.
        tipGroup.Alpha = Math.Min(1, (float)Math.Min(shown, SecondsPerTip - shown) / FadeSeconds);
        Place();
    }

    protected override Node[] Build() =>
    [
        new Box(Ground).Stretched(),
        new Box(Palette.Gold.WithAlpha(0.55f)).Band(Anchor.Top, 3),
        new Node().Sized(ScreenInfo.ReferenceWidth, 150).With(
            tipGroup = new Node().Stretched().With(
                leftCard = new Image().Scaled(0.52f).Turned(12).At(Anchor.Left, 72, -3),
                rightCard = new Image().Scaled(0.52f).Turned(-10).At(Anchor.Left, 116, -3),
                txtTip = new TextL10ner(HouseTip.At(0).Key, TypeSize.Small)
                    .Tinted(Palette.Cream)
                    .Aligned(TextAlign.Left)
                    .Wrapped()
                    .Stretched(186, 12, 196, 10)),
            new AdMark(48).Pinned(Anchor.Right, -20)),
    ];

    protected override void OnCreate()
    {
        IsSolid = true;
        ShowTip(HouseTip.At(0));
        Place();
    }

    // The cards change with the words, so that they show what the tip is about.
    private void ShowTip(HouseTip tip)
    {
        txtTip.Key = tip.Key;
        foreach (var (card, picture) in new[] { leftCard, rightCard }.Zip(tip.PairPictures))
        {
            card.Sprite = Resources.LoadSprite(picture);
            card.Size = card.Sprite?.Size ?? Vector2.Zero;
        }
    }

    private void Place()
    {
        var screen = Runtime.Host.Screen;
        var safe = screen.SafeArea;
        // At the top the inset is zero or negative: a safe area ending at 1900 on a screen 2000
        // high gives -100, which moves the band down by 100 pixels.
        var (edge, inset) = banner.Position == BannerPosition.Top
            ? (1, safe.Y + safe.Height - screen.Height)
            : (0, safe.Y);
        (AnchorMin, AnchorMax, Pivot) = (new(0, edge), new(1, edge), new(0.5f, edge));
        (Y, Height) = (inset / screen.PixelsPerUnit, banner.getSuggestHeight() / screen.PixelsPerUnit);
    }
}
