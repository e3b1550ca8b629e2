namespace Euchre.Game.Foundation;

/// <summary>One callback scheduled with the <see cref="DelayManager"/>. An idle record is used again.</summary>
public sealed class DelayFun
{
    private Request? request;
    private uint loop;
    private float timer;
    private bool isPause;
    private double? lastFrameTime;

    public bool IsRun => request is not null;

    public void Pause() => isPause = true;

    public void UnPause() => isPause = false;

    public void Stop() => request = null;

    internal DelayFun Schedule(Request next)
    {
        (request, loop, timer, isPause, lastFrameTime) = (next, next.Loop, 0, false, null);
        return this;
    }

    /// <summary>The host's real time of the frame after which it is due; never while it is idle or paused.</summary>
    internal double NextRunAt(Runtime runtime)
    {
        if (request is not { } running || (isPause && !running.IgnorePause))
        {
            return double.PositiveInfinity;
        }

        return runtime.RealTimeAfter(running.Delay - timer, running.IgnoreTimeScale);
    }

    /// <summary>The test comes before the time step, so even no delay waits for the second frame.</summary>
    internal void Run(float deltaTime)
    {
        if (request is not { } running || (isPause && !running.IgnorePause))
        {
            lastFrameTime = null;
            return;
        }

        if (timer > running.Delay)
        {
            Fire(running);
        }

        var now = Device.Host.RealTime;
        timer += running.IgnoreTimeScale ? (float)(now - (lastFrameTime ?? now)) : deltaTime;
        lastFrameTime = now;
    }

    private void Fire(Request running)
    {
        timer = 0;
        if (running.Dependence.Any(item => item is null or Node { IsDestroyed: true }))
        {
            Stop();
            return;
        }

        Runtime.Current.Guard(running.CallBack);
        if (ReferenceEquals(request, running) && loop != 0 && --loop == 0)
        {
            Stop();
        }
    }

    /// <summary>What to call and when. A loop count of zero means without end.</summary>
    internal sealed record Request(float Delay, Action CallBack, object?[] Dependence)
    {
        public uint Loop { get; init; } = 1;

        public bool IgnorePause { get; init; }

        public bool IgnoreTimeScale { get; init; }
    }
}
