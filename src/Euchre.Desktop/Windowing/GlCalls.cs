using SkiaSharp;

namespace Euchre.Desktop.Windowing;

/// <summary>The few OpenGL calls made beside Skia: what the driver can hold, and clearing the whole window.</summary>
internal sealed unsafe class GlCalls
{
    private const uint MaxTextureSize = 0x0D33;
    private const uint MaxViewportDims = 0x0D3A;
    private const uint MaxRenderbufferSize = 0x84E8;
    private const uint Framebuffer = 0x8D40;
    private const uint ScissorTest = 0x0C11;
    private const uint ColorBufferBit = 0x4000;

    private readonly delegate* unmanaged<uint, int*, void> getIntegers;
    private readonly delegate* unmanaged<uint, uint, void> bindFramebuffer;
    private readonly delegate* unmanaged<uint, void> disable;
    private readonly delegate* unmanaged<float, float, float, float, void> clearColor;
    private readonly delegate* unmanaged<uint, void> clear;

    public GlCalls()
    {
        getIntegers = (delegate* unmanaged<uint, int*, void>)SDL_GL_GetProcAddress("glGetIntegerv");
        bindFramebuffer = (delegate* unmanaged<uint, uint, void>)SDL_GL_GetProcAddress("glBindFramebuffer");
        disable = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glDisable");
        clearColor = (delegate* unmanaged<float, float, float, float, void>)SDL_GL_GetProcAddress("glClearColor");
        clear = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glClear");
    }

    /// <summary>
    /// The largest canvas that the driver and Skia can draw: past it, the driver squeezes the picture into its
    /// largest viewport, or Skia makes no surface at all.
    /// </summary>
    public SKSizeI Largest(GRContext skia)
    {
        var side = Math.Min(Limit(skia.MaxRenderTargetSize), Limit(skia.MaxTextureSize));
        side = Math.Min(side, Math.Min(Query(MaxTextureSize), Query(MaxRenderbufferSize)));
        var viewport = stackalloc int[2];
        if (getIntegers is not null)
        {
            getIntegers(MaxViewportDims, viewport);
        }

        return new(Math.Min(side, Limit(viewport[0])), Math.Min(side, Limit(viewport[1])));
    }

    /// <summary>
    /// Clears all of the window's back buffer to black, beyond the canvas too, which Skia's own clearing leaves as
    /// it is. Skia is told, since its idea of OpenGL's state no longer holds.
    /// </summary>
    public void ClearWindow(GRContext skia)
    {
        if (disable is null || clearColor is null || clear is null)
        {
            return;
        }

        skia.Flush(submit: true);
        if (bindFramebuffer is not null)
        {
            bindFramebuffer(Framebuffer, 0);
        }

        disable(ScissorTest);
        clearColor(0, 0, 0, 1);
        clear(ColorBufferBit);
        skia.ResetContext();
    }

    // A driver that does not answer sets no limit of its own.
    private static int Limit(int side) => side > 0 ? side : int.MaxValue;

    private int Query(uint name)
    {
        var value = 0;
        if (getIntegers is not null)
        {
            getIntegers(name, &value);
        }

        return Limit(value);
    }
}
