using Euchre.Game.Table;

namespace Euchre.Game.Match;

/// <summary>The human must order up the turned-up card, or pass.</summary>
public sealed record Ask1stBidEvt(Card TopKittyCard, bool IsApplyCanaLoner);

/// <summary>A seat passed in the first round of bidding.</summary>
public sealed record Pass1stBidEvt(int PlayerID, ICommand AfterAnimCmd);

/// <summary>The turned-up card was ordered up; nobody takes it when the dealer sits out.</summary>
public sealed record Decide1stBidEvt(
    int CallerID, PokerSuit TrumpSuit, bool IsGoAlone, bool IsSkipDiscard, int DealerID);

/// <summary>All four passed, and the card is turned down.</summary>
public sealed record Fail1stBidEvt(int DealerID);

/// <summary>The human must name a suit other than the turned-down one, or pass.</summary>
public sealed record Ask2ndBidEvt(PokerSuit ExcludeSuit, bool IsApplyCanaLoner);

/// <summary>A seat passed in the second round of bidding.</summary>
public sealed record Pass2ndBidEvt(int PlayerID, ICommand AfterAnimCmd);

/// <summary>Trump was named in the second round of bidding.</summary>
public sealed record Decide2ndBidEvt(int CallerID, PokerSuit TrumpSuit, bool IsGoAlone, int DealerID);

/// <summary>The human is the stuck dealer and must name a suit.</summary>
public sealed record AskForceBidEvt;

/// <summary>The stuck dealer named trump.</summary>
public sealed record DecideForceBidEvt(int CallerID, PokerSuit TrumpSuit, bool IsGoAlone);

/// <summary>Everybody passed twice, so the deal is void.</summary>
public sealed record MissBidEvt;
