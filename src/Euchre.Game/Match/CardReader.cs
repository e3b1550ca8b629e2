using Euchre.Game.Table;

namespace Euchre.Game.Match;

/// <summary>Turns the card values of one game file back into the table's card objects.</summary>
internal sealed class CardReader(IStorageUtility storage, string file, Dictionary<string, Card> cardMap)
{
    public bool HasMetUnknownCard { get; private set; }

    public Card? ReadCard(string key) =>
        Find(storage.LoadFromFile<CardData?>(key, file, null), "loadCardFromFile: Card ID");

    public Card?[] ReadTrick(string key) =>
        FindAll(storage.LoadFromFile(key, file, new CardData?[Seats.Count], trick => trick.Length == Seats.Count));

    /// <summary>A hand or the deck, which unlike a trick has no empty places.</summary>
    public IEnumerable<Card> ReadPile(string key)
    {
        var cards = FindAll(storage.LoadFromFile<CardData?[]>(key, file, []));
        HasMetUnknownCard |= cards.Contains(null);
        return cards.OfType<Card>();
    }

    private Card?[] FindAll(CardData?[] values) => [.. values.Select(value => Find(value, "loadCardsFromFile: Card"))];

    private Card? Find(CardData? value, string logPrefix)
    {
        if (value is null)
        {
            return null;
        }

        if (!cardMap.TryGetValue(value.ID, out var card))
        {
            Log.Info($"[IDeckSystem] {logPrefix} {value.ID} does not exist.");
            HasMetUnknownCard = true;
        }

        return card;
    }
}
