/*
 * Repaints the hand's trump marks and rewires what a tap on a card does, depending on whether the
 * seat must wait, discard or play. The arming methods give each card its own click action, and an
 * accepted tap goes through Choose, which deadens the hand and sends the command. The suit last
 * marked is remembered, so that a change of the setting can redraw the marks without the caller.
 */
using Euchre.Game.Match;
using Euchre.Game.Menus;

namespace Euchre.Game.Table;

// How the human's hand marks its trumps and answers taps.
public sealed partial class Hand
{
    /// <summary>
    /// Remembered even while the setting hides the marks, so that switching it on can bring them
    /// back. NONE after SetTrumpMaskOff.
    /// </summary>
    private PokerSuit suitUseOnTrumpMask;

    private static Bindable<bool> IsShowTrump => Get<ISettingsModel>().IsShowTrump;

    public void SetTrumpMaskOn(PokerSuit trumpSuit)
    {
        suitUseOnTrumpMask = trumpSuit;
        ForEachCard(card => MarkIfTrump(card, trumpSuit));
    }

    public void SetTrumpMaskOff() => SetTrumpMaskOn(PokerSuit.NONE);

    /// <summary>Shows that the seat has had its say: no marks, and all cards grey.</summary>
    public void Rest()
    {
        SetTrumpMaskOff();
        TurnCardsToGrey();
    }

    public void SetCardsUnclickable() => ForEachCard(card => card.SetOnClickEnable(false));

    public void SetCardsClickToDiscard() =>
        ForEachCard(card => Arm(card, () => Choose(new DiscardCardCmd(playerID, card, isConfirmed: false))));

    public void SetCardsClickToPlay(List<Card> legitCardList, PokerSuit trumpSuit) => ForEachCard(card =>
    {
        if (legitCardList.Contains(card))
        {
            card.TurnWhite();
            MarkIfTrump(card, trumpSuit);
            Arm(card, () => Choose(new PlayCardCmd(playerID, card)));
        }
        else
        {
            card.TurnGrey();
            // An illegal card stays live, so that a tap on it shakes it and brings the tip. Refuse
            // leaves the hand armed for another try.
            Arm(card, () => Refuse(card));
        }
    });

    protected override void OnCreate() => Own(IsShowTrump.Subscribe(OnIsShowTrumpValueChange));

    private static void MarkIfTrump(Card card, PokerSuit trumpSuit) =>
        card.SetTrumpMaskOnOff(IsShowTrump.Value && CardUtils.IsTrumpCard(card, trumpSuit));

    private static void Arm(Card card, Action onClick)
    {
        card.ClickHandler.OnClick = onClick;
        card.SetOnClickEnable(true);
    }

    private static void Refuse(Card card)
    {
        card.ShakeAnim();
        Send(new ShowIllegalCardTipCmd());
    }

    private void Choose(ICommand command)
    {
        // Deadened before the command goes out: if handling the command arms the cards again, that
        // must not be undone here.
        SetCardsUnclickable();
        Send(command);
    }

    private void OnIsShowTrumpValueChange(bool isShowTrump)
    {
        Log.Info($"[Hand] OnIsShowTrumpValueChange: isShowTrump = {isShowTrump}, "
            + $"suitUseOnTrumpMask = {suitUseOnTrumpMask}");
        SetTrumpMaskOn(suitUseOnTrumpMask);
    }
}
