using SkiaSharp;

namespace Euchre.Engine.Rendering;

/// <summary>
/// Copies of rasters with a tint already applied. A tint multiplies every pixel by one colour, which may as well be
/// done once as in every frame: a tinted picture that pulses or moves then costs no more than one without a tint.
/// </summary>
public sealed class TintedRasters : IDisposable
{
    // Counted in drawings, of which a frame drawn in parts makes several.
    private const int DrawingsToKeep = 600;
    private const int DrawingsBetweenTrims = 120;

    private readonly Dictionary<(SKImage Raster, SKColor Tint), (SKImage Copy, long LastUsed)> copies = [];
    private readonly List<(SKImage, SKColor)> unused = [];
    private readonly SKPaint paint = new() { BlendMode = SKBlendMode.Src };
    private long drawing;

    public void BeginDrawing()
    {
        if (++drawing % DrawingsBetweenTrims == 0)
        {
            Trim(drawing - DrawingsToKeep);
        }
    }

    /// <summary>The raster as the filter, which tints it with the opaque colour, makes it look.</summary>
    public SKImage Of(SKImage raster, SKColor tint, SKColorFilter filter)
    {
        var key = (raster, tint);
        if (!copies.TryGetValue(key, out var entry))
        {
            using var surface = SKSurface.Create(new SKImageInfo(raster.Width, raster.Height));
            paint.ColorFilter = filter;
            surface.Canvas.DrawImage(raster, 0, 0, SKSamplingOptions.Default, paint);
            paint.ColorFilter = null;
            entry.Copy = surface.Snapshot();
        }

        copies[key] = (entry.Copy, drawing);
        return entry.Copy;
    }

    public void Dispose()
    {
        Trim(long.MaxValue);
        paint.Dispose();
    }

    private void Trim(long usedBefore)
    {
        foreach (var (key, entry) in copies)
        {
            if (entry.LastUsed < usedBefore)
            {
                entry.Copy.Dispose();
                unused.Add(key);
            }
        }

        foreach (var key in unused)
        {
            copies.Remove(key);
        }

        unused.Clear();
    }
}
