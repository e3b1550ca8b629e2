/*
 * Follows nodes from creation to destruction, and the routines and worker threads that run beside
 * them. Probe nodes write each step of their life into calls, and TakeCalls returns that text and
 * empties the list, so an assertion covers only what happened since the one before. Step advances
 * a single frame and Run a stretch of time.
 */
using Euchre.Engine.Animation;
using Euchre.Engine.Scene;

namespace Euchre.Tests.Engine;

/// <summary>The steps of a node's life, and the routines that it runs.</summary>
public sealed class LifeCycleTests : Sandbox
{
    private readonly List<string> calls = [];

    [Fact]
    public void AllAreCreatedBeforeAnyStartsAndAllStartBeforeAnyUpdates()
    {
        // Here a is a part that Build returns and b is added by the initialiser. Parts come first
        // in the order, and nothing is called until the tree is in a scene.
        var parent = new Probe("p", calls, new Probe("a", calls)) { new Probe("b", calls) };
        Assert.Empty(calls);

        Runtime.Scene.Add(parent);
        Assert.Equal("create a, create b, create p", TakeCalls());
        Step();
        Assert.Equal("start a, start b, start p, update a, update b, update p", TakeCalls());

        // This puts a under b, which leaves b as the first child. Making b inactive then silences
        // both, and the move must not start a anew.
        parent.Children[0].Reparent(parent.Children[1]);
        parent.Children[0].Active = false;
        Step();
        Assert.Equal("update p", TakeCalls());

        parent.Destroy();
        Step();
        Assert.Equal("destroy a, destroy b, destroy p", TakeCalls());
    }

    [Fact]
    public void AnExceptionInOneNodeIsLoggedWithItsStackAndCostsNothingElse()
    {
        Runtime.Scene.Add(new Probe("a", calls) { Updated = () => throw new InvalidOperationException("broken") });
        Runtime.Scene.Add(new Probe("b", calls));
        Step();
        Step();

        Assert.Equal(2, calls.Count(call => call == "update b"));
        // The (?s) lets the dot match line breaks, as the stack trace follows the message on later
        // lines.
        Assert.Matches("(?s)broken.*at .*LifeCycleTests", File.ReadAllText(Folder["euchre.log"]));
    }

    [Fact]
    public void ARoutineWaitsForFramesGameTimeAndConditions()
    {
        var isReady = false;
        IEnumerable<Wait> Steps()
        {
            calls.Add("at once");
            yield return Wait.Frame;
            calls.Add("frame");
            yield return Wait.Seconds(2);
            calls.Add("time");
            yield return Wait.Until(() => isReady);
            calls.Add("ready");
        }

        // At double speed the two game seconds below pass in one second of Run.
        Runtime.TimeScale = 2;
        var routine = Runtime.Scene.StartRoutine(Steps());
        Assert.Equal("at once", TakeCalls());
        // The first frame ends the wait for a frame, and only then do the two seconds begin. They
        // are therefore one frame short when Run returns, and the next Step completes them.
        Run(1);
        Assert.Equal("frame", TakeCalls());
        Step();
        Assert.Equal("time", TakeCalls());
        Run(1);
        Assert.Empty(calls);
        isReady = true;
        Step();
        Assert.Equal(("ready", false), (TakeCalls(), routine.IsRunning));
    }

    [Fact]
    public void ARoutineEndsWhenStoppedWithItsNodeOrByAnException()
    {
        IEnumerable<Wait> Steps(string name, Func<bool> condition)
        {
            yield return Wait.Until(condition);
            calls.Add(name);
        }

        var (kept, destroyed) = (new Node(), new Node());
        Runtime.Scene.With(kept, destroyed);
        // Every condition but the throwing one is already true, so nothing except the stop or the
        // destruction keeps these names out of calls.
        kept.StartRoutine(Steps("stopped", () => true)).Stop();
        kept.StartRoutine(Steps("thrown", () => throw new InvalidOperationException()));
        kept.StartRoutine(Steps("kept", () => true));
        destroyed.StartRoutine(Steps("destroyed", () => true));
        destroyed.Destroy();
        Run(1);

        Assert.Equal("kept", TakeCalls());
        // The one fault is the thrown exception; stopping a routine or destroying its node reports
        // none.
        Assert.Single(Faults);
    }

    [Fact]
    public void AWorkerRunsOffTheMainThreadInOrderAndPostsBack()
    {
        using var worker = new ThreadWorker("test");
        // Starts as the test's own thread, so the comparison below fails unless the worker has
        // overwritten it.
        var thread = Environment.CurrentManagedThreadId;
        // A job that throws must not end the worker, or the jobs after it would never run.
        worker.Post(() => throw new InvalidOperationException());
        worker.Post(() => Runtime.Current.Post(() => calls.Add("posted")));

        // Jobs run in order, so once this one is done the job before it has posted too. That calls
        // is still empty shows that the posted action waits for a frame.
        Assert.True(worker.PostAndWait(() => thread = Environment.CurrentManagedThreadId, TimeSpan.FromSeconds(30)));
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
        Assert.Empty(calls);
        Step();
        Assert.Equal("posted", TakeCalls());
    }

    private string TakeCalls()
    {
        var text = string.Join(", ", calls);
        calls.Clear();
        return text;
    }

    private sealed class Probe(string name, List<string> calls, params Node[] parts) : Node, IUpdatable
    {
        public Action? Updated { get; init; }

        public void OnUpdate()
        {
            calls.Add($"update {name}");
            Updated?.Invoke();
        }

        protected override Node[] Build() => parts;

        protected override void OnCreate() => calls.Add($"create {name}");

        protected override void OnStart() => calls.Add($"start {name}");

        protected override void OnDestroy() => calls.Add($"destroy {name}");
    }
}
