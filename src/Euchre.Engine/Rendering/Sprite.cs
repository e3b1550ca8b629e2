using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Euchre.Engine.Rendering;

/// <summary>A picture: a packaged drawing, which is parsed when first shown, or a photograph.</summary>
public sealed partial class Sprite
{
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    // A photograph may be released while another thread is rasterising it.
    private readonly Lock photoGate = new();
    private readonly Lazy<SKPicture?>? drawing;

    internal Sprite(string name, SKImage photo) => (Name, Photo, Size) = (name, photo, new(photo.Width, photo.Height));

    private Sprite(string name, string path, string header)
    {
        Name = name;
        Bleed = Numbers(header, "data-bleed").FirstOrDefault();
        Size = new Vector2(Numbers(header, "width")[0], Numbers(header, "height")[0]) - new Vector2(2 * Bleed);
        Slice = Numbers(header, "data-slice") is { Length: 4 } borders ? new Vector4(borders) : null;
        drawing = new(() => new SKSvg().Load(path));
    }

    public string Name { get; }

    /// <summary>Its own size, without what bleeds over its edges: canvas units, or a photograph's pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>How far a shadow or glow reaches beyond each edge.</summary>
    internal float Bleed { get; }

    /// <summary>The left, top, right and bottom borders that keep their size when it is stretched.</summary>
    internal Vector4? Slice { get; }

    internal bool IsPhoto => drawing is null;

    internal SKImage? Photo { get; private set; }

    private SKPicture? Drawing => drawing?.Value;

    /// <summary>Parses the drawing ahead of its first showing. Safe on any thread.</summary>
    public void WarmUp() => _ = Drawing;

    /// <summary>The picture, with its bleed, as pixels. The caller owns them.</summary>
    public SKImage Rasterise(SKSizeI size)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (Drawing is { } picture)
        {
            canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }

        lock (photoGate)
        {
            if (Photo is not null)
            {
                canvas.DrawImage(Photo, SKRect.Create(size), Reduced);
            }
        }

        // A picture that is known to be opaque, as the table is, needs no blending.
        using var pixels = bitmap.PeekPixels();
        if (pixels.ComputeIsOpaque())
        {
            using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
            return SKImage.FromPixelCopy(opaque);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public override string ToString() => Name;

    internal static Sprite FromSvg(string name, string path) => new(name, path, File.ReadLines(path).First());

    internal void ReleasePhoto()
    {
        lock (photoGate)
        {
            Photo?.Dispose();
            Photo = null;
        }
    }

    private static float[] Numbers(string header, string attribute) =>
    [
        .. Attribute().Matches(header)
            .Where(match => match.Groups[1].Value == attribute)
            .SelectMany(match => match.Groups[2].Value.Split(' '))
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    [GeneratedRegex("([a-z-]+)=\"([^\"]*)\"")]
    private static partial Regex Attribute();
}
