namespace Euchre.Game.Match;

/// <summary>The reward lines that a round can earn, by their places in the list, and the bonus for a streak.</summary>
public static class RoundRewards
{
    public const int itemGoodIndex = 0;
    public const int itemExcellentIndex = 1;
    public const int itemPerfectIndex = 2;
    public const int itemUnbelievableIndex = 3;
    public const int itemMakerMasterIndex = 4;
    public const int itemStreakIndex = 5;

    private static readonly int[] StreakPointArr = [0, 0, 20, 40, 60, 80, 100, 120, 140, 160, 180];

    /// <summary>The experience for this many rounds won in a row.</summary>
    public static int StreakBonus(int roundWinStreak) =>
        StreakPointArr[Math.Clamp(roundWinStreak, 0, StreakPointArr.Length - 1)];
}
