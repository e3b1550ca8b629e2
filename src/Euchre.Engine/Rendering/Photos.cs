using SkiaSharp;

namespace Euchre.Engine.Rendering;

/// <summary>Reads and cuts the user's own pictures.</summary>
public static class Photos
{
    private const long MaxPixels = 120_000_000;

    /// <summary>The picture in the file; null when it is not one, is cut short, or is absurdly large.</summary>
    public static Sprite? Load(string path)
    {
        using var codec = SKCodec.Create(path);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxPixels)
        {
            return null;
        }

        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        bitmap.SetImmutable();
        return new Sprite(Path.GetFileName(path), SKImage.FromBitmap(bitmap));
    }

    /// <summary>A part of a photograph, given in pixels from its bottom left corner.</summary>
    public static Sprite Cut(Sprite photo, Rect part)
    {
        var area = SKRectI.Round(SKRect.Create(part.X, photo.Size.Y - part.Max.Y, part.Width, part.Height));
        return photo.Photo?.Subset(area) is { } cut ? new Sprite(photo.Name, cut) : photo;
    }
}
