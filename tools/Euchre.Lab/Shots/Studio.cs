namespace Euchre.Lab.Shots;

/// <summary>Starts games on one device, writes their screens into a folder, and notes what is wrong on them.</summary>
internal sealed class Studio(string folder, DriverOptions device) : IDisposable
{
    private Driver? game;

    public List<string> Problems { get; } = [];

    /// <summary>Ends the last game and starts another, on a fresh data folder, with its first frame run.</summary>
    public Driver Start(Func<DriverOptions, DriverOptions>? adjust = null)
    {
        Dispose();
        game = new Driver(adjust?.Invoke(device) ?? device);
        game.Step();
        return game;
    }

    /// <summary>Writes NAME.png. Texts that are scrolled out of sight are checked as well.</summary>
    public void Snap(string name)
    {
        File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), game!.Runtime.Screenshot());
        foreach (var text in game.Runtime.Scene.Descendants<Text>().Where(text => text.IsVisible))
        {
            text.Check();
        }

        Collect(name);
    }

    public void Dispose()
    {
        Collect("after the last picture");
        game?.Dispose();
        game = null;
    }

    private void Collect(string place)
    {
        Problems.AddRange(game?.Faults.Distinct().Select(fault => $"{place}: {fault}") ?? []);
        game?.Faults.Clear();
    }
}
