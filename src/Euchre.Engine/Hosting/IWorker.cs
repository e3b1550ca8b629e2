namespace Euchre.Engine.Hosting;

/// <summary>Runs posted work in order, off the main thread.</summary>
public interface IWorker
{
    void Post(Action work);

    /// <summary>Posts the work and waits for it; false when it has not run within the time.</summary>
    bool PostAndWait(Action work, TimeSpan timeout);
}
