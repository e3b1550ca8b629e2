/*
 * Shows the banner only while two independent flags agree: a load has filled it, and the game
 * wants it, as it does from the start. The fields are volatile because threads share them without
 * a lock.
 */
using Euchre.Game.Ads.Sdk;

namespace Euchre.LocalServices.Ads;

/// <summary>The state of the house banner, which any thread may change and its view follows.</summary>
public sealed class LocalBanner(Responder inventory) : IAdView
{
    private const float HeightInUnits = 150;

    private volatile bool isFilled;
    private volatile bool isWanted = true;
    private volatile BannerPosition position = BannerPosition.Bottom;

    public bool IsVisible => isFilled && isWanted;

    public BannerPosition Position => position;

    public void setPosition(BannerPosition position) => this.position = position;

    public void load(IAdCallbacks listener) => inventory.Load(this, listener, () => isFilled = true);

    public void setVisibility(bool show, bool autopause = false) => isWanted = show;

    public bool isLoaded() => isFilled;

    /// <summary>
    /// For example, 1.5 pixels per unit give 225 pixels.
    /// </summary>
    public int getSuggestHeight() => (int)MathF.Round(HeightInUnits * Runtime.Current.Host.Screen.PixelsPerUnit);

    /// <summary>
    /// Leaves isWanted alone, so after a new load the banner shows again unless it was hidden.
    /// </summary>
    public void destroy() => isFilled = false;
}
