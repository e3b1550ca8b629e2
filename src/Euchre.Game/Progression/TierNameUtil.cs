namespace Euchre.Game.Progression;

/// <summary>Gives each tier the English word that its pictures and its text key are named by.</summary>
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

    /// <summary>The key of the word that the player reads.</summary>
    public static string GetTierNameKey(TierName tierName) =>
        $"_tiername_{GetTierNameString(tierName).ToLowerInvariant()}";
}
