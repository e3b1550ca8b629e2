using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Euchre.Desktop;

/// <summary>
/// The end of a run in a window, which comes once: when the player closes the window, or at once when the
/// connection to the display is lost, with the same last save.
/// </summary>
public sealed class RunEnding
{
    /// <summary>The exit code of a run whose display went away, which the player did not end.</summary>
    public const int DisplayLostExitCode = 1;

    private static readonly TimeSpan LastWork = TimeSpan.FromSeconds(1);

    // A thread that meets the loss while a frame runs waits for it, since the frame may be saving; a frame that does
    // not end in this time is stuck in the display, and the process ends without the last save.
    private static readonly TimeSpan FramePatience = TimeSpan.FromSeconds(10);

    private readonly Lock gate = new();
    private readonly Runtime runtime;
    private readonly IReadOnlyList<IWorker> workers;
    private readonly Action release;
    private readonly Action<int> exit;
    private bool isEnding;

    /// <param name="workers">The run's workers, whose last work is waited for; more may join until the end.</param>
    /// <param name="release">Lets go of what the run holds, such as its data folder, when the display is lost.</param>
    /// <param name="exit">Ends the process; a test's may throw instead.</param>
    public RunEnding(Runtime runtime, IReadOnlyList<IWorker> workers, Action release, Action<int>? exit = null)
    {
        (this.runtime, this.workers, this.release) = (runtime, workers, release);
        this.exit = exit ?? Environment.Exit;
    }

    /// <summary>Holds off an ending on another thread while a frame runs, for which the scope is held.</summary>
    public Lock.Scope EnterFrame() => gate.EnterScope();

    /// <summary>Waits for the workers' last work, and tries once more what the disk refused before.</summary>
    public void Close()
    {
        using (gate.EnterScope())
        {
            Finish();
        }
    }

    /// <summary>
    /// Logs that the display is gone, ends the run as <see cref="Close"/> does unless it has ended, lets go of what
    /// it holds, and ends the process. Safe on any thread, and inside Xlib's handler of a lost connection, from which
    /// it must not return. On the thread that runs the frames, it is never called from inside the save store, which
    /// asks nothing of the display, so the store's state is whole; there it may have been called from inside a
    /// frame, which holds the gate already.
    /// </summary>
    [DoesNotReturn]
    public void LoseDisplay()
    {
        runtime.MakeCurrent();
        if (!gate.TryEnter(FramePatience))
        {
            Warn("and a frame does not end, so the game ends without its last save");
            exit(DisplayLostExitCode);
            throw new UnreachableException();
        }

        try
        {
            Warn("so the game ends as on close");
            Finish();
            release();
            exit(DisplayLostExitCode);
        }
        finally
        {
            gate.Exit();
        }

        throw new UnreachableException();
    }

    private void Warn(string what) =>
        runtime.LogFile.Write(LogLevel.Warning, $"[DesktopHost] The connection to the display was lost, {what}.");

    // Within the gate, and once: an ending that the loss of the display interrupts on its own thread does not begin
    // again.
    private void Finish()
    {
        if (isEnding)
        {
            return;
        }

        isEnding = true;
        for (var i = 0; i < workers.Count; i++)
        {
            workers[i].PostAndWait(() => { }, LastWork);
        }

        // What the disk refused so far would be lost with the run.
        runtime.Guard(runtime.Store.TryAgain);
    }
}
