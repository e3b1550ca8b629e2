using System.Text.Json.Nodes;
using Euchre.Game.Ads.Config;
using Euchre.Game.Analytics;
using Euchre.LocalServices.Analytics;

namespace Euchre.Tests.Analytics;

/// <summary>Starts a sandbox's services, and reads back what they were sent.</summary>
public static class SentEvents
{
    /// <summary>Starts the services as the scene does, and gives them the time to answer.</summary>
    public static T StartServices<T>(this T sandbox) where T : Sandbox
    {
        _ = sandbox.App;
        sandbox.Runtime.Scene.Add(new AnalyticsStarter());
        sandbox.Run(0.5f);
        return sandbox;
    }

    /// <summary>Puts this text in the place of a packaged configuration file; null takes the file away.</summary>
    public static void Configure(this Sandbox sandbox, string name, string? json)
    {
        var config = sandbox.Runtime.Local<PackagedConfig>();
        var packaged = config.ReadText;
        config.ReadText = asked => asked == name ? json : packaged(asked);
    }

    /// <summary>A service's events over all runs, each as "name value|value".</summary>
    public static List<string> Events(this Sandbox sandbox, string service = "analytics") =>
        Read(sandbox.Folder.Path, service);

    public static List<string> Read(string folder, string service = "analytics") =>
    [
        .. from line in Lines(folder)
           let sent = JsonNode.Parse(line)!
           where (string?)sent["service"] == service
           let values = sent["parameters"]!.AsObject().Select(pair => pair.Value)
           select $"{sent["name"]} {string.Join('|', values)}".TrimEnd(),
    ];

    public static List<string> Lines(string folder)
    {
        var path = Path.Combine(folder, EventFile.Name);
        using var file = File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(file);
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)];
    }
}
