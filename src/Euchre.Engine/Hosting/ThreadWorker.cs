/*
 * Runs posted actions one at a time, in the order they were queued, on a single background thread.
 * Post and Dispose lock the queue, so nothing is added once adding is completed, while actions
 * already queued still run.
 */
using System.Collections.Concurrent;

namespace Euchre.Engine.Hosting;

/// <summary>A worker with a background thread of its own.</summary>
public sealed class ThreadWorker : IWorker, IDisposable
{
    private readonly BlockingCollection<Action> queue = [];

    public ThreadWorker(string name)
    {
        var runtime = Runtime.Current;
        new Thread(() => Work(runtime)) { Name = name, IsBackground = true }.Start();
    }

    public void Post(Action work)
    {
        lock (queue)
        {
            if (!queue.IsAddingCompleted)
            {
                queue.Add(work);
            }
        }
    }

    public bool PostAndWait(Action work, TimeSpan timeout)
    {
        var done = new TaskCompletionSource();
        Post(work);
        // Queued behind the work, so it signals once that has run; after Dispose neither is
        // queued, and the wait times out with false.
        Post(done.SetResult);
        return done.Task.Wait(timeout);
    }

    public void Dispose()
    {
        lock (queue)
        {
            queue.CompleteAdding();
        }
    }

    private void Work(Runtime runtime)
    {
        foreach (var work in queue.GetConsumingEnumerable())
        {
            runtime.Guard(work);
        }
    }
}
