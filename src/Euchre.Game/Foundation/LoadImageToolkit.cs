namespace Euchre.Game.Foundation;

/// <summary>Loads the player's own pictures from their files.</summary>
public static class LoadImageToolkit
{
    /// <summary>The picture, cut centrally to the target's shape if one is given; none if it is no picture.</summary>
    public static Sprite? LoadSprite(string path, int targetWidth = 0, int targetHeight = 0)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
        {
            return null;
        }

        // Every card asks for the custom back each time it turns over, so the file is read only when it changed.
        var loaded = Runtime.Current.Local<Dictionary<(string, int, int), ((DateTime, long) Stamp, Sprite? Sprite)>>();
        var (key, stamp) = ((path, targetWidth, targetHeight), (file.LastWriteTimeUtc, file.Length));
        if (!loaded.TryGetValue(key, out var entry) || entry.Stamp != stamp)
        {
            if (entry.Sprite is not null)
            {
                // The collector does not see the pixels of earlier pictures, and in this game it seldom runs unasked.
                GC.Collect();
            }

            loaded[key] = entry = (stamp, Read(path, new Vector2(targetWidth, targetHeight)));
        }

        return entry.Sprite;
    }

    /// <summary>The custom image of that name, cut to the node that is to show it. A spoilt one is set aside.</summary>
    public static Sprite? LoadCustom(string fileId, Node target)
    {
        var path = Const.CustomImageFile(fileId);
        var picture = LoadSprite(path, (int)target.Width, (int)target.Height);
        if (picture is null && File.Exists(path))
        {
            Runtime.Current.Store.SetAside(Path.GetRelativePath(Device.Host.DataFolder, path), "It is no picture.");
        }

        if (picture is not null)
        {
            Runtime.Current.Local<MissingPictures>().Remove(fileId);
        }

        return picture;
    }

    /// <summary>
    /// True the first time that the custom image of that name is found missing, and again only after it has loaded
    /// in between, so that a picture that every card asks for is reported once.
    /// </summary>
    public static bool IsNewlyMissing(string fileId) => Runtime.Current.Local<MissingPictures>().Add(fileId);

    private sealed class MissingPictures : HashSet<string>;

    private static Sprite? Read(string path, Vector2 target)
    {
        if (Photos.Load(path, out _) is not { } photo)
        {
            return null;
        }

        Log.Info($"LoadSprite texture:{photo.Size.X}x{photo.Size.Y}");
        if (target is not { X: > 0, Y: > 0 })
        {
            return photo;
        }

        var size = target * Math.Min(photo.Size.X / target.X, photo.Size.Y / target.Y);
        return Photos.Cut(photo, new Rect((photo.Size - size) / 2, size));
    }
}
