using Euchre.Game.Match;

namespace Euchre.Game.Table;

/// <summary>The pile of undealt cards in the middle of the table.</summary>
public sealed class Deck : View
{
    // How many cards share one step of the stack.
    private const int StackingQuantity = 2;
    private const float SlideSeconds = 0.3f;

    private static readonly Vector2 StackStep = new(-2, 2);
    private static readonly Vector2 SlideInFrom = new(-100, 170);

    public Node CardsSlot { get; } = new Node { Name = nameof(CardsSlot) }.Faded(0);

    private static List<Card> DeckCards => Get<IDeckSystem>().DeckCards;

    public void ShowDeck() => CardsSlot.Alpha = 1;

    public void HideDeck() => CardsSlot.Alpha = 0;

    /// <summary>Puts the cards on top of the pile, unmoved on screen.</summary>
    public void Add(IEnumerable<Card> cards)
    {
        foreach (var card in cards)
        {
            card.Reparent(CardsSlot);
        }
    }

    /// <summary>Stacks the deck system's undealt cards, the next to be dealt on top.</summary>
    public void ResumeCards()
    {
        foreach (var (index, card) in DeckCards.Index())
        {
            card.LayOn(CardsSlot, StackStep * (index / StackingQuantity - 1));
        }
    }

    public Tween ShowDeckAnim() => Tweens
        .Together(CardsSlot.MoveTo(Vector2.Zero, SlideSeconds), CardsSlot.FadeTo(1, SlideSeconds))
        .OnStart(() => (CardsSlot.Position, CardsSlot.Alpha) = (SlideInFrom, 0));

    public Tween ShuffleAnim() => Tweens.Sequence()
        .Append(RippleAnim(0.01f, _ => new Vector2(0, 350)))
        .Append(CutAnim())
        .Append(CutAnim());

    protected override Node[] Build() => [CardsSlot];

    protected override void OnCreate() => On<ShuffleEvt>(_ => OnShuffle());

    private static Tween CutAnim() => Tweens.Sequence()
        .Call(Audio.PlayShuffleCard)
        .Append(RippleAnim(0.016f, pair => new Vector2(pair % 2 == 0 ? -250 : 250, 0)));

    // From the top down, each pair of cards darts out and back a little after the pair above it.
    private static Tween RippleAnim(float lag, Func<int, Vector2> offsetOfPair)
    {
        var anim = Tweens.Sequence();
        foreach (var (depth, card) in Enumerable.Reverse(DeckCards).Index())
        {
            var pair = depth / StackingQuantity;
            anim.Insert(pair * lag, card.MoveTo(card.Position + offsetOfPair(pair), 0.1f).AndBack());
        }

        return anim;
    }

    private void OnShuffle()
    {
        // The cards leap over the seats' boards, but must be dealt from beneath the hands.
        var restingIndex = SiblingIndex;
        BringToFront();
        ResumeCards();
        Tweens.Sequence().Pausable().WithId(TableTweens.DealCardId)
            .Wait(0.4f)
            .Append(ShowDeckAnim())
            .Wait(0.3f)
            .Append(ShuffleAnim())
            .Wait(0.4f)
            .OnComplete(() => Send(new DealAndPrepareCmd()))
            .OnKill(() => SiblingIndex = restingIndex);
    }
}
