/*
 * Plays tweens and sequences frame by frame and checks values, callback order and durations. Move
 * makes linear tweens of the node's X, so expected values can be worked out by simple proportion.
 * AssertPlays advances one frame per expected value and compares the X seen after each, while Note
 * and Traced record callbacks in a shared list. Frame lengths are often longer than the steps of a
 * timeline, because results must not depend on the frame rate.
 */
using Euchre.Engine.Animation;
using Euchre.Engine.Scene;

namespace Euchre.Tests.Engine;

/// <summary>How tweens and sequences play as time passes.</summary>
public sealed class TweenTests : Sandbox
{
    private readonly Node node;
    private readonly List<string> calls = [];

    public TweenTests() => node = new Node();

    [Fact]
    public void NothingStartsWhileItIsBuiltAndStartValuesAreReadAtTheStart()
    {
        Tweens.Sequence().OnStart(Note("start"))
            .Append(Move(10, 1))
            .Append(Move(100, 1).OnStart(() => node.X = 50));
        node.X = 4;
        Assert.Empty(calls);

        // The first move runs from 4, set after building, so half a second gives 7. At 1 second
        // the second move starts: its callback sets X to 50 before the start value is read, hence
        // 50, 75, 100.
        AssertPlays(0.5f, 7, 50, 75, 100);
        Assert.Equal(["start"], calls);
    }

    [Fact]
    public void ATweenMadeByACallbackStartsAtTheNextUpdate()
    {
        Tweens.Sequence().OnComplete(() => Tweens.Sequence().OnStart(Note("second")));
        Step();
        Assert.Empty(calls);
        Step();
        Assert.Equal(["second"], calls);
    }

    /// <summary>
    /// With no wait, the whole timeline runs in a frame of zero length.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EmptyAndInstantSequencesStartAndComplete(float waitBefore)
    {
        Traced("outer", Tweens.Sequence())
            .Wait(waitBefore)
            .Append(Traced("empty", Tweens.Sequence()))
            .Append(Traced("instant", Tweens.Sequence().Append(Move(5, 0)).Call(Note("call"))));

        Step(waitBefore);

        Assert.Equal(["outer(", "empty(", ")empty", "instant(", "call", ")instant", ")outer"], calls);
        Assert.Equal(5, node.X);
        Assert.Empty(Tweens.Running);
    }

