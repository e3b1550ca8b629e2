using System.Collections.Concurrent;

namespace Euchre.Game.Ads.Native;

/// <summary>While it is in the scene, runs on the main thread what any thread has handed to it.</summary>
public sealed class AdHandler : Node, IUpdatable
{
    public static void ExecuteOnMainThread(Action action)
    {
        Runtime.Current.Local<Pending>().Enqueue(action);

        // A loop that rests until there is work must hear of it.
        Runtime.Current.Post(() => { });
    }

    double IUpdatable.NextUpdateAt => Runtime.Local<Pending>().IsEmpty ? double.PositiveInfinity : 0;

    void IUpdatable.OnUpdate()
    {
        var pending = Runtime.Local<Pending>();
        for (var count = pending.Count; count > 0 && pending.TryDequeue(out var action); count--)
        {
            Runtime.Guard(action);
        }
    }

    private sealed class Pending : ConcurrentQueue<Action>;
}
