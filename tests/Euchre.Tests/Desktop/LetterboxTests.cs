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
}
