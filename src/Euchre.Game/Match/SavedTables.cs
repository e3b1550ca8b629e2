namespace Euchre.Game.Match;

/// <summary>Loads the match's small tables of numbers, which are of use only whole and within their range.</summary>
internal static class SavedTables
{
    // Far above any real score, and far below an overflow.
    private const int MaxPoints = 99;

    public static int[] LoadTeamPoints(this IStorageUtility storage, string key, string file) =>
        storage.LoadTable(key, file, Seats.TeamCount, 0, MaxPoints);

    public static int[] LoadTricks(this IStorageUtility storage, string key, string file) =>
        storage.LoadTable(key, file, Seats.Count, 0, RoundResult.TrickCount);

    public static int[] LoadTierChanges(this IStorageUtility storage, string key, string file) =>
        storage.LoadTable(key, file, Seats.TeamCount, -MaxPoints, MaxPoints);

    private static int[] LoadTable(this IStorageUtility storage, string key, string file, int size, int min, int max) =>
        storage.LoadFromFile(
            key, file, new int[size], table => table.Length == size && table.All(n => n >= min && n <= max));
}
