using Euchre.Engine.Storage;

namespace Euchre.Tests;

/// <summary>A headless run with no views, on a fresh data folder.</summary>
public class Sandbox : HeadlessRun
{
    private int seed;

    public Sandbox(int seed = 1)
    {
        this.seed = seed;
        Start(null);
    }

    public TempFolder Folder { get; } = new();

    /// <summary>What the save store of each later start reads and writes.</summary>
    public SaveDisk Disk { get; set; } = SaveDisk.Local;

    /// <summary>The lines logged since the last start.</summary>
    public List<string> Log { get; } = [];

    public override void Dispose()
    {
        base.Dispose();
        Folder.Dispose();
    }

    protected sealed override void Start(DateTime? date)
    {
        Log.Clear();
        Boot(new HeadlessHost(Folder.Path, seed++) { SaveDisk = Disk }, date);
        Runtime.LogFile.Written += (_, line) => Log.Add(line);
    }
}
