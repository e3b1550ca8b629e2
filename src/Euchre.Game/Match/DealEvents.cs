using Euchre.Game.Table;

namespace Euchre.Game.Match;

/// <summary>A new game begins with this dealer.</summary>
public sealed record PlayOpeningEvt(GameMode GameMode, int DealerID);

/// <summary>The deck was shuffled for a game's first deal.</summary>
public sealed record ShuffleEvt;

/// <summary>The cards were dealt from the end of a deck that lay in this order.</summary>
public sealed record DealAndPrepareEvt(int DealerID, List<Card> DeckBeforeDeal);

/// <summary>The deck was shuffled again after a misdeal, for the next dealer.</summary>
public sealed record RestartAfterMissBidEvt(int DealerID);

/// <summary>The deck was shuffled for the next round.</summary>
public sealed record RestartNextRoundEvt(int DealerID);
