using System.Collections.Concurrent;
using Euchre.Engine.Rendering;

namespace Euchre.Engine.Storage;

/// <summary>The files packaged with the game, found by a name without its extension, such as "Audios/undo".</summary>
public static class Resources
{
    // Packaged files never change, so every run in the process shares what was loaded.
    private static readonly ConcurrentDictionary<string, AudioClip?> Clips = [];
    private static readonly ConcurrentDictionary<string, Sprite?> Sprites = [];
    private static readonly ConcurrentDictionary<string, bool> WarmFolders = [];

    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string? LoadText(string name) =>
        Find(name, ".json", ".txt", ".sksl") is { } path ? File.ReadAllText(path) : Missing<string>(name);

    public static AudioClip? LoadClip(string name) => Clips.GetOrAdd(name, ReadClip) ?? Missing<AudioClip>(name);

    public static Sprite? LoadSprite(string name) => Sprites.GetOrAdd(name, ReadSprite) ?? Missing<Sprite>(name);

    /// <summary>A picture that the caller can do without: none, and no fault, when it is not packaged.</summary>
    public static Sprite? TryLoadSprite(string name) => Sprites.GetOrAdd(name, ReadSprite);

    /// <summary>Parses these folders' pictures off the main thread, so that none delays its first frame.</summary>
    public static void WarmUp(params string[] folders) => Task.Run(() =>
    {
        foreach (var folder in folders.Where(folder => WarmFolders.TryAdd(folder, true)))
        {
            foreach (var file in Directory.GetFiles(Path.Combine(Root, folder), "*.svg", SearchOption.AllDirectories))
            {
                var name = Path.ChangeExtension(Path.GetRelativePath(Root, file), null).Replace('\\', '/');
                Sprites.GetOrAdd(name, ReadSprite)?.WarmUp();
            }
        }
    });

    private static Sprite? ReadSprite(string name) =>
        Find(name, ".svg") is { } path ? Sprite.FromSvg(name, path) : null;

    private static AudioClip? ReadClip(string name) =>
        Find(name, ".wav") is { } path ? AudioClip.Decode(Path.GetFileName(name), File.ReadAllBytes(path)) : null;

    // Some names are read from save files, so none may lead out of the packaged folder.
    private static string? Find(string name, params string[] extensions) =>
        name.Contains("..") || Path.IsPathRooted(name)
            ? null
            : extensions.Select(extension => Path.Combine(Root, name + extension)).FirstOrDefault(File.Exists);

    private static T? Missing<T>(string name) where T : class
    {
        Runtime.Current.Report(FaultKind.MissingResource, name);
        return null;
    }
}
