namespace Euchre.Engine.Hosting;

/// <summary>The screen that the game lays itself out for, in pixels. A window scales it as a whole.</summary>
public sealed record ScreenInfo(int Width, int Height)
{
    public const float ReferenceWidth = 1080;
    public const float ReferenceHeight = 1920;

    public static readonly ScreenInfo Default = new((int)ReferenceWidth, (int)ReferenceHeight);

    /// <summary>The part that no notch or system bar covers, from the bottom left corner.</summary>
    public Rect SafeArea { get; init; } = new(0, 0, Width, Height);

    public double RefreshRate { get; init; } = 60;

    public float PixelsPerUnit => Math.Min(Width / ReferenceWidth, Height / ReferenceHeight);

    /// <summary>The size in canvas units: the reference size, extended along one axis to the screen's shape.</summary>
    public Vector2 CanvasSize => new Vector2(Width, Height) / PixelsPerUnit;

    /// <summary>Reads a size such as "1080x2400"; null when the text is not a usable one.</summary>
    public static ScreenInfo? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, out var width) && width is >= 240 and <= 8192
        && int.TryParse(second, out var height) && height is >= 240 and <= 8192
            ? new ScreenInfo(width, height)
            : null;
}
