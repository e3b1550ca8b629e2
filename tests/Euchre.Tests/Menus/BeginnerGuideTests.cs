/*
 * Drives the five-page beginner guide as a player would, by button, drag, wheel and back key. The
 * constructor makes a first launch and starts recording openings before any frames run, so that
 * none is missed. The tests then move the pages and leave it to AssertRestsOn to check that
 * offset, dots and arrows agree.
 */
using System.Numerics;
using Euchre.Game.Match;
using Euchre.Game.Menus;

namespace Euchre.Tests.Menus;

public sealed class BeginnerGuideTests : IDisposable
{
    /// <summary>
    /// The distance between neighbouring pages: page 3 rests at 3 * 924 = 2772.
    /// </summary>
    private const float Pitch = 924;

    private readonly Driver game = new(new() { IsFirstLaunch = true });
    private readonly List<PlayOpeningEvt> openings;

    public BeginnerGuideTests()
    {
        openings = game.Record<PlayOpeningEvt>();
        game.Run(0.5f);
    }

    private ScrollRectAttractor Pages => game.Find<ScrollRectAttractor>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstLaunchLeadsThroughTheGuideTheOpeningAndTheTipToTheDeal()
    {
        var shuffles = game.Record<ShuffleEvt>();
        for (var page = 0; page < 4; page++)
        {
            AssertRestsOn(page);
            Assert.Contains("NEXT", game.TextsOf<BeginnerGuidePanel>());
            game.TapAndSettle<BeginnerGuidePanel>("btnConfirm");
        }

        AssertRestsOn(4);
        // This goes back to page 3, where the button still says PLAY NOW: once the last page has
        // been seen, the button ends the guide from an earlier page too.
        game.TapAndSettle<BeginnerGuidePanel>("btnLeftArrow");
        Assert.Contains("PLAY NOW", game.TextsOf<BeginnerGuidePanel>());
        Assert.Empty(openings);

        game.Tap<BeginnerGuidePanel>("btnConfirm");
        game.Run(30);
        Assert.Single(openings);
        // The opening is followed by the settings tip, and nothing is shuffled until that is
        // tapped away.
        Assert.Empty(shuffles);

        game.TapAndSettle<NaviBarPanel>("btnSettingsTipMask");
        Assert.Single(shuffles);
        game.RunToPrompt();

        // From the settings it starts over, closes on any page and leaves the game alone.
        game.TapInBar("btnSettings");
        game.TapAndSettle<SettingsPanel>("btnRuleIntro");
        AssertRestsOn(0);
        var resumes = game.Record<ResumeGameEvt>();
        game.TapAndSettle<BeginnerGuidePanel>("btnConfirm");
        Assert.False(game.Find<BeginnerGuidePanel>().IsVisible);
        Assert.Empty(resumes);
        Assert.Empty(game.Faults);
    }

    /// <summary>
    /// The stops are pointer positions relative to the start, reached in turn. A drag that turns
    /// back settles on the nearest page: 200 is less than half of 924 and returns to page 1, 600 is
    /// more and goes on to page 2. The first and last pages have nothing beyond them, so they stay.
    /// </summary>
    [Theory]
    [InlineData(1, 2, -60)]
    [InlineData(1, 0, 60)]
    [InlineData(1, 1, -300, -200)]
    [InlineData(1, 2, -700, -600)]
    [InlineData(0, 0, 300)]
    [InlineData(4, 4, -300)]
    public void ADragTurnsOnePageUnlessItChangesDirection(int from, int to, params int[] stops)
    {
        for (var page = 0; page < from; page++)
        {
            game.TapAndSettle<BeginnerGuidePanel>("btnRightArrow");
        }

        var (start, input, x) = (Pages.WorldCenter, game.Runtime.Input, 0);
        input.PointerDown(start);
        foreach (var stop in stops)
        {
            // The pointer moves 10 a frame, so a stop must be a multiple of 10 or this loop would
            // never end.
            while (x != stop)
            {
                x += 10 * Math.Sign(stop - x);
                input.PointerMove(start + new Vector2(x, 0));
                game.Step();
            }
        }

        // The arrows are refused while the page is held.
        Pages.ScrollToRight();
        Pages.ScrollToLeft();
        input.PointerUp(start + new Vector2(x, 0));
        game.Run(1);
        AssertRestsOn(to);
    }

    [Fact]
    public void ARunOfWheelNotchesTurnsOnePage()
    {
        foreach (var (notch, page) in new[] { (-1, 1), (-1, 2), (1, 1) })
        {
            // Notches in consecutive frames count as one turn; the second of rest afterwards lets
            // the next run turn a page again.
            for (var frame = 0; frame < 15; frame++)
            {
                game.Runtime.Input.Wheel(Pages.WorldCenter, notch);
                game.Step();
            }

            game.Run(1);
            AssertRestsOn(page);
        }
    }

    [Fact]
    public void TheBackKeyAsksToLeaveAndKeepsTheGuide()
    {
        game.BackAndSettle();
        game.TapAndSettle<QuitGameConfirmPanel>("btnCancel");

        Assert.True(game.CanTap(game.Find<BeginnerGuidePanel>("btnConfirm")));
        Assert.Empty(openings);
    }

    private void AssertRestsOn(int page)
    {
        // The offset may be off by half a unit, since the page glides to its place.
        Assert.Equal(page * Pitch, Pages.Offset, tolerance: 0.5f);
        Assert.Equal(page, game.Find<LocateDotGroup>().CurIndex.Value);
        Assert.Equal(page > 0, game.Find<BeginnerGuidePanel>("btnLeftArrow").IsVisible);
        Assert.Equal(page < 4, game.Find<BeginnerGuidePanel>("btnRightArrow").IsVisible);
    }
}
