using Euchre.Engine.Storage;

namespace Euchre.Engine.Hosting;

/// <summary>The log of one run, appended to a file in the data folder.</summary>
public sealed class LogFile(IHost host, string name) : IDisposable
{
    private const int MaxBytes = 512 * 1024;

    private readonly CappedFile file = new(Path.Combine(host.DataFolder, name), MaxBytes);

    public event Action<LogLevel, string>? Written;

    public void Write(LogLevel level, string message)
    {
        file.AppendLine($"{host.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}");
        Written?.Invoke(level, message);
    }

    public void Dispose() => file.Dispose();
}
