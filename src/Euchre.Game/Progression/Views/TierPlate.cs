/*
 * Shows a tier as a plate sprite with the localized tier name written over it, and each call of
 * Show replaces both.
 */
namespace Euchre.Game.Progression.Views;

/// <summary>A plate in a tier's colours that names the tier and the division.</summary>
public sealed class TierPlate : Image
{
    private readonly Text txtTierInfo = new Text("", TypeSize.Button).Bright(Color.Black.WithAlpha(0.45f));

    public TierPlate() => this.Sized(440, 80).With(txtTierInfo.Stretched(36, 8, 36, 8));

    public void Show(TierInfo place)
    {
        var word = EuchreApp.Instance.Get<ILocalizationSystem>()
            .GetLocalizedString(TierNameUtil.GetTierNameKey(place.TierName));
        Sprite = TierArt.Sprite(place.TierName, "TxtBg");
        // The rookie tier is named alone; any other gets its level as a Roman numeral, so level 2
        // ends in II.
        txtTierInfo.Content =
            place.TierName == TierName.ROOKIE ? word : $"{word} {StringUtils.ToRomanNumStr(place.Level)}";
    }
}
