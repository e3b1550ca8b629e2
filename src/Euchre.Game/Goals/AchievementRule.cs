/*
 * Defines the achievements as a table of rules, from which AchievementInfo builds and repairs the
 * saved records. A rule pairs its starting numbers with delegates that read the facts in
 * IAchievementInfoSystem and return an amount of progress. AtRoundEnd also receives whether the
 * game has ended, while AtRedeal is null for a rule that a redeal does not move. The delegates
 * keep no state of their own, so their results depend on the facts being up to date when they are
 * called.
 */
using static Euchre.Game.Goals.AchievementType;
using static Euchre.Game.Goals.RoundFactQueries;
using static Euchre.Game.Match.PokerSuit;

namespace Euchre.Game.Goals;

/// <summary>What an achievement asks and pays in its first phase, and what moves it on.</summary>
internal sealed record AchievementRule(
    AchievementType Type,
    int BaseTarget,
    int UnlockLevel,
    int BaseReward,
    RoundProgress AtRoundEnd,
    Func<IAchievementInfoSystem, int>? AtRedeal = null)
{
    /// <summary>
    /// The order of the rows is the order of the saved list. Base numbers grow with the phase in
    /// AchievementBean: Get5Points has targets 5, 15 and 30 on running progress, and pays 20, 40
    /// and 60. Pass5Times counts passes at a redeal too, whereas Misdeal2Times moves there alone.
    /// Limits are exact: a win by 5 points satisfies ScoreOffset &gt; 4 and one by 4 does not.
    /// </summary>
    public static readonly IReadOnlyList<AchievementRule> All =
    [
        // Type, base target, unlock level, base reward, progress.
        new(Discard3Cards, 3, 3, 15, (f, _) => Once(f.Discard is not null)),
        new(Take5Tricks, 5, 3, 15, (f, _) => f.AllGetTrickCount),
        new(Pass5Times, 5, 3, 15, (f, _) => f.PassTime, AtRedeal: f => f.PassTime),

        new(OrderUp3Times, 3, 5, 20, (f, _) => Once(f.PlayerOrderUp)),
        new(Get5Points, 5, 5, 20, (f, _) => f.RoundScore),
        new(Win3TricksWithTrump, 3, 5, 20, (f, _) => f.TricksWon(withTrump: true)),
        new(Win3TricksWithNonTrump, 3, 5, 20, (f, _) => f.TricksWon(withTrump: false)),

        new(Win2RoundsOrderUp, 2, 7, 35, (f, _) => Once(f.PlayerOrderUp && f.RoundWon)),
        new(Win2RoundsNoOrderUp, 2, 7, 35, (f, _) => Once(!f.PlayerOrderUp && f.RoundWon)),
        new(GoAlone2Rounds, 2, 7, 35, (f, _) => Once(f.GoAlone)),
        new(Misdeal2Times, 2, 7, 35, (_, _) => 0, AtRedeal: _ => 1),

        new(Complete2Games, 2, 9, 50, (_, gameEnd) => Once(gameEnd)),
        new(Complete5Rounds, 5, 9, 50, (_, _) => 1),
        new(WinRoundWithAllTricks2Times, 2, 9, 50, (f, _) => Once(f.TookAllTricks)),
        new(OrderUpInSecond2Times, 2, 9, 50, (f, _) => Once(f.OrderUpInSecond)),
        new(Get3CardsFromKitty, 3, 9, 50, (f, _) => Once(f.GetKittyCard)),

        new(Win2Games, 2, 11, 70, (f, _) => Once(f.GameWin)),
        new(Win5Rounds, 5, 11, 70, (f, _) => Once(f.RoundWon)),
        new(OrderUpSpades2Times, 2, 11, 70, (f, _) => Once(f.Named(SPADE))),
        new(OrderUpHeart2Times, 2, 11, 70, (f, _) => Once(f.Named(HEART))),
        new(OrderUpClub2Times, 2, 11, 70, (f, _) => Once(f.Named(CLUB))),
        new(OrderUpDiamond2Times, 2, 11, 70, (f, _) => Once(f.Named(DIAMOND))),

        new(Discard5Spades, 5, 13, 95, (f, _) => Once(f.Discarded(SPADE))),
        new(Discard5Hearts, 5, 13, 95, (f, _) => Once(f.Discarded(HEART))),
        new(Discard5Clubs, 5, 13, 95, (f, _) => Once(f.Discarded(CLUB))),
        new(Discard5Diamonds, 5, 13, 95, (f, _) => Once(f.Discarded(DIAMOND))),

        new(PartnerWinGoAlone2Rounds, 2, 15, 125, (f, _) => Once(f.PartnerGoAlone && f.RoundWon)),
        new(GoAloneWin2Rounds, 2, 15, 125, (f, _) => Once(f.GoAlone && f.RoundWon)),
        new(OrderUpWin2RoundsNotDealer, 2, 15, 125, (f, _) => Once(f.PlayerOrderUp && f.RoundWon && !f.HumanDealt)),
        new(OrderUpWinAllTricks2Rounds, 2, 15, 125, (f, _) => Once(f.PlayerOrderUp && f.TookAllTricks)),

        new(Win2GamesWithoutOrderUp, 2, 17, 160, (f, _) => Once(f.GameWin && !f.GameHasOrderUp)),
        new(Win2GamesFiveMorePoints, 2, 17, 160, (f, _) => Once(f.GameWin && f.ScoreOffset > 4)),
        new(Win2GamesWhenTrailing, 2, 17, 160, (f, _) => Once(f.GameWin && f.PlayerTrailing)),
        new(WinAGameTenLessRounds2Times, 2, 17, 160, (f, _) => Once(f.GameWin && f.RoundCount <= 10)),
    ];

    /// <summary>
    /// Searches the table in order and gives null for a type without a row, which GetBaseTargetNum
    /// turns into a logged error and a target of 1.
    /// </summary>
    public static AchievementRule? Of(AchievementType type) => All.FirstOrDefault(rule => rule.Type == type);
}
