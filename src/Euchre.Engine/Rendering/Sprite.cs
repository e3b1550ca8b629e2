using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Euchre.Engine.Rendering;

/// <summary>A picture: a packaged drawing, which is parsed when first shown, or a photograph.</summary>
public sealed partial class Sprite
{
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    // Opacity is judged in cells of a grid this many to the longer side, so that a large raster costs one pass.
    private const int OpacityCells = 64;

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

    /// <summary>
    /// How far in from its left, top, right and bottom edges the picture is opaque throughout, in its own units;
    /// null while no raster of it has been made, or when no part of it is opaque. Learnt from its largest raster.
    /// </summary>
    internal Vector4? OpaqueInsets => opacity?.Insets;

    private SKPicture? Drawing => drawing?.Value;

    // Set from any thread that makes a raster; a reference is written whole.
    private Opacity? opacity;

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
        var isOpaque = pixels.ComputeIsOpaque();
        if (opacity is not { } known || known.Pixels < (long)size.Width * size.Height)
        {
            opacity = new((long)size.Width * size.Height, isOpaque ? Vector4.Zero : FindOpaqueInsets(pixels));
        }

        if (isOpaque)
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

    /// <summary>
    /// The largest upright rectangle of wholly opaque pixels that shrinking the raster's edges finds: each step moves
    /// in the edge that crosses most cells with any see-through pixel in them.
    /// </summary>
    private Vector4? FindOpaqueInsets(SKPixmap pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        var cell = Math.Max(1, (Math.Max(width, height) + OpacityCells - 1) / OpacityCells);
        var (columns, rows) = ((width + cell - 1) / cell, (height + cell - 1) / cell);
        var isClear = new bool[columns, rows];
        var bytes = pixels.GetPixelSpan<byte>();

        // Both orders of colour that a raster has keep alpha in the fourth byte.
        for (var y = 0; y < height; y++)
        {
            var row = bytes.Slice(y * pixels.RowBytes, width * 4);
            for (var x = 0; x < width; x++)
            {
                isClear[x / cell, y / cell] |= row[x * 4 + 3] != 255;
            }
        }

        var (left, top, right, bottom) = (0, 0, columns, rows);
        while (left < right && top < bottom)
        {
            var (atLeft, atRight, atTop, atBottom) = (0, 0, 0, 0);
            for (var y = top; y < bottom; y++)
            {
                atLeft += isClear[left, y] ? 1 : 0;
                atRight += isClear[right - 1, y] ? 1 : 0;
            }

            for (var x = left; x < right; x++)
            {
                atTop += isClear[x, top] ? 1 : 0;
                atBottom += isClear[x, bottom - 1] ? 1 : 0;
            }

            var most = Math.Max(Math.Max(atLeft, atRight), Math.Max(atTop, atBottom));
            if (most == 0)
            {
                break;
            }

            _ = most == atLeft ? left++ : most == atRight ? right-- : most == atTop ? top++ : bottom--;
        }

        if (left >= right || top >= bottom)
        {
            return null;
        }

        // In pixels of the raster, then in units; the bleed lies outside the picture's own edges.
        var insets = new Vector4(
            left * cell, top * cell, width - Math.Min(right * cell, width), height - Math.Min(bottom * cell, height));
        var perPixel = (Size + new Vector2(2 * Bleed)) / new Vector2(width, height);
        return Vector4.Max(insets * new Vector4(perPixel, perPixel.X, perPixel.Y) - new Vector4(Bleed), Vector4.Zero);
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

    private sealed record Opacity(long Pixels, Vector4? Insets);
}
