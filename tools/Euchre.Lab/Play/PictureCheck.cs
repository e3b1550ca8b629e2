using System.Runtime.InteropServices;
using SkiaSharp;

namespace Euchre.Lab.Play;

/// <summary>
/// Keeps a picture that is only redrawn where the scene changed, as the window does, and compares each frame of it
/// with two whole drawings: this frame's and the last one's. Every pixel in which the whole drawings differ must have
/// been drawn again. What was drawn again must be what a whole drawing shows through the same clip, which smoothed
/// edges are rasterised by: a clip may shift them by a fraction of a pixel.
/// </summary>
public sealed class PictureCheck : IDisposable
{
    /// <summary>Small, so that the whole drawings of each frame cost less, yet large enough for a stale edge.</summary>
    public const int Width = 216;

    // Most frames change little or nothing, which is the point of drawing in part.
    private const double LeastShareInPart = 0.3;

    private readonly SKImageInfo info;
    private readonly SKRect viewport;
    private readonly SKRectI screen;
    private readonly SKSurface kept;
    private readonly SKSurface clipped;
    private readonly List<SKRectI> drawn = [];
    private SKSurface whole;
    private SKSurface lastWhole;
    private Runtime? lastRuntime;

    public PictureCheck(ScreenInfo screenInfo)
    {
        var height = (int)MathF.Round(Width * (float)screenInfo.Height / screenInfo.Width);
        (info, screen) = (new SKImageInfo(Width, height), SKRectI.Create(Width, height));
        viewport = screen;
        (kept, clipped) = (SKSurface.Create(info), SKSurface.Create(info));
        (whole, lastWhole) = (SKSurface.Create(info), SKSurface.Create(info));
    }

    /// <summary>Where it draws, in its own pixels: a drawing elsewhere would count as a change of view.</summary>
    public SKRect Viewport => viewport;

    public int Frames { get; private set; }

    /// <summary>Frames that drew less than the whole picture.</summary>
    public int PartFrames { get; private set; }

    /// <summary>Frames that drew nothing.</summary>
    public int StillFrames { get; private set; }

    /// <summary>Whether enough frames were drawn in part or not at all for drawing in part to be worth it.</summary>
    public bool IsMostlyInPart => PartFrames + StillFrames >= Frames * LeastShareInPart;

    public string Summary => $"frames={Frames} in_part={PartFrames} still={StillFrames}";

    /// <summary>
    /// Draws the frame that the runtime has just run, in part and whole, and tells what the partly drawn picture shows
    /// wrongly, if anything. A picture found wrong is drawn whole in the next frame, so that each fault is told once.
    /// </summary>
    public string? Compare(Runtime runtime)
    {
        var isBlank = runtime != lastRuntime;
        lastRuntime = runtime;
        var changed = runtime.DrawChanges(kept.Canvas, viewport, isBlank, drawn);
        (whole, lastWhole) = (lastWhole, whole);
        whole.Canvas.Clear(SKColors.Black);
        runtime.Draw(whole.Canvas, viewport);
        if (!changed.IsEmpty)
        {
            DrawClipped(runtime);
        }

        Frames++;
        PartFrames += !changed.IsEmpty && changed.Width * changed.Height < info.Width * info.Height ? 1 : 0;
        StillFrames += changed.IsEmpty ? 1 : 0;
        if (isBlank)
        {
            return null;
        }

        using var now = whole.PeekPixels();
        using var before = lastWhole.PeekPixels();
        using var parts = kept.PeekPixels();
        using var reference = clipped.PeekPixels();
        var mismatch = FindStale(now, before) ?? FindMisdrawn(reference, parts);
        lastRuntime = mismatch is null ? runtime : null;
        return mismatch;
    }

    public void Dispose()
    {
        kept.Dispose();
        clipped.Dispose();
        whole.Dispose();
        lastWhole.Dispose();
    }

    private void DrawClipped(Runtime runtime)
    {
        foreach (var area in drawn)
        {
            clipped.Canvas.Save();
            clipped.Canvas.ClipRect(area);
            clipped.Canvas.Clear(SKColors.Black);
            runtime.Draw(clipped.Canvas, viewport);
            clipped.Canvas.Restore();
        }
    }

    private string? FindStale(SKPixmap now, SKPixmap before)
    {
        var missed = Differences(now, before, screen, isDrawn: false);
        using var shown = kept.PeekPixels();
        return missed.IsEmpty ? null : Describe("changed but were not drawn again", missed, shown);
    }

    private string? FindMisdrawn(SKPixmap reference, SKPixmap parts)
    {
        var wrong = SKRectI.Empty;
        foreach (var area in drawn)
        {
            wrong = Join(wrong, Differences(reference, parts, area, isDrawn: true));
        }

        return wrong.IsEmpty ? null : Describe("were drawn otherwise than in a whole drawing", wrong, parts);
    }

    // The bounds of the pixels of the area that differ and were drawn, or were not, in this frame.
    private SKRectI Differences(SKPixmap a, SKPixmap b, SKRectI area, bool isDrawn)
    {
        area = SKRectI.Intersect(area, screen);
        var first = MemoryMarshal.Cast<byte, uint>(a.GetPixelSpan());
        var second = MemoryMarshal.Cast<byte, uint>(b.GetPixelSpan());
        var box = SKRectI.Empty;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = first.Slice(y * info.Width + area.Left, area.Width);
            var other = second.Slice(y * info.Width + area.Left, area.Width);
            for (var x = row.CommonPrefixLength(other); x < row.Length; x++)
            {
                if (row[x] != other[x] && IsDrawn(area.Left + x, y) == isDrawn)
                {
                    box = Join(box, SKRectI.Create(area.Left + x, y, 1, 1));
                }
            }
        }

        return box;
    }

    private bool IsDrawn(int x, int y)
    {
        foreach (var area in drawn)
        {
            if (area.Contains(x, y))
            {
                return true;
            }
        }

        return false;
    }

    private static SKRectI Join(SKRectI a, SKRectI b) =>
        a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);

    private string Describe(string what, SKRectI box, SKPixmap shown)
    {
        var folder = Directory.CreateTempSubdirectory("changed-areas-").FullName;
        Save(shown, Path.Combine(folder, "shown.png"));
        using (var pixels = whole.PeekPixels())
        {
            Save(pixels, Path.Combine(folder, "whole.png"));
        }

        using (var pixels = lastWhole.PeekPixels())
        {
            Save(pixels, Path.Combine(folder, "last-whole.png"));
        }

        return $"Frame {Frames}: the pixels in {box} {what}; the frame drew {string.Join(", ", drawn)}. "
            + $"The pictures are in {folder}.";
    }

    private static void Save(SKPixmap pixels, string path)
    {
        using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png!.ToArray());
    }
}
