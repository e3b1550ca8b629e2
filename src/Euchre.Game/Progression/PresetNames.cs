/*
 * Reads lines of a name and a gender from a packaged text and steps through them in a circle,
 * saving the position at each step so that the next run goes on from there.
 */
namespace Euchre.Game.Progression;

/// <summary>A packaged list of names, handed out in turn from a place that is remembered between runs.</summary>
internal sealed class PresetNames
{
    private const string SavePath = Const.COMPETE_INFO_SAVE_PATH;

    private readonly IStorageUtility storage;
    private readonly string indexKey;
    private readonly (string Name, CharaGender Gender)[] lines;
    private int index;

    public PresetNames(IStorageUtility storage, string resource, string indexKey)
    {
        this.storage = storage;
        this.indexKey = indexKey;
        lines =
        [
            .. from line in Resources.LoadText(resource)!.Split('\r', '\n')
               where !string.IsNullOrWhiteSpace(line)
               let fields = line.Split(',')
               select (fields[0], Enum.Parse<CharaGender>(fields[1])),
        ];
        // A missing position, or one outside the present list, gives way to a random start.
        index = storage.LoadFromFile(
            indexKey, SavePath, Device.Random.Range(0, lines.Length), saved => saved >= 0 && saved < lines.Length);
    }

    public (string Name, CharaGender Gender) Next()
    {
        // Steps before reading, so the saved index is that of the name last given out. With three
        // lines, 2 is followed by 0.
        index = (index + 1) % lines.Length;
        storage.SaveIntToFile(indexKey, index, SavePath);
        return lines[index];
    }
}
