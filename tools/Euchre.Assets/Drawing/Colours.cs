namespace Euchre.Assets.Drawing;

/// <summary>The neutral colours, and ways to mix one colour from another.</summary>
internal static class Colours
{
    public const string White = "#FFFFFF";
    public const string Black = "#000000";

    /// <summary>The warm near-black of cast shadows.</summary>
    public const string Shade = "#1B1204";

    // Mixing with these, and not with white and black, keeps tints warm and shades rich.
    private const string Sunlight = "#FFFCF0";
    private const string Dusk = "#24060E";

    public static string Lighter(string colour, double amount) => Blend(colour, Sunlight, amount);

    public static string Darker(string colour, double amount) => Blend(colour, Dusk, amount);

    public static string Blend(string from, string to, double amount) =>
        "#" + Convert.ToHexString(Convert.FromHexString(from[1..])
            .Zip(Convert.FromHexString(to[1..]), (a, b) => (byte)Math.Round(a + (b - a) * amount))
            .ToArray());
}
