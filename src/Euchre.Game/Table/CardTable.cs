namespace Euchre.Game.Table;

/// <summary>Everything that lies on the table, back to front.</summary>
public sealed class CardTable : Node
{
    private readonly PlayersController seats;
    private readonly CardPilesController cardPiles;

    public CardTable()
    {
        // A card that is dealt leaves from the top of the deck, and a long bubble may reach over the score button.
        var deck = new Deck();
        seats = new PlayersController(beneath: [new DisplayScoreController(), deck]);
        cardPiles = new CardPilesController(deck, seats.Players);
        TeamBoards = new TeamBoardsController(seats.Players);
        this.Stretched();
    }

    public TeamBoardsController TeamBoards { get; }

    protected override Node[] Build()
    {
        var bubbles = new BubblesController(seats.Players);
        return
        [
            new TableBackground(),
            seats.With(
                cardPiles,
                TeamBoards,
                bubbles,

                // After the piles, so that on a resume the cards are in place before a hint measures them.
                new PlayerTipController(cardPiles.PlayerHand)),
            new CollaborateAnimController(cardPiles, TeamBoards, bubbles),
        ];
    }
}
