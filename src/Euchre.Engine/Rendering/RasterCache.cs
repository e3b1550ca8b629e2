using SkiaSharp;

namespace Euchre.Engine.Rendering;

/// <summary>Drawings turned into pixels at the sizes they are shown at. What has long been unused is dropped.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int MaxSide = 4096;

    // In motion a raster may be stretched this far before a larger one is worth the time it takes.
    private const float MotionStretch = 1.7f;

    // The budget, in screenfuls of pixels.
    private const int Screenfuls = 8;

    private readonly Dictionary<Sprite, List<Raster>> rasters = [];
    private long pixels;
    private long frame;

    /// <summary>A raster of exactly this size, for a picture at rest.</summary>
    public SKImage Exact(Sprite sprite, SKSizeI size)
    {
        size = new(Math.Clamp(size.Width, 1, MaxSide), Math.Clamp(size.Height, 1, MaxSide));
        foreach (var raster in Of(sprite))
        {
            if (raster.Image.Width == size.Width && raster.Image.Height == size.Height)
            {
                return Use(raster);
            }
        }

        return Use(Rasterise(sprite, size));
    }

    /// <summary>A raster that will do for a picture in motion, which is likely to end at its natural size.</summary>
    public SKImage Near(Sprite sprite, Vector2 shown, Vector2 natural)
    {
        var wanted = Vector2.Max(shown, natural);
        Raster? best = null;
        var bestMisfit = float.MaxValue;
        foreach (var raster in Of(sprite))
        {
            var stretch = Math.Max(wanted.X / raster.Image.Width, wanted.Y / raster.Image.Height);
            var misfit = stretch > 1 ? stretch * stretch : 1 / stretch;
            if (stretch is < MotionStretch and > 0.3f && misfit < bestMisfit)
            {
                (best, bestMisfit) = (raster, misfit);
            }
        }

        return best is not null
            ? Use(best)
            : Exact(sprite, new((int)MathF.Round(wanted.X), (int)MathF.Round(wanted.Y)));
    }

    public void EndFrame(long screenPixels)
    {
        if (pixels > screenPixels * Screenfuls && frame % 30 == 0)
        {
            Trim(screenPixels * Screenfuls * 3 / 4);
        }

        frame++;
    }

    public void Dispose()
    {
        frame++;
        Trim(0);
    }

    private void Trim(long budget)
    {
        var unused = rasters.Values.SelectMany(list => list).Where(raster => raster.LastUsed < frame);
        foreach (var raster in unused.OrderBy(raster => raster.LastUsed).TakeWhile(_ => pixels > budget))
        {
            pixels -= raster.Image.Width * raster.Image.Height;
            rasters[raster.Sprite].Remove(raster);
            raster.Image.Dispose();
        }
    }

    private List<Raster> Of(Sprite sprite) => rasters.TryGetValue(sprite, out var list) ? list : rasters[sprite] = [];

    private SKImage Use(Raster raster)
    {
        raster.LastUsed = frame;
        return raster.Image;
    }

    private Raster Rasterise(Sprite sprite, SKSizeI size)
    {
        var raster = new Raster(sprite, sprite.Rasterise(size));
        Of(sprite).Add(raster);
        pixels += size.Width * size.Height;
        return raster;
    }

    private sealed record Raster(Sprite Sprite, SKImage Image)
    {
        public long LastUsed { get; set; }
    }
}
