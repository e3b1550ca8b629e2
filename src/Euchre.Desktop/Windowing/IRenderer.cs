using SkiaSharp;

namespace Euchre.Desktop.Windowing;

/// <summary>A way to bring Skia's drawing into a window.</summary>
internal interface IRenderer : IDisposable
{
    string Name { get; }

    /// <summary>While true, presenting waits for the drawing to be finished and not for the display.</summary>
    bool IsUncapped { get; set; }

    /// <summary>
    /// The part of a window of the given size that the canvas covers, in pixels from its top left corner: all of it,
    /// unless that is more than this can draw.
    /// </summary>
    SKRectI DrawableArea(SKSizeI pixels);

    /// <summary>
    /// A canvas over the window's drawable area, which keeps what was drawn on it in earlier frames; none when this
    /// cannot draw at all. It is blank, and must be drawn whole, when it is new. <paramref name="changing"/> is how
    /// many pixels the frame is to draw.
    /// </summary>
    SKCanvas? BeginFrame(SKSizeI pixels, long changing, out bool isBlank);

    /// <summary>
    /// A surface of the given size that draws as the window's canvas does, but is never shown; none when it cannot
    /// be made at that size.
    /// </summary>
    SKSurface? CreateOffscreen(SKSizeI pixels);

    /// <summary>
    /// Shows the canvas, of which only the pixels in the changed areas, whose bounds are given, differ from what was
    /// shown before. A frame whose bounds are the whole canvas shows the whole window.
    /// </summary>
    void Present(SKRectI changed, IReadOnlyList<SKRectI> areas);
}
