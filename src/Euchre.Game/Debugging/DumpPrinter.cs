/*
 * Collects the state of the match, deck, settings, round end, tier, statistics and level services
 * into one text and logs it. PrintDump calls Section once for each service; Section fetches the
 * service from the registry and passes it to a method that returns its lines. Those lines are made
 * by Line, List and Cards, which label each value with the source text of the argument they were
 * given. Renaming a member therefore renames its label in the dump, and the shape of the argument
 * expression matters.
 */
using System.Runtime.CompilerServices;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Progression;
using Euchre.Game.Table;

namespace Euchre.Game.Debugging;

/// <summary>Writes the state of every model to the log, as one message.</summary>
public static class DumpPrinter
{
    /// <summary>
    /// All sections are built before Log.Info is called, so an exception in any of them means that
    /// nothing is logged.
    /// </summary>
    public static void PrintDump() => Log.Info(string.Concat(
        $"Print dump at {Device.Now}:\n\n",
        Section<IMatchInfoModel>(MatchLines),
        Section<IDeckSystem>(DeckLines),
        Section<ISettingsModel>(SettingsLines),
        Section<IRoundEndInfoModel>(RoundEndLines),
        Section<ITierSystem>(TierLines),
        Section<IStatisticSystem>(statistics => StatisticLines(statistics.GetCurrentGameModeDatas())),
        Section<ILevelExpSystem>(levels => [Line(levels.Level), Line(levels.Exp)])));

    /// <summary>
    /// The heading is the name of T, so the type argument given in PrintDump decides both which
    /// service is looked up and what the section is called.
    /// </summary>
    private static string Section<T>(Func<T, string[]> lines) where T : class =>
        $"<color=yellow>{typeof(T).Name}</color>\n{string.Join('\n', lines(EuchreApp.Instance.Get<T>()))}\n\n";

    // A line is named after the member that the caller read.
    private static string Line(object? value, [CallerArgumentExpression(nameof(value))] string member = "") =>
        $"{member[(member.LastIndexOf('.') + 1)..].TrimEnd('(', ')')} = {value}";

    /// <summary>
    /// Passes its own captured name on to Line. Without that, Line would capture the expression
    /// inside this method, and every list would carry the same label. A null list prints as "null"
    /// and one without elements as "empty".
    /// </summary>
    private static string List<T>(IEnumerable<T>? list, [CallerArgumentExpression(nameof(list))] string member = "") =>
        Line(ArrayUtils.List2String(list), member);

    /// <summary>
    /// Hands the caller's name on for the same reason as List. The pile is copied into a new
    /// collection for GetCardArrStr, and may contain null cards.
    /// </summary>
    private static string Cards(IEnumerable<Card?> pile, [CallerArgumentExpression(nameof(pile))] string member = "") =>
        Line(CardUtils.GetCardArrStr([.. pile]), member);

    /// <summary>
    /// Line keeps what follows the last dot and trims closing brackets, so match.TrickIndex is
    /// labelled "TrickIndex".
    /// </summary>
    private static string[] MatchLines(IMatchInfoModel match) =>
    [
        Line(match.GameStage), Line(match.TrumpSuit), Line(match.RoundSuit),
        List(match.ScoreDetailTable), List(match.TeamScoreTable), Line(match.TrickIndex),
        Line(match.DealerID), Line(match.CallerID), Line(match.ExcludeID), Line(match.RoundLastPlayerID),
        Line(match.IsGoAlone), Line(match.RoundCount),
        Line(match.LeftComEntryData), Line(match.AcrossComEntryData), Line(match.RightComEntryData),
    ];

    /// <summary>
    /// The name is given explicitly for CardMap, since the captured text would be the whole Select
    /// call, whose last dot lies inside the lambda.
    /// </summary>
    private static string[] DeckLines(IDeckSystem deck) =>
    [
        List(deck.CardMap.Select(entry => $"({entry.Key}, {entry.Value})"), nameof(deck.CardMap)),
        Cards(deck.DeckCards), Cards(deck.PlayedCards), Line(deck.BiggestPlayedCard), Line(deck.BiggestPlayerID),
        Cards(deck.PlayerCards), Cards(deck.LeftComCards), Cards(deck.AcrossComCards), Cards(deck.RightComCards),
        Line(deck.TopKittyCard),
    ];

    /// <summary>
    /// IsNormalSpeed also needs its name given: the captured conditional would be cut after its
    /// last dot and leave "Value ? ..." as the label.
    /// </summary>
    private static string[] SettingsLines(ISettingsModel settings) =>
    [
        Line(settings.Cardface), Line(settings.Cardback), Line(settings.IsCardbackCustom),
        Line(settings.TableBg), Line(settings.IsTableBgCustom),
        Line(settings.PlayerName), Line(settings.PlayerAvatarID), Line(settings.GameMode),
        Line(settings.IsSoundOn), Line(settings.IsRightHanded), Line(settings.IsShowTrump),
        Line(settings.IsNormalSpeed.Value ? "Normal" : "Quick", nameof(settings.IsNormalSpeed)),
        Line(settings.IsStickToDealer), Line(settings.IsCanadianLoner), Line(settings.ScoreToEnd),
        List(settings.UnlockThemeItemSet), Line(settings.CurrentLanguage),
    ];

    /// <summary>
    /// Method calls lose their brackets in the label, so round.GetOriTeamScoreTab() appears as
    /// "GetOriTeamScoreTab".
    /// </summary>
    private static string[] RoundEndLines(IRoundEndInfoModel round) =>
    [
        Line(round.OriLevel), Line(round.OriExp), List(round.GainExpItemIndice),
        List(round.GetOriTeamScoreTab()), List(round.GetCurTeamScoreTab()),
        List(round.GetScoreDetailTab()), List(round.GetAddTierScoreTab()),
        Line(round.ReservedDealerID), Line(round.ReservedCallerID), Line(round.ReservedExcludeID),
        Line(round.ReservedTrumpSuit), Line(round.ReservedRoundCount), Line(round.ReservedIsNeedInviteRate),
        Line(round.BonusAddTierScore), Line(round.OriTierScore), Line(round.OriTierInfo), Line(round.IsLoadFromSave),
    ];

    private static string[] TierLines(ITierSystem tiers) =>
    [
        Line(tiers.TierScore), Line(tiers.TierInfo), List(tiers.BillboardEntryDatas), Line(tiers.WinStreakBonusScore),
    ];

    private static string[] StatisticLines(IStatisticData data) =>
    [
        Line(data.TimePlayed), Line(data.GameWin), Line(data.GameLose), Line(data.GameComplete),
        Line(data.RoundComplete), Line(data.MaxGameWinStreak), Line(data.MaxGameLoseStreak),
        Line(data.CurrentGameStreak), Line(data.RoundWin), Line(data.RoundLose), Line(data.RoundWinStreak),
        Line(data.TrickWin), Line(data.TrickLose), Line(data.CallTrumpRoundWin), Line(data.CallTrumpRoundLose),
        Line(data.LonerRoundWin), Line(data.LonerRoundLose), Line(data.WinAll5Tricks), Line(data.LoseAll5Tricks),
    ];
}
