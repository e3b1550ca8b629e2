namespace Euchre.Game.Progression;

/// <summary>The ten tiers and their divisions, and the place among them that a score holds.</summary>
public static class TierLadder
{
    // Each tier's thresholds, descending: the first score beyond the tier, then the lowest score of each division.
    private static readonly int[] RookieScoreTab = [10, 0];
    private static readonly int[] BronzeScoreTab = [40, 30, 20, 10];
    private static readonly int[] SilverScoreTab = [100, 80, 60, 40];
    private static readonly int[] GoldScoreTab = [280, 250, 220, 190, 160, 130, 100];
    private static readonly int[] PlatinumScoreTab = [640, 580, 520, 460, 400, 340, 280];
    private static readonly int[] DiamondScoreTab = [1540, 1440, 1340, 1240, 1140, 1040, 940, 840, 740, 640];
    private static readonly int[] MasterScoreTab = [2260, 2140, 2020, 1900, 1780, 1660, 1540];
    private static readonly int[] GrandmasterScoreTab = [2980, 2860, 2740, 2620, 2500, 2380, 2260];
    private static readonly int[] LegendaryScoreTab = [3880, 3730, 3580, 3430, 3280, 3130, 2980];
    private static readonly int[] ImmortalScoreTab = [6000, 5080, 4930, 4780, 4630, 4480, 4330, 4180, 4030, 3880];

    private static readonly (TierName Name, int[] Thresholds)[] Tiers =
    [
        (TierName.ROOKIE, RookieScoreTab),
        (TierName.BRONZE, BronzeScoreTab),
        (TierName.SILVER, SilverScoreTab),
        (TierName.GOLD, GoldScoreTab),
        (TierName.PLATINUM, PlatinumScoreTab),
        (TierName.DIAMOND, DiamondScoreTab),
        (TierName.MASTER, MasterScoreTab),
        (TierName.GRANDMASTER, GrandmasterScoreTab),
        (TierName.LEGENDARY, LegendaryScoreTab),
        (TierName.IMMORTAL, ImmortalScoreTab),
    ];

    /// <summary>Whether there is no division above this one.</summary>
    public static bool IsTop(TierInfo place) => place is { TierName: TierName.IMMORTAL, Level: 1 };

    /// <summary>The place of a score. The highest division holds every score above it too.</summary>
    public static TierInfo GetTierInfoByScore(int score)
    {
        score = Math.Max(score, 0);
        var (name, thresholds) = Tiers.Last(tier => tier.Thresholds[^1] <= score);
        var level = Array.FindIndex(thresholds, 1, threshold => threshold <= score);
        return new TierInfo(name, thresholds.Length - 1, level, thresholds[level], thresholds[level - 1] - 1);
    }
}
