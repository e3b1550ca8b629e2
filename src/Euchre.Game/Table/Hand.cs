using Euchre.Game.Match;

namespace Euchre.Game.Table;

/// <summary>The row of cards that one seat holds.</summary>
public sealed partial class Hand : View
{
    private const float DealSeconds = 0.12f;
    private const float MoveSeconds = 0.3f;

    private static readonly float[] RetrieveDistYTable = [800, 70, 400, 70];

    // By seat, the turn of the turned-up card as it is taken in.
    private static readonly Vector3[] RotateTable = [new(0, 0, 0), new(-25, 90, 0), new(90, 0, 30), new(-25, -90, 0)];

    // The share of the hand's width that two to six cards spread over.
    private static readonly float[] Spreads = [0.57f, 0.8f, 1, 1, 1];

    private readonly int playerID;
    private readonly float[][] cardPosTable;

    public Hand(int playerID, float width)
    {
        (this.playerID, Width) = (playerID, width);
        cardPosTable = [[0], .. Spreads.Select((spread, row) => Slots(row + 2, spread * width))];
    }

    /// <summary>The inset of the screen behind this seat, which its cards must cross to slide out of sight.</summary>
    public float EdgeInset { get; set; }

    public float RetrieveDistY => RetrieveDistYTable[playerID] + EdgeInset;

    /// <summary>The cards that lie here now, which trail the deck system's list while they move.</summary>
    public IEnumerable<Card> Cards => Children.OfType<Card>();

    private List<Card> HeldCards => Get<IDeckSystem>().HandCardArr[playerID];

    private bool IsHuman => playerID == Seats.Human;

    private float CardScale => IsHuman ? Card.PlayerScale : Card.DefaultScale;

    public Tween AddCardAnim(Card card, int cardIndex, int totalCardCount) => Tweens
        .Together(
            card.MoveTo(Slot(cardIndex, totalCardCount), DealSeconds),
            card.RotateTo(Vector3.Zero, DealSeconds),
            card.ScaleTo(CardScale, DealSeconds))
        .OnStart(() => card.Reparent(this));

    public Tween ArrangeCardsAnim()
    {
        var anim = Tweens.Sequence();
        foreach (var (index, card) in HeldCards.Index())
        {
            card.SiblingIndex = index;
            anim.Join(card.MoveTo(Slot(index, HeldCards.Count), MoveSeconds));
        }

        return anim;
    }

    public Tween RevealCardsAnim()
    {
        var anim = Tweens.Sequence().OnStart(LayOutCards);
        foreach (var (index, card) in HeldCards.Index())
        {
            anim.Insert(index * 0.05f, card.RevealAnim());
        }

        return anim;
    }

    public Tween RetrieveCardsAnim() => Tweens.Together(Cards.SelectMany(card => new[]
    {
        card.MoveYTo(-RetrieveDistY, MoveSeconds),
        card.ScaleTo(Card.DefaultScale, MoveSeconds),
    }));

    public Tween TakeInTopKittyAnim(Card card)
    {
        card.Reparent(this);
        var turn = card.RotateTo(RotateTable[playerID], 0.1f);

        // It turns flat again without a pause: edge-on it cannot be seen, and would seem to jump into the hand.
        return Tweens
            .Together(ArrangeCardsAnim(), card.ScaleTo(CardScale, 0.2f), IsHuman ? turn : turn.OnComplete(card.Conceal))
            .Insert(0.1f, card.RotateTo(Vector3.Zero, 0.2f));
    }

    public void ResumeCards()
    {
        LayOutCards();
        if (IsHuman)
        {
            HeldCards.ForEach(card => card.Reveal());
        }
    }

    public void TurnCardsToGrey() => ForEachCard(card => card.TurnGrey());

    public void TurnCardsToWhite() => ForEachCard(card => card.TurnWhite());

    private static float[] Slots(int count, float span)
    {
        var reach = span - Card.TemplateSize.X;
        return [.. Enumerable.Range(0, count).Select(index => reach * index / (count - 1) - reach / 2)];
    }

    private Vector2 Slot(int index, int count) => new(cardPosTable[count - 1][index], 0);

    private void LayOutCards()
    {
        foreach (var (index, card) in HeldCards.Index())
        {
            card.LayOn(this, Slot(index, HeldCards.Count), IsHuman);
        }
    }

    private void ForEachCard(Action<Card> change)
    {
        foreach (var card in Cards)
        {
            change(card);
        }
    }
}
