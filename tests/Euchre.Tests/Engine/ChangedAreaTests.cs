using System.Runtime.InteropServices;
using Euchre.Lab.Play;
using SkiaSharp;

namespace Euchre.Tests.Engine;

/// <summary>A picture that is only redrawn where the scene changed must never show a stale pixel.</summary>
public sealed class ChangedAreaTests
{
    private const int Width = 216;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryFrameDrawnInPartsShowsWhatAWholeDrawingShows(int seed)
    {
        using var session = new Session(seed);
        using var pictures = new Pictures(session.Game.Host.Screen);
        session.Game.Stepped += () => pictures.Compare(session.Game.Runtime);
        session.PlayUntil(() => session.Rounds >= 3 || pictures.Mismatch is not null, withMonkey: true);

        Assert.True(pictures.Mismatch is null, pictures.Mismatch);
        Assert.Empty(session.Stalls.Concat(session.Errors));

        // Most frames change little or nothing, which is the point of it all.
        Assert.InRange(pictures.PartFrames + pictures.StillFrames, pictures.Frames * 0.3, pictures.Frames);
    }

    /// <summary>
    /// The picture kept from frame to frame, and two whole drawings: this frame's and the last one's. Every pixel in
    /// which the whole drawings differ must have been drawn again. What was drawn again must be what a whole drawing
    /// shows through the same clip, which smoothed edges are rasterised by: a clip may shift them by a fraction of a
    /// pixel.
    /// </summary>
    private sealed class Pictures : IDisposable
    {
        private readonly SKImageInfo info;
        private readonly SKRect viewport;
        private readonly SKSurface kept;
        private readonly SKSurface clipped;
        private readonly List<SKRectI> drawn = [];
        private SKSurface whole;
        private SKSurface lastWhole;
        private Runtime? lastRuntime;

        public Pictures(ScreenInfo screen)
        {
            var height = (int)MathF.Round(Width * (float)screen.Height / screen.Width);
            (info, viewport) = (new SKImageInfo(Width, height), SKRect.Create(Width, height));
            (kept, clipped) = (SKSurface.Create(info), SKSurface.Create(info));
            (whole, lastWhole) = (SKSurface.Create(info), SKSurface.Create(info));
        }

        public int Frames { get; private set; }

        public int PartFrames { get; private set; }

        public int StillFrames { get; private set; }

        public string? Mismatch { get; private set; }

        public void Compare(Runtime runtime)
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
            if (Mismatch is null && !isBlank)
            {
                using var now = whole.PeekPixels();
                using var before = lastWhole.PeekPixels();
                using var parts = kept.PeekPixels();
                using var reference = clipped.PeekPixels();
                Mismatch = FindStale(now, before) ?? FindMisdrawn(reference, parts);
            }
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
            var missed = Find(now, before, SKRectI.Create(info.Width, info.Height), isDrawn: false);
            return missed is { } box ? Describe($"changed but were not drawn again", box, now) : null;
        }

        private string? FindMisdrawn(SKPixmap reference, SKPixmap parts)
        {
            var wrong = SKRectI.Empty;
            foreach (var area in drawn)
            {
                wrong = Find(reference, parts, area, isDrawn: true) is { } box ? box : wrong;
            }

            return wrong.IsEmpty ? null : Describe("were drawn otherwise than in a whole drawing", wrong, parts);
        }

        // The bounds of the pixels of the area that differ and were drawn, or were not, in this frame.
        private SKRectI? Find(SKPixmap a, SKPixmap b, SKRectI area, bool isDrawn)
        {
            area = SKRectI.Intersect(area, SKRectI.Create(info.Width, info.Height));
            var first = MemoryMarshal.Cast<byte, uint>(a.GetPixelSpan());
            var second = MemoryMarshal.Cast<byte, uint>(b.GetPixelSpan());
            var box = SKRectI.Empty;
            for (var y = area.Top; y < area.Bottom; y++)
            {
                var row = first.Slice(y * info.Width, info.Width);
                var other = second.Slice(y * info.Width, info.Width);
                if (row[area.Left..area.Right].SequenceEqual(other[area.Left..area.Right]))
                {
                    continue;
                }

                for (var x = area.Left; x < area.Right; x++)
                {
                    if (row[x] != other[x] && drawn.Any(shown => shown.Contains(x, y)) == isDrawn)
                    {
                        var pixel = new SKRectI(x, y, x + 1, y + 1);
                        box = box.IsEmpty ? pixel : SKRectI.Union(box, pixel);
                    }
                }
            }

            return box.IsEmpty ? null : box;
        }

        private string Describe(string what, SKRectI box, SKPixmap shown)
        {
            var folder = Directory.CreateTempSubdirectory("changed-areas-").FullName;
            using (var png = shown.Encode(SKEncodedImageFormat.Png, 100))
            {
                File.WriteAllBytes(Path.Combine(folder, "shown.png"), png!.ToArray());
            }

            using (var png = whole.PeekPixels().Encode(SKEncodedImageFormat.Png, 100))
            {
                File.WriteAllBytes(Path.Combine(folder, "whole.png"), png!.ToArray());
            }

            return $"Frame {Frames}: the pixels in {box} {what}; the frame drew {string.Join(", ", drawn)}. "
                + $"The pictures are in {folder}.";
        }
    }
}
