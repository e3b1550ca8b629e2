/*
 * Feeds X11WindowState, built around one window id, with events through Hear and errors through
 * HearError, each naming the window it is about. Both return true for the call that makes the
 * window gone and false for a repeat of it, while IsGone stays true. Visibility events change
 * IsCovered alone, and news about another id must leave the state untouched.
 */
using Euchre.Desktop.Windowing;

namespace Euchre.Tests.Desktop;

/// <summary>What the X server's events and errors tell of the game's window.</summary>
public sealed class X11WindowStateTests
{
    private const nuint Own = 0x2000033;
    private const nuint Other = 0x1e00001;
    private const int BadWindow = 3;
    private const int BadMatch = 8;
    private const int BadDrawable = 9;

    [Theory]
    [InlineData(X11WindowState.DestroyNotify, true, true)]
    [InlineData(X11WindowState.DestroyNotify, false, false)]
    [InlineData(X11WindowState.VisibilityNotify, true, false)]
    public void OnlyItsOwnDestructionMakesTheWindowGone(int type, bool isOwn, bool isGone)
    {
        var (state, about) = (new X11WindowState(Own), isOwn ? Own : Other);

        Assert.Equal(isGone, state.Hear(type, about, 0));
        // The same news is told twice: the first call reports the change, and this one must return
        // false although IsGone still holds.
        Assert.Equal((isGone, false), (state.IsGone, state.Hear(type, about, 0)));
    }

    [Theory]
    [InlineData(BadWindow, true, true)]
    [InlineData(BadDrawable, true, true)]
    [InlineData(BadMatch, true, false)]
    [InlineData(BadWindow, false, false)]
    public void AnErrorThatTheWindowIsNoneMakesItGoneAndOthersArePassedOver(int code, bool isOwn, bool isGone)
    {
        var (state, about) = (new X11WindowState(Own), isOwn ? Own : Other);

        Assert.Equal(isGone, state.HearError(code, about));
        Assert.Equal((isGone, false), (state.IsGone, state.HearError(code, about)));
    }

    [Fact]
    public void EachWindowIsCoveredWhenTheServerLastSaidSo()
    {
        var (first, second) = (new X11WindowState(Own), new X11WindowState(Other));
        const int fullyObscured = 2;

        first.Hear(X11WindowState.VisibilityNotify, Own, fullyObscured);
        Assert.Equal((true, false), (first.IsCovered, second.IsCovered));

        first.Hear(X11WindowState.VisibilityNotify, Other, 0);
        // State 1 is partly obscured. Since only 2 counts as covered, the window that was covered
        // above is uncovered again.
        first.Hear(X11WindowState.VisibilityNotify, Own, 1);
        Assert.Equal((false, false), (first.IsCovered, first.IsGone));
    }
}
