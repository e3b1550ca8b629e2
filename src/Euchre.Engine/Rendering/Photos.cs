using Euchre.Engine.Storage;
using SkiaSharp;

namespace Euchre.Engine.Rendering;

/// <summary>Reads, cuts and writes the user's own pictures. Safe on any thread.</summary>
public static class Photos
{
    /// <summary>A photograph is scaled down until its longer side has no more pixels than this.</summary>
    public const int MaxSide = 3200;

    // Less than this is too little to tell a format by.
    private const long MinFileBytes = 32;
    private const long MaxFileBytes = 200_000_000;
    private const long MaxPixels = 120_000_000;

    // What may lie in memory at once; a format that cannot be read at a smaller size must fit in this whole.
    private const long MaxDecodedPixels = 50_000_000;
    private const int JpegQuality = 92;

    private static readonly SKSamplingOptions Reducing = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly SKSamplingOptions Enlarging = new(SKCubicResampler.Mitchell);

    /// <summary>The picture in the file, upright and at most <see cref="MaxSide"/> long; or null, and why.</summary>
    public static Sprite? Load(string path, out PhotoFailure failure)
    {
        try
        {
            // A pipe or a device has no length, and opening it might never end.
            var file = new FileInfo(path);
            (var image, failure) = (file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? file).Length switch
            {
                < MinFileBytes => (null, PhotoFailure.NotAPicture),
                > MaxFileBytes => (null, PhotoFailure.TooLarge),
                _ => Decode(File.ReadAllBytes(path)),
            };
            return image is null ? null : new Sprite(file.Name, image);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception) || exception is ArgumentException)
        {
            failure = PhotoFailure.Unreadable;
            return null;
        }
    }

    /// <summary>A part of a photograph, given in pixels from its bottom left corner.</summary>
    public static Sprite Cut(Sprite photo, Rect part) =>
        photo.Photo?.Subset(SKRectI.Round(FromTop(photo, part))) is { } cut ? new Sprite(photo.Name, cut) : photo;

    /// <summary>A part of a photograph as a JPEG file of the given pixels. What was transparent is white.</summary>
    public static byte[] Encode(Sprite photo, Rect part, Vector2 size)
    {
        var info = new SKImageInfo((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.White);
        var sampling = part.Width > size.X ? Reducing : Enlarging;
        surface.Canvas.DrawImage(photo.Photo, FromTop(photo, part), info.Rect, sampling);
        using var pixels = surface.PeekPixels();
        using var file = pixels.Encode(SKEncodedImageFormat.Jpeg, JpegQuality)!;
        return file.ToArray();
    }

    /// <summary>Gives a photograph's memory back at once. It must not be shown again.</summary>
    public static void Release(Sprite? photo) => photo?.ReleasePhoto();

    private static SKRect FromTop(Sprite photo, Rect part) =>
        SKRect.Create(part.X, photo.Size.Y - part.Max.Y, part.Width, part.Height);

    private static (SKImage?, PhotoFailure) Decode(byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file), out var opening);
        if (codec is null)
        {
            return (null, opening == SKCodecResult.Unimplemented ? PhotoFailure.NotAPicture : PhotoFailure.Damaged);
        }

        var size = codec.GetScaledDimensions(ScaleToFit(codec.Info.Size));
        if (Pixels(codec.Info.Size) > MaxPixels || Pixels(size) > MaxDecodedPixels)
        {
            return (null, PhotoFailure.TooLarge);
        }

        // Asking for sRGB converts a camera's wider colours; the bitmap itself needs no colour space after that.
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height));
        var wanted = bitmap.Info.WithColorSpace(SKColorSpace.CreateSrgb());
        if (codec.GetPixels(wanted, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return (null, PhotoFailure.Damaged);
        }

        bitmap.SetImmutable();
        return (Straighten(bitmap, codec.EncodedOrigin), PhotoFailure.None);
    }

    private static long Pixels(SKSizeI size) => (long)size.Width * size.Height;

    private static float ScaleToFit(SKSizeI size) => Math.Min(1, (float)MaxSide / Math.Max(size.Width, size.Height));

    private static SKImage Straighten(SKBitmap stored, SKEncodedOrigin origin)
    {
        var scale = ScaleToFit(stored.Info.Size);
        if (scale == 1 && origin == SKEncodedOrigin.TopLeft)
        {
            return SKImage.FromBitmap(stored);
        }

        var turn = TurnUpright(origin);
        var (width, height) = (Scaled(stored.Width), Scaled(stored.Height));
        using var surface = SKSurface.Create(turn.ScaleX == 0 ? new SKImageInfo(height, width) : new(width, height));
        using var image = SKImage.FromBitmap(stored);
        surface.Canvas.Scale(surface.Canvas.DeviceClipBounds.Width, surface.Canvas.DeviceClipBounds.Height);
        surface.Canvas.Concat(turn);
        surface.Canvas.DrawImage(image, SKRect.Create(1, 1), Reducing);
        return surface.Snapshot();

        int Scaled(int side) => Math.Max(1, (int)MathF.Round(side * scale));
    }

    /// <summary>What takes the unit square from the way a picture is stored to the way it is meant.</summary>
    private static SKMatrix TurnUpright(SKEncodedOrigin origin) => origin switch
    {
        SKEncodedOrigin.TopRight => new(-1, 0, 1, 0, 1, 0, 0, 0, 1),
        SKEncodedOrigin.BottomRight => new(-1, 0, 1, 0, -1, 1, 0, 0, 1),
        SKEncodedOrigin.BottomLeft => new(1, 0, 0, 0, -1, 1, 0, 0, 1),
        SKEncodedOrigin.LeftTop => new(0, 1, 0, 1, 0, 0, 0, 0, 1),
        SKEncodedOrigin.RightTop => new(0, -1, 1, 1, 0, 0, 0, 0, 1),
        SKEncodedOrigin.RightBottom => new(0, -1, 1, -1, 0, 1, 0, 0, 1),
        SKEncodedOrigin.LeftBottom => new(0, 1, 0, -1, 0, 1, 0, 0, 1),
        _ => SKMatrix.Identity,
    };
}
