/*
 * Adds each result to a mode's running counters. A finished game goes through CountGame, which
 * hands a loss on to CountLostGame, so calling both for one game would count it twice. The current
 * game streak is signed: above zero for wins, below zero for losses.
 */
using Euchre.Game.Progression;

namespace Euchre.Game.Match;

/// <summary>Counts the results of tricks, rounds and games in a mode's statistics.</summary>
internal static class Tally
{
    public static void CountTrick(this IStatisticData data, bool isWon) =>
        (isWon ? data.TrickWin : data.TrickLose).Value++;

    public static void CountRound(this IStatisticData data, RoundResult round)
    {
        data.RoundComplete.Value++;
        (round.IsWon ? data.RoundWin : data.RoundLose).Value++;
        // Unlike the game streak, this one falls to zero on a loss and never goes below.
        data.RoundWinStreak.Value = round.IsWon ? data.RoundWinStreak.Value + 1 : 0;
        if (round.IsOurCall)
        {
            (round.IsWon ? data.CallTrumpRoundWin : data.CallTrumpRoundLose).Value++;
            if (round.IsGoAlone)
            {
                (round.IsWon ? data.LonerRoundWin : data.LonerRoundLose).Value++;
            }
        }

        if (round.OurTricks is 0 or RoundResult.TrickCount)
        {
            (round.IsWon ? data.WinAll5Tricks : data.LoseAll5Tricks).Value++;
        }
    }

    /// <summary>Counts a game that was played to its end.</summary>
    public static void CountGame(this IStatisticData data, bool isWon)
    {
        data.GameComplete.Value++;
        if (isWon)
        {
            data.GameWin.Value++;
            // A win after three losses takes the streak from -3 to 1, not to -2.
            data.CurrentGameStreak.Value = Math.Max(data.CurrentGameStreak.Value, 0) + 1;
            data.MaxGameWinStreak.Value = Math.Max(data.MaxGameWinStreak.Value, data.CurrentGameStreak.Value);
        }
        else
        {
            data.CountLostGame();
        }
    }

    public static void CountLostGame(this IStatisticData data)
    {
        data.GameLose.Value++;
        // A loss after two wins takes the streak from 2 to -1; the longest losing streak is kept
        // as a positive number.
        data.CurrentGameStreak.Value = Math.Min(data.CurrentGameStreak.Value, 0) - 1;
        data.MaxGameLoseStreak.Value = Math.Max(data.MaxGameLoseStreak.Value, -data.CurrentGameStreak.Value);
    }
}
