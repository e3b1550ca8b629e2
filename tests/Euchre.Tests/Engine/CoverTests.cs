/*
 * Moves a white box behind an image and looks at the area that DrawChanges returns, which is empty
 * if nothing had to be drawn again. Each case picks a sprite and one adjustment to the image. Draw
 * advances the game by a frame before it draws, so a change to a node shows in the next call.
 */
using Euchre.Engine.Rendering;
using Euchre.Engine.Scene;
using Euchre.Engine.Storage;
using Euchre.Engine.Widgets;
using SkiaSharp;
using Color = Euchre.Engine.Color;

namespace Euchre.Tests.Engine;

/// <summary>What moves behind an opaque picture is not drawn again; what moves behind one seen through is.</summary>
public sealed class CoverTests : Sandbox
{
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(270, 480));

    public static TheoryData<string, Action<Image>, bool> Pictures => new()
    {
        { "panel", _ => { }, true },
        { "panel", image => image.Fit = ImageFit.Stretch, true },
        { "panel", image => image.Alpha = 0.99f, false },

        // Its round corner, with the box behind it.
        { "panel", image => image.Position = new(220, 120), false },
        { "panel", image => image.Fill = 0.9f, false },
        { "panel", image => image.Material = new Material("Shaders/brightness"), false },
        { "glow", _ => { }, false },
        { "glow_frame", _ => { }, false },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void AChangeBehindAPictureIsDrawnOnlyWhereThePictureCanBeSeenThrough(
        string picture, Action<Image> adjust, bool hides)
    {
        var moving = new Box(Color.White).Sized(60);
        var cover = new Image(Resources.LoadSprite($"Images/UI/{picture}")).Sized(500, 300);
        adjust(cover);
        Runtime.Scene.With(moving, cover);
        // The first frames draw the new nodes themselves. After five of them the move below is the
        // one change left.
        for (var frame = 0; frame < 5; frame++)
        {
            Draw();
        }

        // The box goes from -30..30 to 0..60 across, still well within the centred cover's
        // -250..250.
        moving.X += 30;

        Assert.Equal(hides, Draw().IsEmpty);
    }

    public override void Dispose()
    {
        surface.Dispose();
        base.Dispose();
    }

    private SKRectI Draw()
    {
        Step();
        return Runtime.DrawChanges(surface.Canvas, SKRect.Create(270, 480));
    }
}
