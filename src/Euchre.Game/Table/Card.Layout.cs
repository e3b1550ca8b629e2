namespace Euchre.Game.Table;

// The parts exist from the start, because a card may be given its picture before it enters the scene.
public sealed partial class Card
{
    /// <summary>How far inside the card's edge the player's own picture lies.</summary>
    public const float CustomInset = 8;

    public static readonly Vector2 TemplateSize = new(140, 196);

    private readonly Image image = new Image().Stretched();
    private readonly Image imgTrumpMask = new Image($"{Const.CARD_IMG_DIR}/trump_mark").Scaled(0);
    private readonly Image imgFrame = new($"{Const.CARD_IMG_DIR}/custom_frame") { Active = false };

    // The frame masks its corners. Clipping twenty turned cards would cost more than all the rest of a frame.
    private readonly Image imgCustCardback =
        new() { Active = false, Size = TemplateSize - new Vector2(2 * CustomInset) };

    public ClickHandler ClickHandler { get; } = new ClickHandler { Active = false }.Stretched();

    protected override Node[] Build() => [image, imgCustCardback, imgFrame, imgTrumpMask, ClickHandler];
}
