using Euchre.Engine.Rendering;
using SkiaSharp;

namespace Euchre.Engine.Scene;

/// <summary>
/// The pixels that changed since the screen was last drawn, found by comparing the scene with what the last survey
/// saw of it. What does not settle in one frame, such as a picture still being sharpened, asks for another.
/// </summary>
internal sealed class ChangedAreas
{
    // Beyond this many separate areas, the two that waste least when joined become one.
    private const int MostAreas = 8;

    private readonly List<SKRectI> areas = [];
    private readonly List<SKRectI> found = [];
    private readonly List<SKRectI> again = [];
    private readonly HashSet<Sprite> onScreen = [];
    private readonly List<(SKRectI Area, int Order)> covers = [];
    private bool isSurveying;

    /// <summary>The number of the last survey; a node seen in it was on screen in the last picture.</summary>
    public int Last { get; private set; } = 1;

    /// <summary>The pictures that the last survey found on screen.</summary>
    public HashSet<Sprite> OnScreen => onScreen;

    /// <summary>The number of the survey under way.</summary>
    public int Current => Last + 1;

    /// <summary>Where pixels may have changed, in the picture's own pixels. Empty when nothing did.</summary>
    public IReadOnlyList<SKRectI> Areas => areas;

    public SKRectI Bounds
    {
        get
        {
            var bounds = SKRectI.Empty;
            foreach (var area in areas)
            {
                bounds = Union(bounds, area);
            }

            return bounds;
        }
    }

    /// <summary>The host's real time at which the picture changes though nothing in the scene does.</summary>
    public double DueAt { get; private set; } = double.PositiveInfinity;

    /// <summary>Whether a drawing was only provisional, and the next frame must draw the same place again.</summary>
    public bool HasMore => again.Count > 0;

    /// <summary>The whole picture changed.</summary>
    public bool IsWhole { get; set; }

    /// <summary>How many clips with round corners the survey is under; what they cut cannot cover anything.</summary>
    public int RoundClips { get; set; }

    /// <summary>The place in the drawing order of the last node surveyed.</summary>
    public int LastOrder { get; private set; }

    /// <summary>The screen's pixels in the survey under way.</summary>
    public SKRectI Screen { get; set; }

    /// <summary>
    /// The place in the drawing order of the last node of the last survey that painted the whole screen opaque;
    /// nothing drawn before it could be seen. Zero when none did.
    /// </summary>
    public int ScreenCoveredAt { get; private set; }

    /// <summary>The whole pixels that the rectangle may tint, however it is turned; empty when it is nowhere.</summary>
    public static SKRectI Bounded(Matrix3x2 transform, Rect rect)
    {
        var bounds = Pixels.Bounds(transform, rect);
        if (!float.IsFinite(bounds.Left + bounds.Top + bounds.Right + bounds.Bottom))
        {
            return SKRectI.Empty;
        }

        // Smoothed edges may tint the pixel beyond.
        return new SKRectI(
            (int)MathF.Floor(bounds.Left) - 1,
            (int)MathF.Floor(bounds.Top) - 1,
            (int)MathF.Ceiling(bounds.Right) + 1,
            (int)MathF.Ceiling(bounds.Bottom) + 1);
    }

    /// <summary>The pixels that the rectangle covers whole, if it is upright; empty otherwise.</summary>
    public static SKRectI Covered(Matrix3x2 transform, Rect rect)
    {
        if (transform.M12 != 0 || transform.M21 != 0)
        {
            return SKRectI.Empty;
        }

        var (a, b) = (Vector2.Transform(rect.Min, transform), Vector2.Transform(rect.Max, transform));
        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        var covered = new SKRectI(
            (int)MathF.Ceiling(min.X) + 1,
            (int)MathF.Ceiling(min.Y) + 1,
            (int)MathF.Floor(max.X) - 1,
            (int)MathF.Floor(max.Y) - 1);
        return covered.IsEmpty || !float.IsFinite(min.X + min.Y + max.X + max.Y) ? SKRectI.Empty : covered;
    }

