/*
 * Loads pictures from a path in the sandbox's folder and checks which part is kept and when none
 * is given. The picture is made by the game itself: RedSquareOnBlack takes a screenshot at a scale
 * of 0.05, which is 54 by 96 pixels with a red square of 54 in the middle and 21 black rows above
 * and below.
 */
using Euchre.Engine;
using Euchre.Engine.Scene;
using Euchre.Engine.Widgets;
using Euchre.Game.Foundation;
using SkiaSharp;

namespace Euchre.Tests.Foundation;

/// <summary>Loading the player's own pictures.</summary>
public sealed class LoadImageToolkitTests : Sandbox
{
    private string PicturePath => Folder["picture"];

    /// <summary>
    /// The target gives only a shape. From 54 by 96, a square keeps the full width, 1:4 keeps the
    /// full height and 96 / 4 = 24 of the width, and a width of 0 keeps the whole picture.
    /// </summary>
    [Theory]
    [InlineData(300, 300, 54, 54)]
    [InlineData(100, 400, 24, 96)]
    [InlineData(0, 300, 54, 96)]
    public void ItKeepsTheLargestPartOfTheTargetsShape(int targetWidth, int targetHeight, float width, float height)
    {
        File.WriteAllBytes(PicturePath, RedSquareOnBlack());
        Assert.Equal(new(width, height), LoadImageToolkit.LoadSprite(PicturePath, targetWidth, targetHeight)!.Size);
    }

    [Fact]
    public void ThePartIsTheCentre()
    {
        File.WriteAllBytes(PicturePath, RedSquareOnBlack());
        // The square part is exactly the red one, so a cut even one row off the centre would bring
        // black into the stretched image.
        Runtime.Scene.Add(new Image(LoadImageToolkit.LoadSprite(PicturePath, 1, 1)).Stretched());

        using var shown = SKBitmap.Decode(Runtime.Screenshot(0.05f));
        Assert.All(shown.Pixels, pixel => Assert.Equal(SKColors.Red, pixel));
    }

    [Fact]
    public void AFileThatIsMissingOrNoWholePictureGivesNoneUntilItIsReplaced()
    {
        var png = RedSquareOnBlack();
        Assert.Null(LoadImageToolkit.LoadSprite(PicturePath));
        foreach (var bytes in new[] { [], "not a picture"u8.ToArray(), png[..(png.Length / 2)] })
        {
            File.WriteAllBytes(PicturePath, bytes);
            Assert.Null(LoadImageToolkit.LoadSprite(PicturePath));
        }

        // The same path is used again, so a failed load must not be remembered for it.
        File.WriteAllBytes(PicturePath, png);
        Assert.NotNull(LoadImageToolkit.LoadSprite(PicturePath));
    }

    private byte[] RedSquareOnBlack()
    {
        var square = new Box(new Color(1, 0, 0)).Sized(1080);
        Runtime.Scene.Add(square);
        var png = Runtime.Screenshot(0.05f);
        // Taken out of the scene again, or it would show in the screenshot that a test takes
        // later.
        square.Destroy();
        return png;
    }
}
