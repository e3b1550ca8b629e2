/*
 * Writes the position of the cards to a mode's save file and restores it, either from that file or
 * from an older save record. Cards are stored as their data and turned back into the existing
 * objects through CardMap, which must therefore be filled before a load. LoadDatas clears the
 * table and then takes one of two paths: a pending old record is imported and at once saved in the
 * current form, and otherwise the piles are read back under the keys that SaveCards used.
 */
using Euchre.Game.Goals;
using Euchre.Game.Table;

namespace Euchre.Game.Match;

public sealed partial class DeckSystem
{
    /// <summary>
    /// Zip pairs these keys with HandCardArr by position, so they must stay in seat order, or hands
    /// would load into the wrong seats. They are also the names in the save file, so renaming one
    /// of these properties loses the hands already saved.
    /// </summary>
    private static readonly string[] HandKeys =
        [nameof(PlayerCards), nameof(LeftComCards), nameof(AcrossComCards), nameof(RightComCards)];

    public void SaveGame(GameMode mode)
    {
        using var scope = storage.BeginScope();
        SaveCards(ModeFiles.GetSavePathByMode(mode));
        Get<IAchievementInfoSystem>().SaveInfo(mode);
    }

    public bool LoadDatas(GameMode mode)
    {
        ClearTable();
        if (SaveData.Pending(storage, mode) is { } old)
        {
            LoadLegacyDatas(old);
            return true;
        }

        var file = ModeFiles.GetSavePathByMode(mode);
        var reader = new CardReader(storage, file, CardMap);
        DeckCards.AddRange(reader.ReadPile(nameof(DeckCards)));
        reader.ReadTrick(nameof(PlayedCards)).CopyTo(PlayedCards, 0);
        BiggestPlayedCard = reader.ReadCard(nameof(BiggestPlayedCard));
        BiggestPlayerID = storage.LoadFromFile(nameof(BiggestPlayerID), file, Seats.None);
        foreach (var (hand, key) in HandCardArr.Zip(HandKeys))
        {
            hand.AddRange(reader.ReadPile(key));
        }

        TopKittyCard = reader.ReadCard(nameof(TopKittyCard));
        // An unknown card does not stop the reading, so on false the table is already filled with
        // whatever could be read.
        return !reader.HasMetUnknownCard;
    }

    /// <summary>
    /// Empty places stay in the result as null, which keeps each card of a half-played trick at its
    /// seat's index.
    /// </summary>
    private static CardData?[] ValuesOf(IEnumerable<Card?> cards) => [.. cards.Select(card => card?.Data)];

    private static void LogImport(string name, object? value) =>
        Log.Info($"[IDeckSystem] loadLegacyDatas: {name} = {value}");

    private void SaveCards(string file)
    {
        storage.SaveToFile(nameof(DeckCards), ValuesOf(DeckCards), file);
        storage.SaveToFile(nameof(PlayedCards), ValuesOf(PlayedCards), file);
        storage.SaveToFile(nameof(BiggestPlayedCard), BiggestPlayedCard?.Data, file);
        storage.SaveToFile(nameof(BiggestPlayerID), BiggestPlayerID, file);
        foreach (var (hand, key) in HandCardArr.Zip(HandKeys))
        {
            storage.SaveToFile(key, ValuesOf(hand), file);
        }

        storage.SaveToFile(nameof(TopKittyCard), TopKittyCard?.Data, file);
    }

    private void LoadLegacyDatas(SaveData old)
    {
        LogImport("legacyPlayedCard", ArrayUtils.List2String(old.PlayedCards));
        foreach (var seat in Seats.All)
        {
            if (old.PlayedCards is { Length: Seats.Count } && FindLegacyCard(old.PlayedCards[seat]) is { } card)
            {
                // The winning card is worked out again here, not read from the record. AddToTrick
                // ranks by the match's trump and led suit, so those must be loaded before the
                // import.
                AddToTrick(seat, card);
            }

            if (old.Handcards is { Length: Seats.Count })
            {
                ImportHand(seat, old.Handcards[seat] ?? []);
            }
        }

        LogImport(nameof(BiggestPlayedCard), BiggestPlayedCard);
        LogImport(nameof(BiggestPlayerID), BiggestPlayerID);
        LogImport("legacySavedData.KittyName", old.KittyName);
        TopKittyCard = FindLegacyCard(old.KittyName);

        // The old record left the face-down kitty out, and any three cards that are nowhere else will do.
        Card?[] placed = [.. HandCardArr.SelectMany(hand => hand), .. PlayedCards, TopKittyCard];
        // During the bidding, 20 cards in the hands and the turned-up one leave exactly three of
        // the 24 to take.
        DeckCards.AddRange(CardMap.Values.Where(card => !placed.Contains(card)).Take(KittySize - 1));
        // While the first bid is open the turned-up card still lies on the kitty, and it goes last
        // because the end of the list is the top.
        if (match.GameStage == GameStage.BID && TopKittyCard is not null)
        {
            DeckCards.Add(TopKittyCard);
        }

        // Without the round facts: they are loaded after this, and until then may be the other mode's.
        SaveCards(ModeFiles.GetSavePathByMode(GameMode.RELAX));
    }

    private void ImportHand(int seat, string?[] texts)
    {
        LogImport($"leagcyHandCardsArr[{seat}]", ArrayUtils.List2String(texts));
        foreach (var text in texts)
        {
            if (FindLegacyCard(text) is { } card)
            {
                HandCardArr[seat].Add(card);
            }
            else
            {
                Log.Warning(
                    "[IDeckSystem] loadLegacyDatas: Something is wrong, there should not be null in hand cards.");
            }
        }
    }

    /// <summary>
    /// Gives null both for text that yields no identifier and for an identifier that CardMap lacks.
    /// </summary>
    private Card? FindLegacyCard(string? text) =>
        SaveData.CardID(text) is { } id ? CardMap.GetValueOrDefault(id) : null;
}
