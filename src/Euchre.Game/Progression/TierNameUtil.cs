namespace Euchre.Game.Progression;

/// <summary>Gives each tier the word that it is shown with and that its pictures are named by.</summary>
public static class TierNameUtil
{
    public static string GetTierNameString(TierName tierName) => tierName switch
    {
        TierName.BRONZE => "Bronze",
        TierName.SILVER => "Silver",
        TierName.GOLD => "Gold",
        TierName.PLATINUM => "Platinum",
        TierName.DIAMOND => "Diamond",
        TierName.MASTER => "Master",
        TierName.GRANDMASTER => "Grandmaster",
        TierName.LEGENDARY => "Legendary",
        TierName.IMMORTAL => "Immortal",
        _ => "Rookie",
    };
}
