namespace Euchre.Game.Look;

/// <summary>The interface's colours. The pictures are drawn in the same ones.</summary>
public static class Palette
{
    /// <summary>Text on cream.</summary>
    public static readonly Color Ink = Color.Hex(0x14452B);

    /// <summary>Text of lesser weight on cream.</summary>
    public static readonly Color SoftInk = Color.Hex(0x6B5B3A);

    public static readonly Color Cream = Color.Hex(0xFFF8E6);
    public static readonly Color CreamDark = Color.Hex(0xF1E3C0);
    public static readonly Color CreamEdge = Color.Hex(0xD9C391);
    public static readonly Color Green = Color.Hex(0x1E7A31);
    public static readonly Color GreenDark = Color.Hex(0x14602A);
    public static readonly Color Wood = Color.Hex(0x7E4519);
    public static readonly Color WoodDark = Color.Hex(0x532808);
    public static readonly Color Gold = Color.Hex(0xFFC83D);
    public static readonly Color GoldLight = Color.Hex(0xFFEC9E);

    /// <summary>Our team.</summary>
    public static readonly Color Blue = Color.Hex(0x1F66C0);
    public static readonly Color BlueDark = Color.Hex(0x144A96);

    /// <summary>The opponents.</summary>
    public static readonly Color Red = Color.Hex(0xC92F29);
    public static readonly Color RedDark = Color.Hex(0x8E1C1A);

    /// <summary>The tint of a card or a seat that is out of play.</summary>
    public static readonly Color Greyed = new(0.6f, 0.6f, 0.6f);

    /// <summary>What darkens the table behind a panel.</summary>
    public static readonly Color Mask = Color.Black.WithAlpha(Const.PANEL_MASK_ALPHA);
}