    /// <summary>
    /// The frame of 100 plays everything in one step and must give the same order as steps of 0.01.
    /// </summary>
    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.7f)]
    [InlineData(100)]
    public void CallbacksFireOnceAndInOrderHoweverLongTheFrames(float frame)
    {
        // Inserted at 1 second below, these calls fall at 1.2 and 2.5. The joined loop ends its
        // passes at 1.1 and 2.2, which places the two "loop" entries.
        var inner = Tweens.Sequence().CallAt(0.2f, Note("1.2")).CallAt(1.5f, Note("2.5"));
        Tweens.Sequence()
            .Append(Move(1, 3).OnComplete(Note("3")))
            .Join(Move(1, 1.1f).Loops(2).OnLoop(Note("loop")))
            .Insert(1, inner)
            .Insert(0, Move(1, 0.1f).Delayed(1.7f).OnStart(Note("1.7")))
            .CallAt(1.4f, Note("1.4"))
            .CallAt(0.5f, Note("0.5"))
            .Call(Note("last"))
            .OnComplete(Note("end"));

        for (var time = 0f; time < 4; time += frame)
        {
            Step(frame);
        }

        Assert.Equal(["0.5", "loop", "1.2", "1.4", "1.7", "loop", "2.5", "3", "last", "end"], calls);
    }

    [Fact]
    public void ACallbackInALongFrameSeesTheValuesOfItsOwnTime()
    {
        var seen = 0f;
        Tweens.Sequence().Append(Move(100, 1)).CallAt(0.25f, () => seen = node.X);
        Step(5);
        // The frame runs far past the end, yet X is posed for 0.25 seconds before the call.
        Assert.Equal(25, seen);
    }

    /// <summary>
    /// A frame landing on the border between passes shows the start of the next one, so Restart
    /// gives 0 at 1 second; only the last pass rests on its end value. OnLoop also fires for that
    /// last pass.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, new float[] { 4, 0, 4, 0, 4, 8, 8 })]
    [InlineData(LoopType.Yoyo, new float[] { 4, 8, 4, 0, 4, 8, 8 })]
    [InlineData(LoopType.Incremental, new float[] { 4, 8, 12, 16, 20, 24, 24 })]
    public void AValueLoops(LoopType type, float[] values)
    {
        Move(8, 1).Loops(3, type).OnStart(Note("start")).OnLoop(Note("loop"));
        AssertPlays(0.5f, values);
        Assert.Equal(["start", "loop", "loop", "loop"], calls);
    }

    /// <summary>
    /// Each pass starts again from 0, the value first read, not from the 20 where the last one
    /// ended. Yoyo's middle pass runs backwards and skips the call, so it is counted twice instead
    /// of three times.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, new float[] { 4, 8, 14, 0, 4, 8, 14, 0, 4, 8, 14, 20 })]
    [InlineData(LoopType.Yoyo, 2, new float[] { 4, 8, 14, 20, 14, 8, 4, 0, 4, 8, 14, 20 })]
    public void ASequenceLoopsFromItsFirstStartValuesAndCallsOnlyGoingForward(LoopType type, int count, float[] values)
    {
        Tweens.Sequence().Append(Move(8, 1)).Call(Note("call")).Append(Move(20, 1)).Loops(3, type);
        AssertPlays(0.5f, values);
        Assert.Equal(count, calls.Count);
        Assert.Empty(Tweens.Running);
    }

    [Fact]
    public void ALoopUndoesAnInstantStepUntilItsTimeComesAgain()
    {
        Tweens.Sequence().Wait(1).Append(Move(8, 0)).Wait(1).Loops(2);
        // X jumps to 8 at 1 second, returns to 0 when the second pass begins at 2, and jumps again
        // at 3.
        AssertPlays(0.5f, 0, 8, 8, 0, 0, 8);
    }

    [Fact]
    public void AnEasedSequenceBendsItsWholeTimeline()
    {
        Tweens.Sequence().Append(Move(8, 1)).Append(Move(16, 1)).Eased(Ease.InQuad);
        // The ease maps the time of all 2 seconds: three quarters of the way becomes 0.5625, or
        // 1.125 seconds, which is an eighth into the second move and gives 9.
        AssertPlays(0.5f, 1, 4, 9, 16);
    }

    [Fact]
    public void ADelayPassesOnceAndCountsInASequence()
    {
        // The delay of 1 is not repeated for the way back: 1 + 2 + 0.5 = 3.5.
        var sequence = Tweens.Sequence().Append(Move(8, 1).Delayed(1).AndBack()).Append(Move(2, 0.5f));
        Assert.Equal(3.5f, sequence.Duration);
        AssertPlays(0.5f, 0, 0, 4, 8, 4, 0, 2);
    }

    [Fact]
    public void TimeIsScaledAndAPauseHoldsOnlyItsTarget()
    {
        Runtime.TimeScale = 2;
        Move(8, 4).WithTarget(this);
        node.MoveYTo(8, 4).Eased(Ease.Linear);
        Tweens.Pause(this);
        // One second at double speed moves Y by 4 while X is held. The next half second moves both
        // by 2, giving 2 and 6.
        Step(1);
        Tweens.Play(this);
        Step(0.5f);
        Assert.Equal((2, 6), (node.X, node.Y));
    }

    [Fact]
    public void AThrowingCallbackIsReportedAndTheTimelineStillEnds()
    {
        static void Fail() => throw new InvalidOperationException("broken");
        Tweens.Sequence()
            .Append(Move(8, 1).OnStart(Fail).OnUpdate(Fail).OnLoop(Fail))
            .Call(Fail)
            .OnComplete(Fail)
            .OnKill(Note("killed"));

        AssertPlays(0.5f, 4, 8, 8);

        Assert.Equal(["killed"], calls);
        Assert.Contains(Faults, fault => fault.Message.Contains("broken"));
    }

    [Fact]
    public void EveryEaseMeetsItsEndsAndLeansTheWayItsNameSays()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, ease.At(1e-6f), 0.01f);
            Assert.Equal(1, ease.At(1 - 1e-6f), 0.01f);
            // In and InOut eases lie at or below the straight line at a quarter of the time, and
            // Linear lies exactly on it, so only names starting with "Out" may exceed 0.25.
            Assert.Equal($"{ease}".StartsWith("Out"), ease.At(0.25f) > 0.25f);
        }
    }

    [Fact]
    public void NodesTurnTheShortWayAndComeHomeFromAShake()
    {
        // From 350 to 10 the short way is 20 degrees upwards, passing 360 at half time. The angle
        // must still end as 10, not 370.
        node.At(3, 4).Turned(350).RotateTo(10, 1).Eased(Ease.Linear);
        node.Shake(1, strength: 20, vibrato: 10, randomness: 90);
        Step(0.5f);
        Assert.Equal(0, node.Angle % 360, 0.01f);
        Assert.NotEqual(3, node.X);
        Step(0.5f);
        Assert.Equal((3, 4, 10), (node.X, node.Y, node.Angle));
    }

    private Tween Move(float x, float seconds) => node.MoveXTo(x, seconds).Eased(Ease.Linear);

    private Action Note(string call) => () => calls.Add(call);

    private Sequence Traced(string name, Sequence sequence) =>
        sequence.OnStart(Note($"{name}(")).OnComplete(Note($"){name}"));

    /// <summary>
    /// The selector steps the runtime, so the number of values also sets how much time passes.
    /// ToArray runs it just once for each value, in order.
    /// </summary>
    private void AssertPlays(float frame, params float[] values) => Assert.Equal(values, values.Select(_ =>
    {
        Step(frame);
        return MathF.Round(node.X, 2);
    }).ToArray());
}
