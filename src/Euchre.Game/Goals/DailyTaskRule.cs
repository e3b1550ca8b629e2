/*
 * Holds the table that defines the daily tasks. DailyTaskSystem draws one type per group through
 * Draw, DailyTaskBean.Create copies the target and reward into the saved bean, and at each round's
 * end the rule is looked up again by type for its AtRoundEnd progress.
 */
using static Euchre.Game.Goals.DailyTaskType;
using static Euchre.Game.Goals.RoundFactQueries;
using static Euchre.Game.Match.PokerSuit;

namespace Euchre.Game.Goals;

/// <summary>What a daily task asks and pays, and what moves it on. Each day brings one task of each group.</summary>
internal sealed record DailyTaskRule(DailyTaskType Type, int Group, int Target, int Reward, RoundProgress AtRoundEnd)
{
    /// <summary>
    /// A saved list is accepted only with exactly this many tasks, and each group from 1 to this
    /// number needs a rule.
    /// </summary>
    public const int GroupCount = 4;

    /// <summary>
    /// Within a group, types must have consecutive values and stand in ascending order, because
    /// Draw uses only the first and last. Rows with Once add at most 1 a round, so OrderUp3Clubs
    /// takes at least three rounds.
    /// </summary>
    private static readonly DailyTaskRule[] All =
    [
        // Type, group, target, reward, progress.
        new(Take10Tricks, 1, 10, 30, (f, _) => f.AllGetTrickCount),
        new(Take3ClubTricks, 1, 3, 30, (f, _) => f.GetTrickCountByClub),
        new(Take3DiamondTricks, 1, 3, 30, (f, _) => f.GetTrickCountByDiamond),
        new(Take3HeartTricks, 1, 3, 30, (f, _) => f.GetTrickCountByHeart),
        new(Take3SpadesTricks, 1, 3, 30, (f, _) => f.GetTrickCountBySpades),

        new(Take1TrickWith1Trump, 2, 1, 30, (f, _) => f.TricksHolding(trumps: 1)),
        new(Take1TrickWith2Trumps, 2, 1, 30, (f, _) => f.TricksHolding(trumps: 2)),
        new(Take1TrickWith3Trumps, 2, 1, 30, (f, _) => f.TricksHolding(trumps: 3)),
        new(Take1TrickWith4Trumps, 2, 1, 30, (f, _) => f.TricksHolding(trumps: 4)),

        new(OrderUp3Clubs, 3, 3, 50, (f, _) => Once(f.Named(CLUB))),
        new(OrderUp3Diamonds, 3, 3, 50, (f, _) => Once(f.Named(DIAMOND))),
        new(OrderUp3Hearts, 3, 3, 50, (f, _) => Once(f.Named(HEART))),
        new(OrderUp3Spades, 3, 3, 50, (f, _) => Once(f.Named(SPADE))),

        new(FinishRoundNoTricks, 4, 1, 80, (f, _) => Once(f.AllGetTrickCount == 0)),
        new(FinishRound3MoreTricks, 4, 1, 80, (f, _) => Once(f.AllGetTrickCount > 2)),
        new(WinGame, 4, 1, 80, (f, gameEnd) => Once(gameEnd && f.GameWin)),
        new(FinishGame10LessRounds, 4, 1, 80, (f, gameEnd) => Once(gameEnd && f.RoundCount <= 10)),
    ];

    /// <summary>
    /// Gives null for a type without a rule; callers log that and carry on.
    /// </summary>
    public static DailyTaskRule? Of(DailyTaskType type) => Array.Find(All, rule => rule.Type == type);

    public static DailyTaskType Draw(int group)
    {
        var members = Array.FindAll(All, rule => rule.Group == group);
        // Group 2 holds types 6 to 9, so this asks for Range(6, 10), with the upper bound one past
        // the last type.
        return (DailyTaskType)Device.Random.Range((int)members[0].Type, (int)members[^1].Type + 1);
    }
}
