namespace Euchre.Game.Progression;

/// <summary>One mode's counters. Each saves itself the moment it changes.</summary>
public interface IStatisticData
{
    /// <summary>In seconds.</summary>
    Bindable<int> TimePlayed { get; }

    Bindable<int> GameWin { get; }

    /// <summary>Includes the games that the player abandoned.</summary>
    Bindable<int> GameLose { get; }

    /// <summary>Games played to the end.</summary>
    Bindable<int> GameComplete { get; }

    Bindable<int> RoundComplete { get; }

    Bindable<int> MaxGameWinStreak { get; }

    /// <summary>A positive number.</summary>
    Bindable<int> MaxGameLoseStreak { get; }

    /// <summary>Positive for games won in a row, negative for games lost in a row.</summary>
    Bindable<int> CurrentGameStreak { get; }

    Bindable<int> RoundWin { get; }

    Bindable<int> RoundLose { get; }

    Bindable<int> RoundWinStreak { get; }

    Bindable<int> TrickWin { get; }

    Bindable<int> TrickLose { get; }

    Bindable<int> CallTrumpRoundWin { get; }

    Bindable<int> CallTrumpRoundLose { get; }

    Bindable<int> LonerRoundWin { get; }

    Bindable<int> LonerRoundLose { get; }

    Bindable<int> WinAll5Tricks { get; }

    Bindable<int> LoseAll5Tricks { get; }
}
