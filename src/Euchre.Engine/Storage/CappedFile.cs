using System.Text;

namespace Euchre.Engine.Storage;

/// <summary>A file of lines that moves to NAME.old when it is full, so that it never grows without end.</summary>
public sealed class CappedFile(string path, int maxBytes) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? stream;
    private bool isDisposed;

    /// <summary>Safe on any thread. A line that cannot be written is dropped: no record is worth the game.</summary>
    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                if (!isDisposed)
                {
                    StreamWithRoomFor(bytes.Length).Write(bytes);
                }
            }
            catch (Exception exception) when (AtomicFile.IsFileError(exception))
            {
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            Close();
        }
    }

    private FileStream StreamWithRoomFor(int count)
    {
        stream ??= Open();
        if (stream.Position + count > maxBytes)
        {
            Close();
            File.Move(path, path + ".old", overwrite: true);
            stream = Open();
        }

        return stream;
    }

    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    private void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}
