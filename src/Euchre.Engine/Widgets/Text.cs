using Euchre.Engine.Rendering;
using Euchre.Engine.Scene;
using SkiaSharp;

namespace Euchre.Engine.Widgets;

/// <summary>A text in a box. It wraps or shrinks to fit, and reports a fault when even that is not enough.</summary>
public class Text : Graphic
{
    private TextLayout? layout;
    private bool isChecked;
    private (TextLayout?, Color, float) shownLook;

    public Text(string content = "", float fontSize = 36) => (Content, FontSize) = (content, fontSize);

    public string Content { get; set; }

    public float FontSize { get; set; }

    public FontWeight Weight { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;

    public TextSizing Sizing { get; set; }

    public bool Wraps { get; set; }

    /// <summary>Whether size and colour tags are obeyed. Never set it for what a player typed.</summary>
    public bool HasTags { get; set; }

    /// <summary>The share of its font size that it may shrink to.</summary>
    public float MinScale { get; set; } = 0.6f;

    /// <summary>The distance between lines, as a multiple of the font size.</summary>
    public float LineHeight { get; set; } = 1.2f;

    public Color OutlineColor { get; set; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The room that the letters take.</summary>
    public Vector2 ContentSize => Layout.Size;

    internal TextLayout Layout
    {
        get
        {
            var box = new Vector2(
                Sizing == TextSizing.FitWidth ? float.PositiveInfinity : Width,
                Sizing == TextSizing.FitHeight ? float.PositiveInfinity : Height);
            var request = new TextLayout.Request(
                Content, box, FontSize, Weight, Align, LineHeight, MinScale, Wraps, HasTags);
            if (layout?.IsFor(request) != true)
            {
                layout?.Dispose();
                (layout, isChecked) = (new TextLayout(request), false);
            }

            return layout;
        }
    }

    /// <summary>Reports, once for each layout, a text that spills or a character that no font has.</summary>
    public void Check()
    {
        var current = Layout;
        if (isChecked)
        {
            return;
        }

        isChecked = true;
        if (current.Spills)
        {
            Runtime.Report(FaultKind.TextSpill, $"\"{Content}\" does not fit {Width:0} x {Height:0} at {Path}");
        }

        foreach (var codePoint in current.MissingCharacters.Distinct())
        {
            Runtime.Report(FaultKind.MissingGlyph, $"U+{codePoint:X4} at {Path}");
        }
    }

    protected internal override void Arrange(bool hiddenToo)
    {
        if (Sizing == TextSizing.FitWidth)
        {
            Width = ContentSize.X;
        }
        else if (Sizing == TextSizing.FitHeight)
        {
            Height = ContentSize.Y;
        }

        base.Arrange(hiddenToo);
    }

    /// <summary>Where its letters and their outline reach, which may lie beyond its rectangle.</summary>
    private protected override Rect? Reach
    {
        get
        {
            if (Content.Length == 0 || Color.A <= 0)
            {
                return null;
            }

            var ink = SKRect.Empty;
            foreach (var (glyphs, _) in Layout.Runs)
            {
                ink = ink.IsEmpty ? glyphs.Bounds : SKRect.Union(ink, glyphs.Bounds);
            }

            // Glyphs are measured from the box's top left corner, y downward.
            var edge = OutlineWidth + 1;
            var rect = Rect;
            return ink.IsEmpty ? null : new Rect(
                rect.X + ink.Left - edge, rect.Max.Y - ink.Bottom - edge, ink.Width + 2 * edge, ink.Height + 2 * edge);
        }
    }

    // Letters reach at most about a line beyond the box, which is checked without laying them out.
    private Rect Surroundings
    {
        get
        {
            var (rect, margin) = (Rect, 2 * FontSize + OutlineWidth);
            return new Rect(rect.X - margin, rect.Y - margin, rect.Width + 2 * margin, rect.Height + 2 * margin);
        }
    }

    protected override void OnDestroy() => layout?.Dispose();

    private protected override bool MayReach(Matrix3x2 own, SKRectI clip) =>
        ChangedAreas.Bounded(own, Surroundings).IntersectsWith(clip);

    private protected override bool Restyle(ChangedAreas changes, Matrix3x2 own, SKRectI area)
    {
        var isChanged = base.Restyle(changes, own, area);
        var look = (Content.Length > 0 ? Layout : null, OutlineColor, OutlineWidth);
        isChanged |= look != shownLook;
        shownLook = look;
        return isChanged;
    }

    private protected override void Draw(Painter painter, Matrix3x2 world, Color tint)
    {
        if (Content.Length == 0 || Color.A <= 0 || !painter.Shows(Surroundings))
        {
            return;
        }

        if (painter.Shows(Rect))
        {
            Check();
        }

        tint = tint.WithAlpha(tint.A * Color.A);
        var runs = Layout.Runs;
        for (var i = 0; i < runs.Count && OutlineWidth > 0; i++)
        {
            // It would show through the letters while they fade, so it fades faster.
            var color = OutlineColor * tint.WithAlpha(tint.A * tint.A);
            painter.DrawGlyphs(runs[i].Glyphs, Rect, color, OutlineWidth * 2);
        }

        foreach (var (glyphs, color) in runs)
        {
            painter.DrawGlyphs(glyphs, Rect, (color ?? Color).WithAlpha(1) * tint);
        }
    }
}
