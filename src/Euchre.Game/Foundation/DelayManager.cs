/*
 * Keeps a pool of timed records and lets the runtime drive them as an updatable node. Each
 * DelayCallBack overload packs its options into a request, which Schedule gives to an idle record
 * or to a new one. NextUpdateAt reports when the earliest record wants to run, and OnUpdate then
 * advances the records by the frame's delta time. The list is shared between threads, so the code
 * that reads or changes it holds its lock.
 */
namespace Euchre.Game.Foundation;

/// <summary>
/// Runs callbacks on the main thread after a delay. Once it exists, any thread may schedule one. A callback is
/// dropped when a node that it depends on has been destroyed.
/// </summary>
public sealed class DelayManager : Node, IUpdatable
{
    private readonly List<DelayFun> runList = [];

    /// <summary>
    /// A destroyed manager counts as none, so the first call after DestroySelf starts a new one
    /// with an empty list.
    /// </summary>
    public static DelayManager Instance => Runtime.Current.Find<DelayManager>() is { IsDestroyed: false } manager
        ? manager
        : Runtime.Current.Provide(new DelayManager()).Set(Runtime.Current.Scene.Add);

    public static DelayFun DelayCallBack(float delay, Action callBack, params object?[] dependence) =>
        Schedule(new(delay, callBack, dependence));

    public static DelayFun DelayCallBack(float delay, Action callBack, uint loop, params object?[] dependence) =>
        Schedule(new(delay, callBack, dependence) { Loop = loop });

    public static DelayFun DelayCallBack(float delay, Action callBack, bool ignorePause, params object?[] dependence) =>
        Schedule(new(delay, callBack, dependence) { IgnorePause = ignorePause });

    public static DelayFun DelayCallBack(
        float delay, Action callBack, uint loop, bool ignorePause, params object?[] dependence) =>
        Schedule(new(delay, callBack, dependence) { Loop = loop, IgnorePause = ignorePause });

    public static DelayFun DelayCallBack(
        float delay, Action callBack, bool ignorePause, bool ignoreTimeScale, params object?[] dependence) =>
        Schedule(new(delay, callBack, dependence) { IgnorePause = ignorePause, IgnoreTimeScale = ignoreTimeScale });

    public static void PasueAll() => ForAll(record => record.Pause());

    public static void UnPasueAll() => ForAll(record => record.UnPause());

    public static void StopAll() => ForAll(record => record.Stop());

    /// <summary>Makes sure that the manager exists. The one scene is never reloaded, so it lives for good.</summary>
    public static void DontDestroy() => _ = Instance;

    public static void DestroySelf() => Instance.Destroy();

    double IUpdatable.NextUpdateAt
    {
        get
        {
            lock (runList)
            {
                // Infinity is the answer for an empty list; with records due at 12.5 and 9.0 the
                // result is 9.0.
                var next = double.PositiveInfinity;
                foreach (var record in runList)
                {
                    next = Math.Min(next, record.NextRunAt(Runtime));
                }

                return next;
            }
        }
    }

    void IUpdatable.OnUpdate()
    {
        lock (runList)
        {
            // Goes by index because the lock is re-entrant: a callback that schedules another from
            // inside Run may add to the list, which would make a foreach throw. Count is read
            // again each turn, so a record added this way is still reached in the same pass.
            for (var i = 0; i < runList.Count; i++)
            {
                runList[i].Run(Runtime.DeltaTime);
            }
        }
    }

    private static DelayFun Schedule(DelayFun.Request request)
    {
        var records = Instance.runList;
        lock (records)
        {
            // Reuses the first record that is not running, so the list grows only when none is
            // idle. The record returned may therefore serve another request once this one has
            // ended.
            if (records.Find(record => !record.IsRun) is not { } idle)
            {
                records.Add(idle = new DelayFun());
            }

            // Started while the lock is held, or another thread could find the same record idle
            // and take it too.
            return idle.Schedule(request);
        }
    }

    private static void ForAll(Action<DelayFun> act)
    {
        var records = Instance.runList;
        lock (records)
        {
            // The action must not schedule anything, since List.ForEach throws when the list
            // changes under it.
            records.ForEach(act);
        }
    }
}
