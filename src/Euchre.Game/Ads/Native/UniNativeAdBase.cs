/*
 * Holds one native ad, reads its texts and tells the SDK where our widgets lie. RegisterViews and
 * SetAd may come in either order: each stores its half, and SendViews sends only when both are
 * there. Calls to the ad are posted to the SDK's UI thread, while texts are read directly from its
 * Data.
 */
using System.Runtime.CompilerServices;
using Euchre.Game.Ads.Sdk;

namespace Euchre.Game.Ads.Native;

/// <summary>A native ad of the SDK: its texts, and the SDK's view that takes the clicks over our own widgets.</summary>
public abstract class UniNativeAdBase
{
    private readonly IWorker uiThread = Runtime.Current.Require<IAdSdk>().UiThread;
    private INativeAd? ad;
    private NativeAdViews? views;

    public string AdvertiserName => Read();

    public string Headline => Read();

    public string LinkDescription => Read();

    public string SponsoredTranslation => Read();

    public string AdTranslation => Read();

    public string PromotedTranslation => Read();

    public string Body => Read();

    public string CallToAction => Read();

    public string SocialContext => Read();

    public string AdChoicesImageURL => Read();

    public string AdChoicesText => Read();

    public string AdChoicesLinkURL => Read();

    public void RegisterViews(Node root, Node media, Node icon, Node callToAction, Node headline)
    {
        // The rectangles are measured now and do not follow the nodes, so widgets that move must
        // be registered again.
        views = new(OnScreen(root), OnScreen(media), OnScreen(icon), OnScreen(callToAction), OnScreen(headline));
        SendViews();
    }

    public void SetAd(INativeAd nativeAd)
    {
        ad = nativeAd;
        if (views is null)
        {
            Log.Warning("Native ad arrived before its views were registered.");
        }

        SendViews();
    }

    public void Show() => Post(nativeAd => nativeAd.setVisibility(true));

    public void Hide() => Post(nativeAd => nativeAd.setVisibility(false));

    public void Remove()
    {
        // Posted before the field is cleared, since Post does nothing without an ad. The views
        // stay stored for the next SetAd.
        Post(nativeAd => nativeAd.remove());
        ad = null;
    }

    /// <summary>The node's rectangle in screen pixels, from the bottom left corner.</summary>
    private static Rect OnScreen(Node node)
    {
        var screen = Device.Screen;
        // World positions count from the middle of the canvas, so half its size is added. On a
        // canvas 1000 wide, x = -400 becomes 100, and at 2 pixels per unit that is pixel 200.
        var corner = node.ToWorld(node.Rect.Min) + screen.CanvasSize / 2;
        return new Rect(corner * screen.PixelsPerUnit, node.Rect.Size * node.WorldScale * screen.PixelsPerUnit);
    }

    /// <summary>
    /// The compiler fills in the calling property's name, so Headline looks up "Headline", and
    /// renaming a property changes its key. Without an ad or an entry the text is empty.
    /// </summary>
    private string Read([CallerMemberName] string name = "") => ad?.Data.GetValueOrDefault(name) ?? "";

    private void SendViews()
    {
        if (views is { } registered)
        {
            Post(nativeAd => nativeAd.registerViews(registered));
        }
    }

    private void Post(Action<INativeAd> call)
    {
        // The posted call keeps this ad, so a later Remove or SetAd cannot change its target.
        if (ad is { } target)
        {
            uiThread.Post(() => ServiceCall.Try(() => call(target)));
        }
    }
}
