namespace Euchre.Game.Foundation;

/// <summary>Makes colours from their usual notation.</summary>
public static class ColorUtils
{
    /// <summary>The opaque colour 0xRRGGBB.</summary>
    public static Color GetHexColor(int hex) => Color.Hex(hex);
}
