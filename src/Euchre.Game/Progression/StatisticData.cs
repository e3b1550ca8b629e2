/*
 * Loads all the counters of one game mode and ties each to that mode's file. The constructor does
 * all the work: it picks the file, decides whether to import from the legacy one, and passes each
 * value through Keep, which wraps it and hands it to storage. The counters are never replaced
 * after that, only their values change, so a subscriber can hold on to one.
 */
using Euchre.Game.Match;

namespace Euchre.Game.Progression;

/// <inheritdoc cref="IStatisticData"/>
public sealed class StatisticData : IStatisticData
{
    private const string LegacyPath = Const.LEGACY_STATIS_SAVE_PATH;
    /// <summary>
    /// Exclusive limit for stored streaks in both directions, 536870911. A streak at or beyond it
    /// is refused on loading and becomes 0.
    /// </summary>
    private const int LongestStreak = int.MaxValue / 4;

    public StatisticData(GameMode mode, IStorageUtility storage)
    {
        // The choice of file and of import is made before the first counter is kept and applies to
        // all of them, so one set is never mixed from both layouts.
        var path = mode == GameMode.COMPETITION ? Const.COMPETE_STATIS_SAVE_PATH : Const.RELAX_STATIS_SAVE_PATH;

        // The earlier layout knew only relaxed play.
        var isImport = mode == GameMode.RELAX && !storage.IsFileExist(path);

        TimePlayed = Keep(nameof(TimePlayed), isImport
            ? storage.LoadLegacySeconds("TimePlayed")
            : storage.LoadSeconds(nameof(TimePlayed), path));
        // The legacy file holds the longest losing streak as zero or a negative number, so -7 is
        // turned into 7 here. A positive number there is refused and gives 0.
        MaxGameLoseStreak = Keep(nameof(MaxGameLoseStreak), isImport
            ? -storage.LoadFromFile("LongestLose", LegacyPath, 0, streak => streak is <= 0 and > -LongestStreak)
            : storage.LoadCount(nameof(MaxGameLoseStreak), path));
        // Keeps its sign, which tells wins from losses, and so is checked against a range on both
        // sides of zero.
        CurrentGameStreak = Keep(nameof(CurrentGameStreak), isImport
            ? LoadStreak("CurrentStreak", LegacyPath)
            : LoadStreak(nameof(CurrentGameStreak), path));
        // The first name is both the property and the key in the mode's file, so renaming a
        // property loses touch with its saved value. The second is the key in the legacy file,
        // often worded differently.
        GameWin = Count(nameof(GameWin), "GameWon");
        GameLose = Count(nameof(GameLose), "GameLose");
        GameComplete = Count(nameof(GameComplete), "GameComplete");
        RoundComplete = Count(nameof(RoundComplete), "HandComplete");
        MaxGameWinStreak = Count(nameof(MaxGameWinStreak), "LongestWin");
        RoundWin = Count(nameof(RoundWin), "HandsWon");
        RoundLose = Count(nameof(RoundLose), "HandsLose");
        RoundWinStreak = Count(nameof(RoundWinStreak), "HandStreak");
        TrickWin = Count(nameof(TrickWin), "TricksWon");
        TrickLose = Count(nameof(TrickLose), "TricksLose");
        CallTrumpRoundWin = Count(nameof(CallTrumpRoundWin), "TrumpCallsWon");
        CallTrumpRoundLose = Count(nameof(CallTrumpRoundLose), "TrumpCallsLose");
        LonerRoundWin = Count(nameof(LonerRoundWin), "LonersWon");
        LonerRoundLose = Count(nameof(LonerRoundLose), "LonersLose");
        WinAll5Tricks = Count(nameof(WinAll5Tricks), "WonAll5Tricks");
        LoseAll5Tricks = Count(nameof(LoseAll5Tricks), "LoseAll5Tricks");

        int LoadStreak(string key, string file) =>
            storage.LoadFromFile(key, file, 0, streak => streak is > -LongestStreak and < LongestStreak);

        Bindable<int> Count(string key, string legacyKey) =>
            Keep(key, isImport ? storage.LoadCount(legacyKey, LegacyPath) : storage.LoadCount(key, path));

        // The counter gets its value before storage is tied to it. The import flag goes along,
        // since imported values are not yet in the mode's file.
        Bindable<int> Keep(string key, int value)
        {
            var counter = new Bindable<int>(value);
            storage.KeepSaved(counter, key, path, isImport);
            return counter;
        }
    }

    public Bindable<int> TimePlayed { get; }

    public Bindable<int> GameWin { get; }

    public Bindable<int> GameLose { get; }

    public Bindable<int> GameComplete { get; }

    public Bindable<int> RoundComplete { get; }

    public Bindable<int> MaxGameWinStreak { get; }

    public Bindable<int> MaxGameLoseStreak { get; }

    public Bindable<int> CurrentGameStreak { get; }

    public Bindable<int> RoundWin { get; }

    public Bindable<int> RoundLose { get; }

    public Bindable<int> RoundWinStreak { get; }

    public Bindable<int> TrickWin { get; }

    public Bindable<int> TrickLose { get; }

    public Bindable<int> CallTrumpRoundWin { get; }

    public Bindable<int> CallTrumpRoundLose { get; }

    public Bindable<int> LonerRoundWin { get; }

    public Bindable<int> LonerRoundLose { get; }

    public Bindable<int> WinAll5Tricks { get; }

    public Bindable<int> LoseAll5Tricks { get; }
}
