using Euchre.Game.Match;

namespace Euchre.Game.Table;

/// <summary>One of the table's 24 cards.</summary>
public sealed partial class Card(CardData data)
{
    public CardData Data { get; } = data;

    /// <summary>True while the card lies face up.</summary>
    public bool IsReveal { get; private set; }

    public void LoadCardface(string cardfaceName)
    {
    }

    public void LoadCardback(string cardbackName, bool isCustom)
    {
    }

    public override string ToString() => Data.ID;
}
