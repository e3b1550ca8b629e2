namespace Euchre.Game.Look;

/// <summary>The pictures of the interface kit, by their short names.</summary>
public static class Art
{
    public static Sprite? Sprite(string name) => Resources.LoadSprite($"Images/UI/{name}");

    public static Image Image(string name) => new(Sprite(name));

    /// <summary>A white glyph, to be tinted.</summary>
    public static Image Icon(string name, float size = 56) => new Image($"Images/Icons/{name}").Sized(size);

    /// <summary>A progress bar: "green", "gold", "blue" or "red".</summary>
    public static Slider Bar(string color) => new("Images/UI/bar_track", $"Images/UI/bar_{color}");

    /// <summary>A dark sheet that fills its parent and keeps the pointer from what is behind it.</summary>
    public static Box Backdrop() => new Box(Palette.Mask).Stretched().Solid();

    /// <summary>A clear sheet that fills its parent and keeps the pointer from what is behind it.</summary>
    public static Box Blocker() => new Box(Color.Clear).Stretched().Solid();
}
