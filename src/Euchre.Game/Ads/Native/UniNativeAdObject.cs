using Euchre.Game.Ads.Sdk;

namespace Euchre.Game.Ads.Native;

/// <summary>Fills a layout's widgets from a native ad. The SDK draws the pictures over the two image places.</summary>
public sealed class UniNativeAdObject : Node
{
    public UniNativeAd NativeAd { get; } = new();

    public required Text Headline { get; init; }

    public required Text Body { get; init; }

    public required Text CallToAction { get; init; }

    public required Image Media { get; init; }

    public required Image Icon { get; init; }

    public AdChoices? AdChoices { get; init; }

    public void Fill(INativeAd ad)
    {
        // An earlier ad's view would stay on top and go on taking the clicks.
        NativeAd.Remove();
        NativeAd.RegisterViews(this, Media, Icon, CallToAction, Headline);
        NativeAd.SetAd(ad);
        Log.Info("Native ad loaded.");
        Headline.Content = NativeAd.Headline;
        Body.Content = NativeAd.Body;
        CallToAction.Content = NativeAd.CallToAction;
        AdChoices?.SetAd(NativeAd);
        NativeAd.Show();
    }

    protected override void OnDestroy() => NativeAd.Remove();
}
