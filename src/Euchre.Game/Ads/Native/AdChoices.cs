namespace Euchre.Game.Ads.Native;

/// <summary>The mark on a native ad that leads to the page about why it is shown.</summary>
public sealed class AdChoices : Button
{
    private string link = "";

    // The link comes from outside, so it may open a web page and nothing else.
    public AdChoices() => Clicked += () =>
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
        {
            Device.OpenLink(page.AbsoluteUri);
        }
    };

    /// <summary>The game opens no connection, so the picture's address must be that of a packaged one.</summary>
    public void SetAd(UniNativeAdBase ad)
    {
        link = ad.AdChoicesLinkURL;
        Sprite = ad.AdChoicesImageURL.Length > 0 ? Resources.LoadSprite(ad.AdChoicesImageURL) : null;
    }
}
