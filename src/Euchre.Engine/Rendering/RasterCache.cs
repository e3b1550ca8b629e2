using SkiaSharp;

namespace Euchre.Engine.Rendering;

/// <summary>Pictures turned into pixels at the sizes they are shown at. What has long been unused is dropped.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int MaxSide = 4096;

    // In motion a raster may be stretched, or squeezed, this far before another one is worth making.
    private const float MaxStretch = 2.2f;
    private const float MinStretch = 0.3f;

    // The budget, in screenfuls of pixels, and how often it is enforced.
    private const int Screenfuls = 5;
    private const int FramesBetweenTrims = 30;
    private const int FramesToKeepPhotos = 600;

    private static readonly HashSet<Sprite> EmptySet = [];

    private readonly Dictionary<Sprite, List<Raster>> rasters = [];

    // What each request was answered with in this frame, so that drawing the frame again draws the same. The key
    // holds plain numbers: Skia's hash of a size seeds itself from the system's cryptography library, which would
    // then be loaded, over 3 MB of it, for nothing else.
    private readonly Dictionary<(Sprite, int, int, int), (SKImage?, bool)> answers = [];
    private long pixels;
    private long frame;
    private int answersFrame = -1;
    private long screenPixels;

    /// <summary>A raster of exactly this size, made now if need be.</summary>
    public SKImage Exact(Sprite sprite, Vector2 size) => Use(Find(sprite, size) ?? Add(sprite, size));

    /// <summary>
    /// A raster for a picture at rest. The exact one is made off the main thread while another stands in for it, so
    /// only a picture that has never been shown holds a frame up.
    /// </summary>
    public SKImage ForRest(Sprite sprite, Vector2 size, out bool isExact)
    {
        var key = Key(sprite, size, 0);
        if (answers.TryGetValue(key, out var answer))
        {
            isExact = answer.Item2;
            return Use(answer.Item1!, sprite);
        }

        var exact = Find(sprite, size);
        isExact = exact is { IsReady: true } || Closest(sprite, size) is null;
        var image = isExact ? Use(exact ?? Add(sprite, size)) : UseStandIn(sprite, size, exact);
        answers[key] = (image, isExact);
        return image;
    }

    /// <summary>
    /// A raster that will do for a picture in motion. One that can hardly be seen yet goes without, for the frame or
    /// two that its first raster takes off the main thread.
    /// </summary>
    public SKImage? ForMotion(Sprite sprite, Vector2 size, bool isFaint, out bool isShown)
    {
        var key = Key(sprite, size, isFaint ? 2 : 1);
        if (answers.TryGetValue(key, out var answer))
        {
            isShown = answer.Item2;
            return answer.Item1 is { } known ? Use(known, sprite) : null;
        }

        var image = FindForMotion(sprite, size, isFaint);
        isShown = image is not null;
        answers[key] = (image, isShown);
        return image;
    }

    /// <summary>
    /// Starts a frame, or another drawing of the same frame. A frame that is drawn only in part uses few rasters, so
    /// those of the pictures on screen count as used whether drawn or not.
    /// </summary>
    public void BeginFrame(int number, long screen, HashSet<Sprite>? onScreen)
    {
        if (number == answersFrame && number != 0)
        {
            return;
        }

        answers.Clear();
        answersFrame = number;

        // A single still picture, such as a screenshot at another size, leaves the budget and the count of frames to
        // those on screen. Its rasters then look no more recent than theirs, and cannot push theirs out.
        if (number == 0)
        {
            return;
        }

        screenPixels = screen;
        if (frame % FramesBetweenTrims == 0)
        {
            ForgetUnseenPhotos();
            if (pixels > screenPixels * Screenfuls)
            {
                Trim(screenPixels * (Screenfuls - 1));
            }
        }

        frame++;
        foreach (var sprite in onScreen ?? EmptySet)
        {
            if (rasters.TryGetValue(sprite, out var list))
            {
                foreach (var raster in list)
                {
                    raster.LastUsed = frame;
                }
            }
        }
    }

    public void Dispose()
    {
        frame++;
        Trim(0);
    }

    private static SKSizeI Pixels(Vector2 size) =>
        new(Math.Clamp((int)MathF.Round(size.X), 1, MaxSide), Math.Clamp((int)MathF.Round(size.Y), 1, MaxSide));

    private static (Sprite, int, int, int) Key(Sprite sprite, Vector2 size, int request)
    {
        var pixels = Pixels(size);
        return (sprite, pixels.Width, pixels.Height, request);
    }

    private List<Raster> Of(Sprite sprite) => rasters.TryGetValue(sprite, out var list) ? list : rasters[sprite] = [];

    private Raster? Find(Sprite sprite, Vector2 size)
    {
        foreach (var raster in Of(sprite))
        {
            if (raster.Size == Pixels(size))
            {
                return raster;
            }
        }

        return null;
    }

    // Stretching blurs more than squeezing does, so it counts double.
    private Raster? Closest(Sprite sprite, Vector2 size)
    {
        var (best, bestMisfit) = ((Raster?)null, float.MaxValue);
        foreach (var raster in Of(sprite))
        {
            var stretch = Math.Max(size.X / raster.Size.Width, size.Y / raster.Size.Height);
            var misfit = stretch > 1 ? stretch * stretch : 1 / stretch;
            if (raster.IsReady && stretch is < MaxStretch and > MinStretch && misfit < bestMisfit)
            {
                (best, bestMisfit) = (raster, misfit);
            }
        }

        return best;
    }

    private Raster Add(Sprite sprite, Vector2 size)
    {
        var raster = new Raster(sprite, Pixels(size));
        Of(sprite).Add(raster);
        pixels += raster.Area;
        return raster;
    }

    private SKImage Use(Raster raster)
    {
        raster.LastUsed = frame;
        return raster.Image;
    }

    private SKImage Use(SKImage image, Sprite sprite)
    {
        foreach (var raster in Of(sprite))
        {
            if (raster.IsReady && raster.Image == image)
            {
                raster.LastUsed = frame;
            }
        }

        return image;
    }

    private SKImage UseStandIn(Sprite sprite, Vector2 size, Raster? exact)
    {
        (exact ?? Add(sprite, size).MakeInBackground()).LastUsed = frame;
        return Use(Closest(sprite, size)!);
    }

    private SKImage? FindForMotion(Sprite sprite, Vector2 size, bool isFaint)
    {
        if (Closest(sprite, size) is { } raster)
        {
            return Use(raster);
        }

        var pending = Of(sprite).Find(static raster => !raster.IsReady);
        if (!isFaint)
        {
            return pending is null ? Exact(sprite, size) : Use(pending);
        }

        (pending ?? Add(sprite, size).MakeInBackground()).LastUsed = frame;
        return null;
    }

    private void Trim(long budget)
    {
        var unused = rasters.Values.SelectMany(list => list).Where(raster => raster.IsReady && raster.LastUsed < frame);
        foreach (var raster in unused.OrderBy(raster => raster.LastUsed).TakeWhile(_ => pixels > budget))
        {
            Drop(raster);
        }
    }

    // However small its rasters, an entry keeps the whole photograph in memory.
    private void ForgetUnseenPhotos()
    {
        foreach (var (sprite, list) in rasters)
        {
            for (var i = list.Count - 1; i >= 0 && sprite.IsPhoto; i--)
            {
                if (list[i].IsReady && list[i].LastUsed < frame - FramesToKeepPhotos)
                {
                    Drop(list[i]);
                }
            }
        }
    }

    private void Drop(Raster raster)
    {
        pixels -= raster.Area;
        raster.Image.Dispose();
        rasters[raster.Sprite].Remove(raster);
        if (rasters[raster.Sprite].Count == 0)
        {
            rasters.Remove(raster.Sprite);
        }
    }

    private sealed class Raster(Sprite sprite, SKSizeI size)
    {
        private readonly Lazy<SKImage> image = new(() => sprite.Rasterise(size));

        public Sprite Sprite => sprite;

        public SKSizeI Size => size;

        public int Area => size.Width * size.Height;

        public SKImage Image => image.Value;

        public bool IsReady => image.IsValueCreated;

        public long LastUsed { get; set; }

        public Raster MakeInBackground()
        {
            Task.Run(() => Image);
            return this;
        }
    }
}
