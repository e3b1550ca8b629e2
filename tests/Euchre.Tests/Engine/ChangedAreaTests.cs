using Euchre.Lab.Play;
using SkiaSharp;

namespace Euchre.Tests.Engine;

/// <summary>
/// A picture that is only redrawn where the scene changed must never show a stale pixel. The lab's play checks whole
/// games of random input this way; here a short stretch of them shows that the check holds and that it bites.
/// </summary>
public sealed class ChangedAreaTests
{
    private const double GameSeconds = 10;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]

    // A screenshot at another size once took the rasters of what was on screen from it.
    [InlineData(5112)]
    public void EveryFrameDrawnInPartsShowsWhatAWholeDrawingShows(int seed)
    {
        using var session = new Session(seed, checksPictures: true);
        session.PlayUntil(() => session.Game.GameTime > GameSeconds || session.Errors.Count > 0, withMonkey: true);

        Assert.Empty(session.Stalls.Concat(session.Errors));
        Assert.True(session.Pictures!.IsMostlyInPart, session.Pictures.Summary);
    }

    [Fact]
    public void AFrameWhoseChangesAreLostIsFound()
    {
        using var session = new Session(seed: 1);
        using var pictures = new PictureCheck(session.Game.Host.Screen);
        var viewport = pictures.Viewport;
        using var elsewhere = SKSurface.Create(new SKImageInfo((int)viewport.Width, (int)viewport.Height));
        string? mismatch = null;

        // Drawn elsewhere first, now and then, a frame's changes never reach the picture, as if the survey had
        // missed them.
        session.Game.Stepped += () =>
        {
            if (pictures.Frames % 30 == 29)
            {
                session.Game.Runtime.DrawChanges(elsewhere.Canvas, viewport);
            }
        };
        session.Game.Stepped += () => mismatch ??= pictures.Compare(session.Game.Runtime);
        session.PlayUntil(() => mismatch is not null || session.Game.GameTime > GameSeconds);

        Assert.Contains("changed but were not drawn again", mismatch);
    }
}
