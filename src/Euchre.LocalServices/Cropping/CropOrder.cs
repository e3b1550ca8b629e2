using Euchre.Engine.Storage;

namespace Euchre.LocalServices.Cropping;

/// <summary>What the game asked for: a shape in canvas units, the file to fill, and whom to tell.</summary>
internal sealed record CropOrder(Vector2 Shape, string FileId, CropListener Listener)
{
    // A small shape is only a thumbnail's; the picture itself is shown larger than that.
    private const float MinSavedSide = 720;

    /// <summary>Replaces the file with that part of the photograph; false when the old file had to stay.</summary>
    public bool Fulfil(Sprite photo, Rect part)
    {
        var scale = Math.Max(Math.Max(Device.Screen.PixelsPerUnit, 1), MinSavedSide / Math.Max(Shape.X, Shape.Y));
        try
        {
            AtomicFile.RefuseLink(Const.CUST_IMAGE_PATH, Device.Host.SaveDisk);
            Directory.CreateDirectory(Const.CUST_IMAGE_PATH);
            var bytes = Photos.Encode(photo, part, Shape * scale);
            AtomicFile.Replace(Const.CustomImageFile(FileId), bytes, Device.Host.SaveDisk);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Log.Warning($"[CropOrder] Fulfil: {exception.Message}");
            return false;
        }

        Listener.onImageSaved();
        return true;
    }
}
