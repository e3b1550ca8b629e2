using Euchre.Game.Table;

namespace Euchre.Game.Match;

/// <summary>The dealer picked up the turned-up card.</summary>
public sealed record TakeInTopKittyEvt(int DealerID, Card TopKittyCard);

/// <summary>The human dealer must discard.</summary>
public sealed record AskDiscardCardEvt(Card RecommendCard, List<Card> PlayerCards);

/// <summary>The human chose to discard a trump and must confirm it.</summary>
public sealed record ConfirmDiscardEvt(Card Card);

/// <summary>The dealer discarded.</summary>
public sealed record DiscardCardEvt(int DealerID, Card Card);

/// <summary>The human must play one of the legal cards.</summary>
public sealed record AskPlayCardEvt(List<Card> LegitCardList, List<Card> PlayerCards);

/// <summary>A card was played, and may have taken the trick over from the one that was winning before.</summary>
public sealed record PlayCardEvt(
    int PlayerID, Card Card, Card? BiggestPlayedCardB4, bool IsPlayedABiggerCard, ICommand AfterAnimCmd);

/// <summary>A trick was taken; the score is the winning seat's own count of tricks.</summary>
public sealed record TrickEndEvt(int WinnerID, Card?[] PlayedCardB4, int Score, ICommand AfterAnimCmd);
