using SkiaSharp;

namespace Euchre.Tests;

/// <summary>Picture files whose quarters are red, green, blue and yellow, in reading order.</summary>
internal static class TestPictures
{
    private static readonly (char Letter, SKColor Color)[] Quarters =
        [('R', SKColors.Red), ('G', SKColors.Lime), ('B', SKColors.Blue), ('Y', SKColors.Yellow)];

    public static byte[] Quartered(int width, int height, SKEncodedImageFormat format = SKEncodedImageFormat.Png)
    {
        using var bitmap = new SKBitmap(width, height);
        foreach (var (i, quarter) in Quarters.Index())
        {
            bitmap.Erase(quarter.Color, SKRectI.Create(i % 2 * width / 2, i / 2 * height / 2, width / 2, height / 2));
        }

        using var file = bitmap.Encode(format, 90);
        return file.ToArray();
    }

    /// <summary>A picture's size, and the colours near its corners in reading order, as in "40x20 RGBY".</summary>
    public static string Describe(byte[] file)
    {
        using var bitmap = SKBitmap.Decode(file);
        var corners = from y in new[] { 2, bitmap.Height - 3 }
                      from x in new[] { 2, bitmap.Width - 3 }
                      select Quarters.MinBy(quarter => Distance(quarter.Color, bitmap.GetPixel(x, y))).Letter;
        return $"{bitmap.Width}x{bitmap.Height} {string.Concat(corners)}";
    }

    private static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
