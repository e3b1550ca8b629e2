/*
 * Sets screens of different sizes and checks the canvas and the offsets that SafeAreaManager gives
 * for them. Screens and safe areas are in pixels, while the results are in canvas units, in the
 * order top, right, bottom, left.
 */
using Euchre.Game.Foundation;

namespace Euchre.Tests.Foundation;

/// <summary>The canvas and its insets on screens of different shapes.</summary>
public sealed class SafeAreaTests : Sandbox
{
    /// <summary>
    /// The canvas is never smaller than 1080 by 1920 here, and the longer axis grows. At 1080 by
    /// 2400 the margin is half the extra height, (2400 - 1920) / 2 = 240; at 1536 by 2048 the width
    /// grows to 1920 * 0.75 = 1440 and the margin stays 0.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080, 1920, 0)]
    [InlineData(1080, 2400, 1080, 2400, 240)]
    [InlineData(1536, 2048, 1440, 1920, 0)]
    public void TheCanvasGrowsAlongOneAxis(int pixelsWide, int pixelsHigh, float width, float height, float margin)
    {
        Host.Screen = new ScreenInfo(pixelsWide, pixelsHigh);

        Assert.Equal(width, CanvasSize.Width, 0.01f);
        Assert.Equal(height, CanvasSize.Height, 0.01f);
        Assert.Equal(margin, CanvasSize.Margin, 0.01f);
        Assert.Equal([0, 0, 0, 0], SafeAreaManager.Instance.GetAreaOffset());
    }

    [Fact]
    public void TheInsetsAreAnnouncedInCanvasUnitsClockwiseFromTheTop()
    {
        Host.Screen = new ScreenInfo(540, 1200) { SafeArea = new(X: 4, Y: 30, Width: 530, Height: 1120) };
        float[]? announced = null;
        App.On<SafeAreaSetEvt>(e => announced = e.OffsetInfos);

        new SafeAreaController().SetSafeArea();

        // One pixel is two units, as 540 pixels span 1080. Y counts from the bottom: 30 pixels
        // below give 60, and the 1200 - 30 - 1120 = 50 above give 100. On the sides, 4 pixels give
        // 8 on the left and 6 give 12 on the right.
        Assert.Equal([100, 12, 60, 8], announced!);
    }

    /// <summary>
    /// The notch counts only where the system's name holds API-24 or API-27; from API-28 on, or
    /// without a level written in that form, the safe area's 20 and 10 stay. Upside down, the
    /// notch's offset moves to the bottom.
    /// </summary>
    [Theory]
    [InlineData("Android OS 8.1.0 / API-27", true, false, 120, 0)]
    [InlineData(" Android OS 7.0 / API-24", true, true, 0, 120)]
    [InlineData("Android OS 8.1.0 / API-27", false, false, 20, 10)]
    [InlineData("Android OS 9 / API-28", true, false, 20, 10)]
    [InlineData("Android OS 10 / API-29", true, false, 20, 10)]
    [InlineData("Android OS 8", true, false, 20, 10)]
    [InlineData("Android 8 / API 26", true, false, 20, 10)]
    public void ANotchTakesThePlaceOfTheSafeAreaOnlyOnAnOldSystem(
        string system, bool hasNotch, bool isUpsideDown, float top, float bottom)
    {
        Host.Screen = new ScreenInfo(540, 1200) { SafeArea = new(X: 0, Y: 5, Width: 540, Height: 1185) };
        Runtime.Provide<INotchUtility>(new Phone(system, hasNotch, isUpsideDown));

        Assert.Equal([top, 0, bottom, 0], SafeAreaManager.Instance.GetAreaOffset());
    }

    private sealed record Phone(string OperatingSystem, bool HasNotch, bool IsPortraitUpsideDown) : INotchUtility
    {
        public bool HasNotchInHuawei() => HasNotch;

        public int[] GetHuaweiNotchSize() => [200, 40];
    }
}
