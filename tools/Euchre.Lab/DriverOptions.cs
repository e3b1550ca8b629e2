using Euchre.Engine.Storage;

namespace Euchre.Lab;

/// <summary>The device and the installation that a <see cref="Driver"/> starts the game on.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    public string Language { get; init; } = "en";

    public ScreenInfo Screen { get; init; } = ScreenInfo.Default;

    /// <summary>A folder to go on from; without one, a fresh temporary folder is used.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Whether a fresh folder shows the guide and the settings tip, or goes straight to a game.</summary>
    public bool IsFirstLaunch { get; init; }

    public bool IsDebug { get; init; }

    /// <summary>What the save store reads and writes, in place of this machine's own files.</summary>
    public SaveDisk SaveDisk { get; init; } = SaveDisk.Local;

    /// <summary>Hears every line that each start logs, from the first, which the save store may log as it reads.</summary>
    public Action<LogLevel, string>? Logged { get; init; }

    /// <summary>Runs before the first scene is built, to lay out saves or set switches.</summary>
    public Action<Driver>? Prepare { get; init; }
}
