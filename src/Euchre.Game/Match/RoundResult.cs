/*
 * Works out from three facts of a round who gets points, how much experience it earns, which
 * reward lines appear and which celebration plays. Each answer is a pure switch over those facts,
 * so nothing has to be called first. OurTricks runs from 0 to 5, and the rivals hold the rest.
 */
using static Euchre.Game.Match.RoundRewards;
using static Euchre.Game.Table.Results.CelebrateAnimPanel;

namespace Euchre.Game.Match;

/// <summary>How a round went for the player's team, and what that is worth.</summary>
public readonly record struct RoundResult(int OurTricks, int CallerID, bool IsGoAlone)
{
    /// <summary>The tricks of a round, and so the cards of a hand.</summary>
    public const int TrickCount = 5;

    public bool IsWon => OurTricks >= 3;

    public bool IsOurCall => Seats.IsAlly(CallerID);

    /// <summary>
    /// The lone sweep must be tested before the plain one. Three tricks pay 1 on our call but 2
    /// against a rival call; the last arm covers our failed call and a rival sweep with no one
    /// alone.
    /// </summary>
    public (int Ally, int Rival) Points => (OurTricks, IsOurCall) switch
    {
        (5, true) when IsGoAlone => (4, 0),
        (5, _) => (2, 0),
        (3 or 4, true) => (1, 0),
        (3 or 4, false) => (2, 0),
        (1 or 2, false) => (0, 1),
        (0, false) when IsGoAlone => (0, 4),
        _ => (0, 2),
    };

    /// <summary>The experience before any bonus for a streak.</summary>
    public int BaseExp => (OurTricks, CallerID, IsGoAlone) switch
    {
        (5, Seats.Human, true) => 180,
        (5, Seats.Human, false) => 75,
        (5, Seats.Across, true) => 30,
        (5, _, _) => 25,
        (3 or 4, _, _) => IsOurCall ? 20 : 25,
        _ => 10,
    };

    /// <summary>
    /// Follows the same cases as BaseExp, so a change to one usually needs the other.
    /// </summary>
    public int[] RewardLines => (OurTricks, CallerID, IsGoAlone) switch
    {
        (5, Seats.Human, true) => [itemMakerMasterIndex, itemUnbelievableIndex, itemPerfectIndex],
        (5, Seats.Human, false) => [itemMakerMasterIndex, itemExcellentIndex],
        (5, Seats.Across, true) => [itemPerfectIndex],
        (5, _, _) => [itemExcellentIndex],
        (3 or 4, _, _) => [IsOurCall ? itemGoodIndex : itemExcellentIndex],
        _ => [],
    };

    /// <summary>
    /// Taking no trick is WIPEOUT whoever called. NONE is left for 3 or 4 tricks on our call, and 1
    /// or 2 on theirs.
    /// </summary>
    public PanelType Celebration => (OurTricks, IsOurCall) switch
    {
        (5, true) => PanelType.MAKERMASTER,
        (3 or 4 or 5, false) => PanelType.EUCHRE,
        (0, _) => PanelType.WIPEOUT,
        (1 or 2, true) => PanelType.EUCHRED,
        _ => PanelType.NONE,
    };
}
