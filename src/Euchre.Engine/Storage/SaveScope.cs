namespace Euchre.Engine.Storage;

/// <summary>Saves that reach the disk together when the outermost scope ends. It knows the files that it touched.</summary>
public sealed class SaveScope : IDisposable
{
    private readonly Action<SaveScope> end;
    private readonly HashSet<string> files = [];
    private bool isEnded;

    internal SaveScope(Action<SaveScope> end) => this.end = end;

    /// <summary>The files saved while the scope was open.</summary>
    public IReadOnlySet<string> Files => files;

    public void Dispose()
    {
        if (!isEnded)
        {
            isEnded = true;
            end(this);
        }
    }

    internal void Touch(string file) => files.Add(file);
}
