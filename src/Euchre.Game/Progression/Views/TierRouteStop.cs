/*
 * Pairs a tier's badge with its name on a label, and Show switches both between reached and not
 * reached.
 */
namespace Euchre.Game.Progression.Views;

/// <summary>One tier on the route up the ladder, which lights up when the player has reached it.</summary>
public sealed class TierRouteStop : Node
{
    private static readonly Color ReachedText = ColorUtils.GetHexColor(0x00FE00);

    private readonly TierName tier;
    private readonly Image badge;
    private readonly Image label;
    private readonly Text word;

    public TierRouteStop(TierName tier)
    {
        this.tier = tier;
        word = new TextL10ner(TierNameUtil.GetTierNameKey(tier), TypeSize.Small).Heavy();
        Add(badge = new Image(TierArt.Sprite(tier, "Badge")).Sized(164).At(0, 36));
        // The label has no background picture until Show has been called.
        Add(label = new Image().Sized(264, 62).At(0, -78).With(word.Stretched(24, 6, 24, 6)));
    }

    public void Show(TierName held)
    {
        // This compares enum values, so TierName must stay declared from the lowest tier to the
        // highest.
        var isReached = tier <= held;
        label.Sprite = TierArt.Sprite(isReached ? "TierRouteBg_Bright" : "TierRouteBg_Dark");
        word.Color = isReached ? ReachedText : Color.White;
        // A white tint leaves the badge in its own colours.
        badge.Color = isReached ? Color.White : Palette.Greyed;
    }
}
