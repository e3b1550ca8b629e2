/*
 * Builds the footer of the rewarded ad and keeps hold of the nodes that Pose then animates.
 */
namespace Euchre.LocalServices.HouseAds;

public sealed partial class RewardedAdView
{
    private Image gift = null!;
    private Node shine = null!;
    private Image[] sparkles = null!;
    private Text txtStatus = null!;
    private Text txtCondition = null!;
    private Slider bar = null!;
    private Button btnCollect = null!;

    /// <summary>
    /// The bar and the collect button overlap, since Pose hides the bar when the reward is earned
    /// and only then scales the button up. The shine is added before the gift, to lie behind it.
    /// Even indices make four large sparkles and three small.
    /// </summary>
    protected override Node BuildFooter() => new Node().With(
        shine = new Node().At(-290, 0)
            .With(Art.Image("glow").Tinted(Palette.GoldLight).Sized(480))
            .With(sparkles = [.. Enumerable.Range(0, 7).Select(i => Art.Image("sparkle").Sized(i % 2 == 0 ? 48 : 32))]),
        gift = new Image("Images/Menu/gift").Sized(220).At(-290, 0),
        txtStatus = new Text("", TypeSize.Heading).Bright(Palette.BlueDark).Sized(560, 70).At(160, 66),
        bar = Art.Bar("gold").Sized(520, 48).At(160, -24),
        btnCollect = Buttons.Gold("_btn_collect").Sized(480, 124).At(160, -44),
        txtCondition = new TextL10ner("_txt_reward_at_end", TypeSize.Body).Bright(Palette.BlueDark).Wrapped()
            .Sized(860, 110).At(0, -190));
}
