namespace Euchre.LocalServices.HouseAds;

/// <summary>The tag that says that a place is the ad slot.</summary>
internal sealed class AdMark : Box
{
    public AdMark(float height)
        : base(Palette.Gold, cornerRadius: height / 4) => this
        .Sized(height * 3.4f, height)
        .With(Labels.Body("_txt_ad", height * 0.64f).Heavy().Tinted(Palette.WoodDark).Stretched(8, 0, 8, 0));
}
