/*
 * Ends tweens early, through Complete, Kill and their bulk forms, and checks which callbacks run,
 * in what order, and where the node is left. Note builds callbacks that append a name to a shared
 * list, so one comparison covers order, omissions and repeats. Several tests end a sequence from
 * inside its own callbacks, or begin new tweens there, because the engine has to bear such
 * re-entry.
 */
using Euchre.Engine.Animation;
using Euchre.Engine.Scene;

namespace Euchre.Tests.Engine;

/// <summary>How tweens and sequences are completed and killed ahead of their time.</summary>
public sealed class TweenEndingTests : Sandbox
{
    private readonly Node node;
    private readonly List<string> calls = [];

    public TweenEndingTests() => node = new Node();

    /// <summary>
    /// The flag governs only calls placed on the timeline: "pending" is skipped without it, while
    /// the start, complete and kill callbacks of the tweens run either way.
    /// </summary>
    [Theory]
    [InlineData(true, "passed pending start nested end killed")]
    [InlineData(false, "passed start nested end killed")]
    public void CompletingRunsPendingCallsOnlyWhenAsked(bool withCallbacks, string expected)
    {
        var sequence = Tweens.Sequence()
            .Call(Note("passed"))
            .Append(node.MoveXTo(5, 1))
            .Call(Note("pending"))
            .Append(node.MoveXTo(9, 1).OnStart(Note("start")).OnComplete(Note("nested")))
            .OnComplete(Note("end"))
            .OnKill(Note("killed"));
        // The first frame starts the sequence and runs "passed", which lies at time zero, so
        // completing must not run it again.
        Step();

        sequence.Complete(withCallbacks);
        // A finished sequence ignores a second completion, and the later step adds nothing.
        sequence.Complete(withCallbacks);
        Step(5);

        Assert.Equal(expected, string.Join(' ', calls));
        Assert.Equal(9, node.X);
    }

    [Fact]
    public void StoppingEverythingCompletesPausedAndNestedTweensAndKillsWhatTheyBegin()
    {
        var nested = Tweens.Sequence().Append(node.MoveXTo(7, 1)).OnComplete(Note("nested"));
        // The follower begins while everything is being stopped. It is killed without being
        // completed, so "follower" is never noted and X stays at 7 instead of reaching 99.
        Tweens.Sequence().Wait(1).Append(nested).Delayed(3)
            .OnComplete(() => node.MoveXTo(99, 1).OnComplete(Note("follower")).OnKill(Note("follower killed")))
            .Pause();

        Tweens.CompleteAndKillAll();

        Assert.Equal(["nested", "follower killed"], calls);
        Assert.Equal(7, node.X);
        Assert.Empty(Tweens.Running);
    }

    [Fact]
    public void KillCallbacksRunAtOnceOnlyOnceAndMayReEnter()
    {
        var sequence = Tweens.Sequence().Append(node.MoveXTo(7, 1).OnKill(Note("nested"))).WithId("deal");
        sequence.OnComplete(Note("end")).OnKill(() =>
        {
            // The id is already free when the kill callback runs, though the Kill call that led
            // here has not returned.
            calls.Add($"exists: {Tweens.Exists("deal")}");
            sequence.Kill();
            Tweens.CompleteAndKillAll();
            // This tween takes the same id during the kill and must survive it; Y reaching 3 below
            // proves that it did.
            node.MoveYTo(3, 1).WithId("deal");
        });

        Tweens.Kill("deal");
        Assert.Equal(["nested", "exists: False"], calls);

        Step(2);
        Assert.Equal((0, 3, 2), (node.X, node.Y, calls.Count));
    }

    [Fact]
    public void ANestedSequenceDiesOnlyWithItsParent()
    {
        var nested = Tweens.Sequence().Append(node.MoveXTo(7, 1)).WithId("nested").OnKill(Note("killed"));
        var parent = Tweens.Sequence().Append(nested).Wait(1);

        // Once appended, a sequence belongs to its parent: killing or completing it directly does
        // nothing, and its id is no longer found.
        nested.Kill();
        nested.Complete();
        Assert.False(Tweens.Exists("nested"));
        Assert.Equal(0, node.X);

        Step(1.5f);
        // The nested part ended at 1 second, yet it stays active while the parent waits until 2,
        // since a looping or reversing parent could need it again.
        Assert.Equal((7, true, 0), (node.X, nested.IsActive, calls.Count));

        parent.Kill();
        Assert.Equal((false, 1), (nested.IsActive, calls.Count));
    }

    [Theory]
    [InlineData(Tween.Endless)]
    [InlineData(Tween.Endless - 1)]
    public void CompletingAnEndlessLoopOrWaitPassesNoLoops(int loops)
    {
        var poses = 0;
        // The assertion throws at the tenth pose. A throw inside a callback is reported as a fault
        // instead of failing the test, which is why Faults is checked at the end.
        var pulse = Tweens.Sequence().Append(Tweens.Progress(0.1f, _ => Assert.True(++poses < 10))).Loops(loops);
        var sequence = Tweens.Sequence().Append(pulse).WaitForever().Append(node.MoveXTo(7, 1)).OnComplete(Note("end"));
        Step();

        sequence.Complete(withCallbacks: true);

        Assert.Equal(["end"], calls);
        Assert.Equal(7, node.X);
        Assert.Empty(Faults);
    }

    /// <summary>
    /// Both motions last 1 second out and 1 back, so the cases complete them before moving, on the
    /// way out and on the way back.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void AYoyoCompletedAtAnyTimeEndsWhereItBegan(float after)
    {
        node.At(2, 3).MoveXTo(7, 1).AndBack();
        Tweens.Sequence().Append(node.MoveYTo(7, 0.5f)).Append(node.MoveYTo(9, 0.5f)).AndBack();
        Step(after);
        Tweens.CompleteAndKillAll();
        Assert.Equal((2, 3), (node.X, node.Y));
    }

    [Theory]
    [InlineData("start")]
    [InlineData("nested start")]
    [InlineData("nested end")]
    [InlineData("call")]
    [InlineData("end")]
    public void ASequenceMayBeCompletedFromInsideAnyOfItsCallbacks(string from)
    {
        var sequence = Tweens.Sequence();
        // The name is noted before the completion runs, so the list keeps timeline order even
        // though the remaining callbacks run inside this one. Adding null leaves the delegate as
        // it is.
        Action Hook(string name) => Note(name) + (name == from ? () => sequence.Complete(withCallbacks: true) : null);
        sequence.OnStart(Hook("start"))
            .Append(node.MoveXTo(7, 1).OnStart(Hook("nested start")).OnComplete(Hook("nested end")))
            .Call(Hook("call"))
            .Append(node.MoveYTo(9, 1))
            .OnComplete(Hook("end"));

        Run(3);

        Assert.Equal(["start", "nested start", "nested end", "call", "end"], calls);
        Assert.Equal((7, 9), (node.X, node.Y));
    }

    [Fact]
    public void ASequenceKilledByItsOwnCallbackGoesNoFurtherInThatFrame()
    {
        var sequence = Tweens.Sequence();
        // "late" lies at the same moment as the kill, and the 5-second step would cover the whole
        // timeline, so only the kill can hold the rest back.
        sequence.Wait(1).Call(sequence.Kill).Call(Note("late")).Append(node.MoveXTo(7, 1)).OnComplete(Note("end"));
        Step(5);
        Assert.Empty(calls);
        Assert.Equal(0, node.X);
    }

    private Action Note(string call) => () => calls.Add(call);
}