    public static SKRectI Intersect(SKRectI a, SKRectI b) => SKRectI.Intersect(a, b) is { IsEmpty: false } both
        ? both
        : SKRectI.Empty;

    public static SKRectI Union(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);

    /// <summary>Starts a survey with what the last frame asked to see drawn again.</summary>
    public void Begin()
    {
        DueAt = double.PositiveInfinity;
        foreach (var area in again)
        {
            Add(area);
        }

        again.Clear();
        onScreen.Clear();
        covers.Clear();
        (isSurveying, RoundClips, LastOrder) = (true, 0, 0);
    }

    public void End()
    {
        isSurveying = false;
        foreach (var area in found)
        {
            Add(area);
        }

        found.Clear();
        Last = Current;

        // A cover leaves out its edge pixels, which lie wholly inside one that meets the screen's edge.
        ScreenCoveredAt = HiddenBefore(SKRectI.Inflate(Screen, -1, -1));
    }

    /// <summary>
    /// Adds an area where pixels may have changed. One that a survey finds may yet be covered by what is drawn later
    /// in the frame; one added between surveys, by a node that left, may have lain over anything.
    /// </summary>
    public void Add(SKRectI area)
    {
        if (!area.IsEmpty)
        {
            Join(isSurveying ? found : areas, area);
        }
    }

    /// <summary>Gives the next node surveyed its place in the drawing order, which starts at one.</summary>
    public int NextOrder() => ++LastOrder;

    /// <summary>Notes an opaque area that the node at this place in the drawing order paints.</summary>
    public void AddCover(SKRectI cover, int order)
    {
        if (!cover.IsEmpty && RoundClips == 0)
        {
            covers.Add((cover, order));
        }
    }

    /// <summary>
    /// The place in the drawing order before which nothing shows in the area, since a node drawn there paints all of
    /// it opaque; zero when none does.
    /// </summary>
    public int HiddenBefore(SKRectI area)
    {
        var order = 0;
        foreach (var cover in covers)
        {
            order = cover.Order > order && cover.Area.Contains(area) ? cover.Order : order;
        }

        return order;
    }

    /// <summary>Forgets the changes found so far that lie wholly under an opaque area drawn after them.</summary>
    public void Occlude(SKRectI cover)
    {
        if (!cover.IsEmpty && RoundClips == 0)
        {
            for (var i = found.Count - 1; i >= 0; i--)
            {
                if (cover.Contains(found[i]))
                {
                    found.RemoveAt(i);
                }
            }
        }
    }

    private static void Join(List<SKRectI> areas, SKRectI area)
    {
        for (var i = 0; i < areas.Count; i++)
        {
            if (areas[i].Contains(area))
            {
                return;
            }

            if (area.IntersectsWith(areas[i]))
            {
                area = SKRectI.Union(area, areas[i]);
                areas.RemoveAt(i);
                i = -1;
            }
        }

        areas.Add(area);
        if (areas.Count > MostAreas)
        {
            JoinClosest(areas);
        }
    }

    /// <summary>Asks for the area to be drawn again in the next frame.</summary>
    public void AddAgain(SKRectI area)
    {
        if (!area.IsEmpty)
        {
            again.Add(area);
        }
    }

    public void AddOnScreen(Sprite sprite) => onScreen.Add(sprite);

    public void AddDue(double time) => DueAt = Math.Min(DueAt, time);

    public void Clear()
    {
        areas.Clear();
        IsWhole = false;
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    private static void JoinClosest(List<SKRectI> areas)
    {
        var (first, second, waste) = (0, 1, long.MaxValue);
        for (var i = 0; i < areas.Count; i++)
        {
            for (var j = i + 1; j < areas.Count; j++)
            {
                var joined = Area(SKRectI.Union(areas[i], areas[j])) - Area(areas[i]) - Area(areas[j]);
                if (joined < waste)
                {
                    (first, second, waste) = (i, j, joined);
                }
            }
        }

        var union = SKRectI.Union(areas[first], areas[second]);
        areas.RemoveAt(second);
        areas.RemoveAt(first);
        Join(areas, union);
    }
}
