/*
 * Holds one knowledge table for each seat, which the bidding and playing code reads to rate cards,
 * and saves and loads the tables by game mode. OnInit must run first, as it fetches the storage
 * and models used here. In a round, hands are marked before KnowTrumpSuit, and later marks must
 * pass the trump suit, so that a jack finds its moved cell.
 */
using Euchre.Game.Menus;
using Euchre.Game.Table;
using static Euchre.Game.Match.StrategySystem;

namespace Euchre.Game.Match;

/// <inheritdoc cref="IStrategySystem"/>
public sealed partial class StrategyNewSystem : GameSystem, IStrategySystem
{
    /// <summary>
    /// The keys stand in seat order and are paired with the tables by position, so reordering them
    /// would hand a seat another's knowledge.
    /// </summary>
    private static readonly string[] TableKeys = ["playerTable", "leftComTable", "acrossComTable", "rightComTable"];

    private KnowledgeTable[] knowledgeTables = NewTables();
    private IStorageUtility storage = null!;
    private ISettingsModel settings = null!;
    private IMatchInfoModel match = null!;
    private IDeckSystem deck = null!;

    public void ResetKnowledge() => knowledgeTables = NewTables();

    public KnowledgeStatus GetKnowledgeStatus(int playerID, int suitIndex, int pointIndex) =>
        knowledgeTables[playerID].StatTable[suitIndex][pointIndex];

    public void KnowCardInSelfHand(int playerID, Card card) =>
        knowledgeTables[playerID].Mark(card, PokerSuit.NONE, KnowledgeStatus.IN_SELF_HAND);

    /// <summary>
    /// Not repeatable on the same tables: a second call would copy the emptied jack cells over the
    /// bowers. ResetKnowledge gives fresh tables for the next round.
    /// </summary>
    public void KnowTrumpSuit(PokerSuit trumpSuit) =>
        Array.ForEach(knowledgeTables, table => table.SetTrumpSuitToTable(trumpSuit));

    public void KnowCardPlayed(int playerID, Card card, PokerSuit trumpSuit) =>
        knowledgeTables[playerID].Mark(card, trumpSuit, KnowledgeStatus.PLAYED);

    public void KnowCardPlayed(Card card, PokerSuit trumpSuit) =>
        Array.ForEach(knowledgeTables, table => table.Mark(card, trumpSuit, KnowledgeStatus.PLAYED));

    public void SaveGame(GameMode mode)
    {
        using var scope = storage.BeginScope();
        foreach (var (table, key) in knowledgeTables.Zip(TableKeys))
        {
            storage.SaveToFile(key, table.StatTable, ModeFiles.GetSavePathByMode(mode));
        }
    }

    public void LoadDatas(GameMode mode)
    {
        if (SaveData.Pending(storage, mode) is { } old)
        {
            // The imported tables are written in the new layout at once.
            knowledgeTables = ImportTables(old);
            SaveGame(mode);
        }
        else
        {
            knowledgeTables = [.. TableKeys.Select(key => LoadTable(key, ModeFiles.GetSavePathByMode(mode)))];
        }
    }

    protected override void OnInit()
    {
        storage = Get<IStorageUtility>();
        settings = Get<ISettingsModel>();
        match = Get<IMatchInfoModel>();
        deck = Get<IDeckSystem>();
    }

    private static KnowledgeTable[] NewTables() => [new(), new(), new(), new()];

    /// <summary>
    /// Only the four seats, the first seat's four rows and the length of its first row are tested;
    /// ImportTable copes with gaps elsewhere.
    /// </summary>
    private static KnowledgeTable[] ImportTables(SaveData old) =>
        old.Situation is [[{ Length: KnowledgeTable.COL_NUM }, _, _, _], _, _, _]
            ? [.. old.Situation.Select(ImportTable)]
            : NewTables();

    /// <summary>
    /// A missing row or cell reads as null or None and, like NotShown, becomes NOT_PRESENT, that
    /// is, unseen.
    /// </summary>
    private static KnowledgeTable ImportTable(CardCondition[]?[]? rows) =>
        new((row, column) => rows?.ElementAtOrDefault(row)?.ElementAtOrDefault(column) switch
        {
            CardCondition.Stone => KnowledgeStatus.ABSENT,
            CardCondition.InHand => KnowledgeStatus.IN_SELF_HAND,
            CardCondition.Played => KnowledgeStatus.PLAYED,
            _ => KnowledgeStatus.NOT_PRESENT,
        });

    private KnowledgeTable LoadTable(string key, string file) =>
        new(storage.LoadFromFile(key, file, new KnowledgeTable().StatTable, KnowledgeTable.IsUsable));
}
