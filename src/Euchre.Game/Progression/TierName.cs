namespace Euchre.Game.Progression;

/// <summary>The tiers of the competition ladder, from the lowest.</summary>
public enum TierName
{
    ROOKIE = 1,
    BRONZE = 2,
    SILVER = 3,
    GOLD = 4,
    PLATINUM = 5,
    DIAMOND = 6,
    MASTER = 7,
    GRANDMASTER = 8,
    LEGENDARY = 9,
    IMMORTAL = 10,
}
