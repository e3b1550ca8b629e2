namespace Euchre.Game.Progression.Views;

/// <summary>How the statistics page writes its numbers.</summary>
public static class StatisticsFormat
{
    public static string Clock(int seconds) => seconds >= 3600
        ? $"{seconds / 3600}:{seconds % 3600 / 60:D2}:{seconds % 60:D2}"
        : $"{seconds / 60:D2}:{seconds % 60:D2}";

    /// <summary>The percentages to one decimal place. They add up to 100, unless nothing was played.</summary>
    public static (float Won, float Lost) Shares(int won, int lost)
    {
        var total = (long)won + lost;
        if (total == 0)
        {
            return (0, 0);
        }

        var share = MathF.Round(won * 1000f / total) / 10;
        return (share, MathF.Round((100 - share) * 10) / 10);
    }
}
