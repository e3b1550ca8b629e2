namespace Euchre.LocalServices;

/// <summary>Delivers a service's answers off the main thread: on time, late, as failures or never.</summary>
public sealed class Responder(IWorker worker)
{
    public ServiceMode Mode { get; set; }

    /// <summary>The real seconds that an answer takes.</summary>
    public double DelaySeconds { get; set; }

    /// <summary>Later tells the answer whether the service works; never, when it is silent.</summary>
    internal void Answer(Action<bool> answer)
    {
        if (Mode != ServiceMode.Silent)
        {
            var isWorking = Mode == ServiceMode.Working;
            PostAt(Runtime.Current.Host.RealTime + DelaySeconds, () => answer(isWorking));
        }
    }

    internal Task<T> AnswerAsync<T>(Func<bool, T> answer)
    {
        var result = new TaskCompletionSource<T>();
        Answer(isWorking => result.SetResult(answer(isWorking)));
        return result.Task;
    }

    /// <summary>Does at once the work of a call that has no answer to wait for.</summary>
    internal void Serve(Action work)
    {
        if (Mode == ServiceMode.Failing)
        {
            throw new InvalidOperationException("The service is out of order.");
        }

        if (Mode == ServiceMode.Working)
        {
            work();
        }
    }

    // The frame loop keeps the time, so that a delay also holds on a virtual clock.
    private void PostAt(double due, Action work)
    {
        if (Runtime.Current.Host.RealTime >= due)
        {
            worker.Post(work);
        }
        else
        {
            Runtime.Current.Post(() => PostAt(due, work));
        }
    }
}
