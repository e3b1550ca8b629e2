using Euchre.Game.Match;
using Euchre.Game.Menus;

namespace Euchre.Game.Table.Prompts;

public abstract partial class BidPanel
{
    protected const float BoxWidth = 660;
    protected const float InnerWidth = BoxWidth - 88;

    // Warmer than the picture, whose pale gold would be lost on cream.
    private static readonly Color GlowTint = Color.Hex(0xFFBE5A);

    private readonly List<Image> imgGlowArr = [];
    private readonly List<PokerSuitButton> candidateBtns = [];
    private SwitchImgWithSoundToggle tglGoAlone = null!;
    private Node sheet = null!;
    private HandViewController handViewController = null!;

    protected Image Content { get; private set; } = null!;

    /// <summary>The box that asks for the bid.</summary>
    protected abstract Image BuildContent();

    // The lifted hand lies outside the sheet, so that it stays in full view while the sheet fades in.
    protected sealed override Node[] Build() =>
    [
        sheet = new Node().Stretched().With(Art.Backdrop(), Content = BuildContent()),
        handViewController = new HandViewController(),
    ];

    protected static Image BuildBox(string titleKey, float height) =>
        Art.Image("panel").Sized(BoxWidth, height).At(0, 200).With(new TitlePlate(Labels.Title(titleKey), 584));

    protected Node BuildGoAlone() => Art.Image("inset").Sized(InnerWidth, 100).With(
        Art.Icon("loner", 60).Tinted(Palette.Green).At(Anchor.Left, 54, 0),
        Labels.Body("_btn_go_alone", 42).Heavy().Aligned(TextAlign.Left).Stretched(100, 8, 164, 8),
        tglGoAlone = new SwitchImgWithSoundToggle().Pinned(Anchor.Right));

    /// <summary>One button for each suit; a tap on it calls that suit.</summary>
    protected Row BuildSuits(float size, float spacing, Func<PokerSuit, bool, ICommand> call)
    {
        foreach (var suit in PokerSuitUtils.Suits)
        {
            var button = Glowing(new PokerSuitButton(suit).Sized(size));
            Answers(button, () => call(suit, IsGoAlone));
            candidateBtns.Add(button);
        }

        return new Row(spacing).Sized(InnerWidth, size).With([.. candidateBtns]);
    }

    /// <summary>Gives the button the rim that pulses when the player hesitates.</summary>
    protected T Glowing<T>(T button) where T : Button
    {
        imgGlowArr.Add(Art.Image("glow_frame").Tinted(GlowTint).Stretched(-4).Faded(0));
        return button.With(imgGlowArr[^1]);
    }
}
