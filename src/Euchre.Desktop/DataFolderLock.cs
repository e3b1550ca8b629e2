using Euchre.Engine.Storage;

namespace Euchre.Desktop;

/// <summary>Claims a data folder for one copy of the game. The claim ends with the process at the latest.</summary>
public sealed class DataFolderLock : IDisposable
{
    // How Linux, macOS and Windows say that another process holds a file.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream held;

    public DataFolderLock(string folder)
    {
        try
        {
            Folder = Directory.CreateDirectory(folder).FullName;

            // An old lock file may still open in a folder that takes no new files.
            File.Create(Path.Combine(Folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            held = new(Path.Combine(Folder, "euchre.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            throw new LaunchException(HeldElsewhere.Contains(exception.HResult)
                ? $"Euchre is already running on the data folder {folder}."
                : $"The data folder {folder} cannot be written.");
        }
    }

    public string Folder { get; }

    public void Dispose() => held.Dispose();
}
