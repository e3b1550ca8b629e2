using SkiaSharp;

namespace Euchre.Assets.Drawing;

/// <summary>Turns words into outlines, so that no picture depends on an installed font.</summary>
internal static class Lettering
{
    private const float DesignSize = 1000;

    private static readonly SKFont Font = new(
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Fonts", "Nunito-Black.ttf")), DesignSize)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
    };

    /// <summary>Path data for a text centred on <paramref name="x"/> and standing on the baseline.</summary>
    public static string Outline(string text, double size, double x, double baseline)
    {
        using var path = Font.GetTextPath(text, SKPoint.Empty);
        var scale = (float)size / DesignSize;
        var left = (float)x - path.TightBounds.MidX * scale;
        path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, left, (float)baseline));
        return path.ToSvgPathData();
    }

    public static double Width(string text, double size) => Font.MeasureText(text) * size / DesignSize;
}
