/*
 * Tests Registry through a small App, and Bindable by itself. App's constructor registers a system
 * and a model and then initialises them, and both write to the list that the test hands in, so the
 * order of its entries is the order of the calls.
 */
using Euchre.Engine.Framework;

namespace Euchre.Tests.Engine;

/// <summary>The registry, its events and observable values.</summary>
public sealed class FrameworkTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void ModelsStartBeforeSystemsAndCommandsRunAtOnce()
    {
        new App(calls).Send(new PingCmd());
        Assert.Equal(["model", "system", "ping"], calls);
    }

    [Fact]
    public void AHandlerRemovedDuringAnEventMissesItAndOneAddedWaitsForTheNext()
    {
        var app = new App([]);
        IDisposable? second = null;
        // This handler runs for both events, so it disposes second twice and adds a handler each
        // time. The one added during event 1 hears 2, and the one added during event 2 hears
        // nothing.
        app.On<int>(_ =>
        {
            second!.Dispose();
            app.On<int>(number => calls.Add($"added {number}"));
        });
        second = app.On<int>(number => calls.Add($"removed {number}"));

        app.Publish(1);
        app.Publish(2);

        Assert.Equal(["added 2"], calls);
    }

    [Fact]
    public void AValueNotifiesOnlyOfRealChanges()
    {
        var value = new Bindable<string>("a");
        // Follow reports the present "a" at once, which is where the first entry comes from;
        // setting an equal value adds none.
        using (value.Follow(calls.Add))
        {
            value.Value = "a";
            value.Value = "b";
        }

        value.Value = "c";
        Assert.Equal(["a", "b"], calls);
    }

    private sealed record PingEvt;

    private sealed class PingCmd() : PublishCommand<PingEvt>(new());

    private sealed class App : Registry
    {
        public App(List<string> calls)
        {
            // The system is registered before the model on purpose: the model must still start
            // first, since the system uses it in OnInit.
            Register(new Listener());
            Register(new Journal(calls));
            InitialiseServices();
        }
    }

    private sealed class Journal(List<string> calls) : Model
    {
        public void Note(string call) => calls.Add(call);

        protected override void OnInit() => Note("model");
    }

    private sealed class Listener : GameSystem
    {
        protected override void OnInit()
        {
            Get<Journal>().Note("system");
            On<PingEvt>(_ => Get<Journal>().Note("ping"));
        }
    }
}
