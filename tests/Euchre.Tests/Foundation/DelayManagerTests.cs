/*
 * Schedules callbacks with DelayManager and counts how often they ran after a given number of
 * frames. The callbacks raise the shared count, and CountAfter steps the sandbox in frames of 0.25
 * seconds, so each expected number can be worked out from the delay, the time scale and the
 * frames. Some callbacks add 10 instead of 1, which lets one total tell two records apart.
 */
using Euchre.Engine.Scene;
using Euchre.Game.Foundation;

namespace Euchre.Tests.Foundation;

/// <summary>When delayed callbacks run, and when they do not.</summary>
public sealed class DelayManagerTests : Sandbox
{
    private int count;

    /// <summary>
    /// A delay must be exceeded, not just reached. At scale 1 the four frames before the fifth make
    /// 1.0, which is not more than 1, and the five before the sixth make 1.25, so it fires in frame
    /// 6. At scale 2 a frame counts 0.5, and three earlier ones make 1.5, hence frame 4. Real time
    /// ignores the scale and fires in frame 7.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, 2)]
    [InlineData(1, 1, false, 6)]
    [InlineData(1, 2, false, 4)]
    [InlineData(1, 2, true, 7)]
    public void ItFiresOnceTheEarlierFramesExceedTheDelay(float delay, float timeScale, bool isRealTime, int frame)
    {
        Runtime.TimeScale = timeScale;
        var record = DelayManager.DelayCallBack(delay, Count, ignorePause: false, ignoreTimeScale: isRealTime);

        Assert.Equal(0, CountAfter(frame - 1));
        Assert.Equal(1, CountAfter(1));
        Assert.False(record.IsRun);
    }

    /// <summary>
    /// A loop of 0 repeats without a limit: with no delay the first call comes in frame 2, so ten
    /// frames hold nine.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 9)]
    public void ItRepeatsAsOftenAsAsked(uint loop, int expected)
    {
        DelayManager.DelayCallBack(0, Count, loop);
        Assert.Equal(expected, CountAfter(10));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoTimePassesForAPausedRecord(bool isRealTime)
    {
        DelayManager.DelayCallBack(1, Count, ignorePause: false, ignoreTimeScale: isRealTime);
        DelayManager.DelayCallBack(1, () => count += 10, ignorePause: true);
        CountAfter(1);
        DelayManager.PasueAll();
        Assert.Equal(10, CountAfter(20));

        // The paused record had one frame before the pause. Three more leave it short of its
        // second, and another four bring it to eight, past both frame 6 for scaled and frame 7 for
        // real time.
        DelayManager.UnPasueAll();
        Assert.Equal(10, CountAfter(3));
        Assert.Equal(11, CountAfter(4));
    }

    [Fact]
    public void AReusedRecordDoesNotInheritRealTime()
    {
        var first = DelayManager.DelayCallBack(0, Count, ignorePause: false, ignoreTimeScale: true);
        first.Stop();
        // At scale 0 a scaled record gets no time, so a count above 0 would mean that the reused
        // record still ran on real time.
        Runtime.TimeScale = 0;

        Assert.Same(first, DelayManager.DelayCallBack(0, Count));
        Assert.Equal(0, CountAfter(10));
    }

    [Fact]
    public void ACallbackMayScheduleAnotherButNotOutliveItsNode()
    {
        var node = new Node();
        DelayManager.DelayCallBack(0, () => DelayManager.DelayCallBack(0, Count));
        DelayManager.DelayCallBack(0, () => count += 10, node);
        node.Destroy();
        Assert.Equal(1, CountAfter(10));
    }

    [Fact]
    public void NoneIsLostWhenAnotherThreadSchedulesDuringFrames()
    {
        DelayManager.DontDestroy();
        var thread = new Thread(() => Parallel.For(0, 500, _ => DelayManager.DelayCallBack(0, Count)));
        thread.Start();
        while (thread.IsAlive)
        {
            Step();
        }

        // Two frames are enough for the last records, since one without a delay fires in its
        // second frame.
        Assert.Equal(500, CountAfter(2));
    }

    private void Count() => count++;

    /// <summary>
    /// Returns the total since the test began, not the calls within these frames.
    /// </summary>
    private int CountAfter(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Step(0.25f);
        }

        return count;
    }
}
