using Euchre.Game.Menus;

namespace Euchre.Game.Progression;

/// <summary>The nine generated players who share the player's division, each with an avatar of their own.</summary>
internal sealed class Billboard(IStorageUtility storage, ISettingsModel settings)
{
    public const int RowCount = 9;

    private const string SavePath = Const.COMPETE_INFO_SAVE_PATH;
    private const string RowsKey = "BillboardEntryDatas";

    private static readonly int[] MaleAvatarIds = [1, 3, 5, 7, 9, 11, 13, 15];

    private readonly PresetNames presetNameGenderListMale =
        new(storage, "Saves/PresetCharaListMale", "firstNameGenderIndex");

    private readonly PresetNames presetNameGenderListFemale =
        new(storage, "Saves/PresetCharaListFemale", "firstNameGenderIndex2");

    public BillboardEntryData[] Rows { get; private set; } = [];

    /// <summary>Loads the saved rows, or makes new ones when there are none that can be used.</summary>
    public void Load(TierInfo division)
    {
        Rows = storage.LoadFromFile<BillboardEntryData[]>(
            RowsKey, SavePath, [], rows => rows.Length == RowCount && rows.All(BillboardEntryData.IsUsable));
        if (Rows.Length == 0)
        {
            Generate(division);
        }

        KeepTo(division);
    }

    /// <summary>The number of rows above a player with this score. The player wins ties.</summary>
    public static int RowsAbove(BillboardEntryData[] rows, int playerTierScore) =>
        rows.Count(row => row.Score > playerTierScore);

    /// <summary>Makes new rows when these belong to another division: the player has been promoted past them.</summary>
    public void KeepTo(TierInfo division)
    {
        if (!Rows.All(row => row.Score >= division.MinTierScore && row.Score <= division.MaxTierScore))
        {
            Generate(division);
        }
    }

    /// <summary>Makes four rows in the division's lowest third, three in its middle and two in its highest.</summary>
    public void Generate(TierInfo division)
    {
        using var scope = storage.BeginScope();
        var (min, max) = (division.MinTierScore, division.MaxTierScore);
        var third = min + (max - min) / 3;
        var twoThirds = min + 2 * (max - min) / 3;
        (int Count, int Low, int High)[] bands = [(4, min, third), (3, third + 1, twoThirds), (2, twoThirds + 1, max)];

        var rows = new List<BillboardEntryData>();
        foreach (var (count, low, high) in bands)
        {
            for (var i = 0; i < count; i++)
            {
                rows.Add(NewRow(Device.Random.Range(low, high + 1), rows));
            }
        }

        Rows = [.. rows];
        SortAndSave();
    }

    /// <summary>An opponent's row. One reloaded from a game file is a copy, and is known by its name.</summary>
    public BillboardEntryData Link(BillboardEntryData opponent) =>
        Rows.Contains(opponent) ? opponent : Array.Find(Rows, row => row.Name == opponent.Name) ?? opponent;

    /// <summary>Gives a row's place to a newcomer with the given score.</summary>
    public void Replace(BillboardEntryData leaving, int score)
    {
        var index = Array.IndexOf(Rows, leaving);
        if (index >= 0)
        {
            Rows[index] = NewRow(score, Rows);
            Log.Info($"[ITierSystem] replaceEntryData: EntryData {leaving} is replaced by {Rows[index]}");
        }
    }

    public void SortAndSave()
    {
        Array.Sort(Rows, new BillboardEntryComparator());
        storage.SaveToFile(RowsKey, Rows, SavePath);
    }

    private BillboardEntryData NewRow(int score, IEnumerable<BillboardEntryData> others)
    {
        HashSet<int> used = [settings.PlayerAvatarID.Value, .. others.Select(row => row.AvatarID)];
        var avatar = Device.Random.Range(1, SettingChoices.AvatarCount + 1);
        while (used.Contains(avatar))
        {
            avatar = avatar % SettingChoices.AvatarCount + 1;
        }

        var names = MaleAvatarIds.Contains(avatar) ? presetNameGenderListMale : presetNameGenderListFemale;
        var (name, gender) = names.Next();
        return new BillboardEntryData(name, gender, avatar, score);
    }
}
