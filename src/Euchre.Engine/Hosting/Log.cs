namespace Euchre.Engine.Hosting;

/// <summary>Writes to the running host's log. Safe on any thread.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Current.LogFile.Write(LogLevel.Info, message);

    public static void Warning(string message) => Runtime.Current.LogFile.Write(LogLevel.Warning, message);

    public static void Error(string message) => Runtime.Current.LogFile.Write(LogLevel.Error, message);
}
