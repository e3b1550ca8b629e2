/*
 * Checks that a raster tinted ahead of time draws like the same raster under a colour filter, and
 * that the cache keeps and drops its copies by use. The drawing test renders both ways over opaque
 * green and compares the pixels. The cache test tells copies apart by reference, with BeginDrawing
 * marking the passing frames. Raster, filter and cache belong to the instance, which xUnit creates
 * and disposes for each case.
 */
using Euchre.Engine.Rendering;
using SkiaSharp;

namespace Euchre.Tests.Engine;

/// <summary>A tint made once into a copy of a raster, in place of a filter applied in every frame.</summary>
public sealed class TintedRasterTests : IDisposable
{
    private static readonly SKColor Gold = new(0xF5, 0xC1, 0x42);

    private readonly TintedRasters tinted = new();
    private readonly SKImage raster = Gradient();
    private readonly SKColorFilter filter = SKColorFilter.CreateBlendMode(Gold, SKBlendMode.Modulate);

    public void Dispose()
    {
        tinted.Dispose();
        raster.Dispose();
        filter.Dispose();
    }

    [Theory]
    [InlineData(255)]
    [InlineData(128)]
    [InlineData(37)]
    public void TheCopyDrawsAsTheFilterDoesAtAnyOpacity(byte alpha)
    {
        using var filtered = new SKPaint { Color = SKColors.White.WithAlpha(alpha), ColorFilter = filter };
        using var plain = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };

        // The filter sits in only one of the two paints, as the copy already carries the tint.
        // Both paints share the alpha, so opacity is applied at drawing time on either side.
        var difference = Difference(
            DrawnOverGreen(raster, filtered), DrawnOverGreen(tinted.Of(raster, Gold, filter), plain));

        // Two steps out of 255 in a channel are allowed for rounding, since the copy is rounded
        // once more when it is made.
        Assert.InRange(difference, 0, 2);
    }

    [Fact]
    public void ACopyIsMadeOnceWhileUsedAndLetGoWhenLongUnused()
    {
        var first = tinted.Of(raster, Gold, filter);
        for (var i = 0; i < 2000; i++)
        {
            tinted.BeginDrawing();
            // Asking in each frame keeps the copy alive, so 2000 frames in use must not age it.
            Assert.Same(first, tinted.Of(raster, Gold, filter));
        }

        // Now frames pass without a request. No exact age is pinned, only that 2000 idle frames
        // are enough.
        for (var i = 0; i < 2000; i++)
        {
            tinted.BeginDrawing();
        }

        Assert.NotSame(first, tinted.Of(raster, Gold, filter));
        Assert.NotSame(first, tinted.Of(raster, SKColors.Red, filter));
    }

    /// <summary>
    /// Fades from opaque white at the centre to transparent at radius 32, so the comparison covers
    /// partly transparent pixels as well as solid ones. The snapshot stays valid after its surface
    /// is disposed.
    /// </summary>
    private static SKImage Gradient()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(
                new SKPoint(32, 32), 32, [SKColors.White, SKColors.Transparent], SKShaderTileMode.Clamp),
        };
        surface.Canvas.DrawRect(0, 0, 64, 64, paint);
        return surface.Snapshot();
    }

    /// <summary>
    /// The caller owns the returned bitmap; Difference disposes it.
    /// </summary>
    private static SKBitmap DrawnOverGreen(SKImage image, SKPaint paint)
    {
        var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0x1E, 0x7A, 0x3C));
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        return bitmap;
    }

    /// <summary>
    /// Returns the largest gap in any colour channel of any pixel, and disposes both bitmaps. Alpha
    /// is left out because the background is opaque.
    /// </summary>
    private static int Difference(SKBitmap a, SKBitmap b)
    {
        var most = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                most = Math.Max(most, Math.Max(Math.Abs(p.Red - q.Red), Math.Max(Math.Abs(p.Green - q.Green),
                    Math.Abs(p.Blue - q.Blue))));
            }
        }

        a.Dispose();
        b.Dispose();
        return most;
    }
}
