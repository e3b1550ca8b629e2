/*
 * Holds the settings of one launch, with the defaults that CommandLine uses for options not given.
 */
namespace Euchre.Desktop;

/// <summary>What the command line can change about a launch.</summary>
public sealed record LaunchOptions
{
    /// <summary>
    /// DoNotVerify yields the path even when the folder does not exist yet.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Euchre");

    public ScreenInfo Screen { get; init; } = ScreenInfo.Default;

    public int? Seed { get; init; }

    public bool IsDebug { get; init; }
}
