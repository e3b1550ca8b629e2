/*
 * Starts the game in a data folder, either a given one or a temporary one that goes with the
 * driver. The constructor and the base class's Restart both come through Start, which boots a
 * host, prepares the saves, raises Restarting and only then adds the scene.
 */
using Euchre.Game;
using Euchre.Game.Analytics;

namespace Euchre.Lab;

/// <summary>Runs the real scene on the headless host, and acts on it as a player does.</summary>
public sealed partial class Driver : HeadlessRun
{
    private readonly DriverOptions options;
    private readonly TempFolder? temporary;
    private int starts;

    public Driver(DriverOptions? options = null)
    {
        this.options = options ??= new();
        // The folder must be settled before Start, which hands it to the host.
        temporary = options.DataFolder is null ? new TempFolder() : null;
        DataFolder = temporary?.Path ?? Directory.CreateDirectory(options.DataFolder!).FullName;
        Start(null);
    }

    /// <summary>Raised at each start, when the registry is there and the scene is not yet.</summary>
    public event Action? Restarting;

    public string DataFolder { get; }

    public IPanelSystem Panels => Get<IPanelSystem>();

    public override void Dispose()
    {
        // The run ends before its folder is removed.
        base.Dispose();
        temporary?.Dispose();
    }

    protected override void OnLogged(LogLevel level, string message) => options.Logged?.Invoke(level, message);

    protected override void Start(DateTime? date)
    {
        // Gives each start its own repeatable seed: with Seed 1 they are 1, 7920, 15839.
        var seed = options.Seed + 7919 * starts++;
        var host = new HeadlessHost(DataFolder, seed)
        {
            LanguageCode = options.Language,
            Screen = options.Screen,
            SaveDisk = options.SaveDisk,
        };
        Boot(host, date);
        // Only the first start has no date, so a restart keeps the saves as the last run left
        // them.
        if (date is null)
        {
            options.Prepare?.Invoke(this);
        }

        if (!options.IsFirstLaunch)
        {
            // Set before the scene is added, so that the scene finds it already true.
            Get<IEventTrackingSystem>().HaveLaunchedBefore.Value = true;
        }

        Restarting?.Invoke();
        Runtime.Scene.Add(new GameScene(options.IsDebug));
    }
}
