using SkiaSharp;

namespace Euchre.Desktop.Windowing;

/// <summary>A way to bring Skia's drawing into a window.</summary>
internal interface IRenderer : IDisposable
{
    string Name { get; }

    /// <summary>While true, presenting waits for the drawing to be finished and not for the display.</summary>
    bool IsUncapped { get; set; }

    /// <summary>A canvas over all of the window's pixels, good until it is presented.</summary>
    SKCanvas BeginFrame(SKSizeI pixels);

    void Present();
}
