/*
 * Drives the panel system with two bare pages and checks its stack for the back key and its hold
 * on the pause. PressBack sends the key, the system calls OnEscape on the top page, and the page
 * takes itself off the stack. The pause belongs to one panel at a time, and tweens follow it
 * through the two events that the last test connects to PauseAbleTweenMount.
 */
using Euchre.Engine.Animation;
using Euchre.Engine.Scene;
using Euchre.Game.Foundation;
using Euchre.Game.Menus;

namespace Euchre.Tests.Foundation;

/// <summary>Who gets the back key, and who holds the pause.</summary>
public sealed class PanelSystemTests : Sandbox
{
    private readonly Page lower;
    private readonly Page upper;

    public PanelSystemTests() => (lower, upper) = (new Page(), new Page());

    private IPanelSystem Panels => Get<IPanelSystem>();

    [Fact]
    public void TheBackKeyGoesToTheTopPanelUnlessItIsBusyAndAtLastAsksToLeave()
    {
        var asked = 0;
        App.On<AskLeaveGameEvt>(_ => asked++);
        Panels.PushEscapePanel(lower);
        Panels.PushEscapePanel(upper);
        // Pushed a second time on purpose: the stack below still holds it once.
        Panels.PushEscapePanel(upper);

        upper.IsBusy = true;
        PressBack();
        upper.IsBusy = false;
        // This further frame shows that a press refused while the page was busy is dropped and not
        // kept for later.
        Step();
        Assert.Equal([lower, upper], Panels.PanelStack);

        PressBack();
        Assert.Same(lower, Assert.Single(Panels.PanelStack));
        // This press still closes the lower page; only the next one finds the stack empty and asks
        // to leave.
        PressBack();
        Assert.Equal(0, asked);
        PressBack();
        Assert.Equal(1, asked);
    }

    [Fact]
    public void APanelThatClosesUnderAnotherStillLeavesTheStack()
    {
        Panels.PushEscapePanel(lower);
        Panels.PushEscapePanel(upper);
        Panels.PopEscapePanel(lower);

        Assert.Same(upper, Assert.Single(Panels.PanelStack));
        Assert.Contains(Log, line => line.EndsWith("is not on the top."));
    }

    [Fact]
    public void OnlyTheFirstPageHoldsThePauseWhichAlsoHoldsSequencesMadeMeanwhile()
    {
        // The panel system only sends these events, so the test has to connect them to the tweens
        // itself.
        App.On<PauseAllAnimEvt>(_ => PauseAbleTweenMount.Instance.PauseTweens());
        App.On<ResumePausedAnimEvt>(_ => PauseAbleTweenMount.Instance.PlayTweens());
        var before = Tweens.Sequence().Pausable().Wait(1);

        Assert.True(Panels.TryPauseAllAnimWithPanel(lower));
        Assert.False(Panels.TryPauseAllAnimWithPanel(upper));
        // The lower page holds the pause, so the upper one can neither take it nor end it.
        Assert.False(Panels.TryResumeAllAnimWithPanel(upper));
        // The first sequence is empty and would be over at once, so it stays active only if the
        // pause also holds what is made during it. The second lasts 1 second and ends within the 2
        // that run.
        var (meanwhile, unpausable) = (Tweens.Sequence().Pausable(), Tweens.Sequence().Wait(1));
        Run(2);
        Assert.Equal((true, true, false), (before.IsActive, meanwhile.IsActive, unpausable.IsActive));

        Assert.True(Panels.TryResumeAllAnimWithPanel(lower));
        Run(2);
        Assert.Equal((false, false), (before.IsActive, meanwhile.IsActive));
        Assert.Null(Panels.PanelOfPauseGame);
    }

    private void PressBack()
    {
        // The release alone counts as a press, and it is handled in the next frame.
        Runtime.Input.KeyUp(Key.Escape);
        Step();
    }

    private sealed class Page : GeneralPanel, ICanEscapePanel
    {
        public bool IsBusy { get; set; }

        public void OnEscape() => Panels.PopEscapePanel(this);
    }
}
