using Euchre.Game.Match;
using Euchre.Game.Table;

namespace Euchre.Game.Goals;

/// <summary>What happened in this round and game, seen from the human's seat. Goals count nothing else.</summary>
public interface IAchievementInfoSystem
{
    /// <summary>The match's dealer at this moment: once a round is settled, that is the next round's.</summary>
    int DealerIndex { get; }

    /// <summary>The human's passes, in both rounds of bidding together.</summary>
    int PassTime { get; }

    /// <summary>A hand was thrown in, and the achievements have not counted it yet.</summary>
    bool Misdeal { get; set; }

    int CallerIndex { get; }

    PokerSuit TrumpSuit { get; }

    /// <summary>The human named trump, in either round of bidding or as the stuck dealer.</summary>
    bool PlayerOrderUp { get; }

    /// <summary>The human named trump in the second round or as the stuck dealer.</summary>
    bool OrderUpInSecond { get; }

    bool GoAlone { get; }

    bool PartnerGoAlone { get; }

    /// <summary>The card that the human discarded as dealer.</summary>
    Card? Discard { get; }

    bool GetKittyCard { get; }

    /// <summary>The tricks that the human won, without the partner's.</summary>
    int AllGetTrickCount { get; }

    /// <summary>The cards of those tricks by seat, with none for a seat that sat out.</summary>
    IReadOnlyList<IReadOnlyList<Card?>> AllGetTrickList { get; }

    int GetTrickCountByClub { get; }

    int GetTrickCountByDiamond { get; }

    int GetTrickCountByHeart { get; }

    int GetTrickCountBySpades { get; }

    /// <summary>The human named trump at least once in this game.</summary>
    bool GameHasOrderUp { get; }

    /// <summary>The rounds of this game as of the last round's end, that round included.</summary>
    int RoundCount { get; }

    /// <summary>The points that the human's team scored in this round.</summary>
    int RoundScore { get; }

    /// <summary>The human's team fell behind and has not led since. A game's last round does not change it.</summary>
    bool PlayerTrailing { get; }

    bool GameWin { get; }

    /// <summary>The points by which the human's team leads after this round.</summary>
    int ScoreOffset { get; }

    /// <summary>Takes the standing from the match, which must have settled the round already.</summary>
    void UpdateRoundEndInfo(bool isGameOver, int scoreToEnd);

    void UpdateRoundScore(int roundScore);

    void RevertOnNewGame();

    void RevertOnNewRound();

    void SaveInfo(GameMode gameMode);

    /// <summary>Replaces every fact with the mode's own. The match and the deck must be loaded first.</summary>
    void LoadInfo(GameMode gameMode);
}
