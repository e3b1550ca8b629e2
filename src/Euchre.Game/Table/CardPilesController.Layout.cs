namespace Euchre.Game.Table;

public sealed partial class CardPilesController
{
    // Off the screen, on the side that the deck slides in from.
    private readonly Node voidLandForCards = new Node { Name = nameof(voidLandForCards), Active = false }
        .At(Anchor.TopLeft, -260, -120);

    public CardPilesController(Deck deck, IEnumerable<Player> players)
    {
        Deck = InTheMiddle(deck);
        HandArr = [.. players.Select(player => player.Hand)];
        this.Stretched();
    }

    public Deck Deck { get; }

    public PlayedCardPile PlayedCardPile { get; } = InTheMiddle(new PlayedCardPile());

    /// <summary>The four hands by seat.</summary>
    public IReadOnlyList<Hand> HandArr { get; }

    protected override Node[] Build() => [PlayedCardPile, voidLandForCards];

    private static T InTheMiddle<T>(T pile) where T : Node =>
        pile.At(0, SeatLayout.CenterY).Scaled(SeatLayout.CenterScale);
}
