using System.Numerics;
using Euchre.Desktop.Windowing;

namespace Euchre.Tests.Desktop;

/// <summary>How the screen maps to windows of other shapes and densities.</summary>
public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 1, 0, 0)]
    [InlineData(1001, 960, 1, 230, 0)]
    [InlineData(540, 1200, 2, 0, 60)]
    public void TheScreenKeepsItsShapeInTheMiddle(int width, int height, float density, float left, float top)
    {
        var letterbox = new Letterbox(ScreenInfo.Default, new(width, height), density);
        var corner = new Vector2(left, top);

        Assert.Equal(new(540, 960), letterbox.Viewport.Size);
        Assert.Equal(new(-540, 960), letterbox.ToWorld(corner));
        Assert.Equal(new(540, -960), letterbox.ToWorld(corner + new Vector2(540, 960) / density));
        Assert.Equal((true, false), (letterbox.Contains(corner), letterbox.Contains(corner - Vector2.One)));
        Assert.Equal(corner + new Vector2(50 / density), letterbox.ToWindow(new(100, 100, 40, 40)).Min);
    }

    [Theory]
    // The screen in the window's middle lies within what can be drawn, as it does at any size that is not past it.
    [InlineData(17000, 400, 16384, 400, 8387, 0, 225)]
    [InlineData(4000, 16500, 4000, 16384, 0, 4694, 4000)]
    // Otherwise it is as large as fits in what can be drawn, and in its middle.
    [InlineData(20000, 20000, 16384, 16384, 3584, 3616, 9216)]
    public void PastWhatCanBeDrawnTheScreenLiesWithinIt(
        int width, int height, int drawnWidth, int drawnHeight, float left, float top, float screenWidth)
    {
        var drawable = SkiaSharp.SKRectI.Create(0, height - drawnHeight, drawnWidth, drawnHeight);
        var letterbox = new Letterbox(ScreenInfo.Default, new(width, height), 1, drawable);

        Assert.Equal(new(left, top), letterbox.Viewport.Location);
        Assert.Equal(screenWidth, letterbox.Viewport.Width);
        Assert.Equal(new(-540, 960), letterbox.ToWorld(new(left, top)));
    }
}
