using Euchre.Engine.Rendering;
using SkiaSharp;

namespace Euchre.Engine.Hosting;

public sealed partial class Runtime
{
    private Painter Painter => Local<Painter>();

    /// <summary>Draws the scene into the viewport, which must have the screen's shape.</summary>
    public void Draw(SKCanvas canvas, SKRect viewport) => Draw(canvas, viewport, isStill: false);

    /// <summary>The scene as a PNG file, at a share of the screen's size.</summary>
    public byte[] Screenshot(float scale = 1)
    {
        var size = new SKImageInfo((int)(Host.Screen.Width * scale), (int)(Host.Screen.Height * scale));
        using var surface = SKSurface.Create(size);
        surface.Canvas.Clear(SKColors.Black);
        Draw(surface.Canvas, size.Rect, isStill: true);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    private void Draw(SKCanvas canvas, SKRect viewport, bool isStill)
    {
        MakeCurrent();
        var scale = new Vector2(viewport.Width, -viewport.Height) / Scene.Size;
        var view = new Matrix3x2(scale.X, 0, 0, scale.Y, viewport.MidX, viewport.MidY);
        Painter.Begin(canvas, viewport, scale.X, isStill);
        Guard((Scene, Painter, view), static frame => frame.Scene.Render(frame.Painter, frame.view, Color.White));
        Painter.End(viewport);
    }
}
