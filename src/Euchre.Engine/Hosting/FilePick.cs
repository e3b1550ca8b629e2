namespace Euchre.Engine.Hosting;

/// <summary>How a request for a file ended: with a path, cancelled, or with no dialog to ask in.</summary>
public sealed record FilePick(string? Path, bool HasDialog = true)
{
    public static readonly FilePick Cancelled = new(Path: null);
    public static readonly FilePick NoDialog = new(Path: null, HasDialog: false);
}
