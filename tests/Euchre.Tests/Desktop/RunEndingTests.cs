using System.Text.Json.Nodes;
using Euchre.Desktop;

namespace Euchre.Tests.Desktop;

/// <summary>How a run ends when its display goes away: with the last save that a close makes, and once.</summary>
public sealed class RunEndingTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly FaultyDisk disk = new() { CannotWrite = _ => true };
    private readonly List<string> log = [];
    private readonly Runtime runtime;
    private readonly RunEnding ending;
    private int released;

    // A save that the disk refused, on a disk that takes it again.
    public RunEndingTests()
    {
        runtime = new Runtime(new HeadlessHost(folder.Path) { SaveDisk = disk });
        runtime.LogFile.Written += (_, line) => log.Add(line);
        ending = new RunEnding(runtime, [], () => released++, code => throw new Exited(code));
        runtime.Store.Save("n", 1, "A.es3");
        Assert.True(runtime.Store.IsRefused.Value);
        disk.CannotWrite = _ => false;
    }

    private int? Saved => File.Exists(folder["A.es3"])
        ? (int)JsonNode.Parse(File.ReadAllText(folder["A.es3"]))!["n"]!
        : null;

    [Fact]
    public void ALostDisplaySavesWhatWasRefusedSaysWhyAndEndsTheProcess()
    {
        Assert.Equal(RunEnding.DisplayLostExitCode, Assert.Throws<Exited>(ending.LoseDisplay).Code);
        Assert.Equal((1, 1), (Saved, released));
        Assert.Contains(log, line => line.Contains("connection to the display was lost, so the game ends as on close"));

        // Met again, as by the ending itself in the middle of a save, it leaves the store alone, and does not return.
        disk.CannotWrite = _ => true;
        runtime.Store.Save("n", 2, "A.es3");
        disk.CannotWrite = _ => false;
        Assert.Equal(RunEnding.DisplayLostExitCode, Assert.Throws<Exited>(ending.LoseDisplay).Code);
        ending.Close();
        Assert.Equal(1, Saved);
    }

    [Fact]
    public async Task ALossMetOnAnotherThreadWaitsForTheFrameThatRuns()
    {
        Task<int> lost;
        using (ending.EnterFrame())
        {
            lost = Task.Run(() => Assert.Throws<Exited>(ending.LoseDisplay).Code);
            Thread.Sleep(200);
            Assert.False(lost.IsCompleted);
            Assert.Null(Saved);
        }

        Assert.Equal(RunEnding.DisplayLostExitCode, await lost);
        Assert.Equal(1, Saved);
    }

    public void Dispose()
    {
        runtime.Dispose();
        folder.Dispose();
    }

    private sealed class Exited(int code) : Exception
    {
        public int Code => code;
    }
}
