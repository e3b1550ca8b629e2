/*
 * Joins the tier system's billboard rows, one to a line, adds the player's score and logs it all
 * as a single message.
 */
using Euchre.Game.Progression;

namespace Euchre.Game.Debugging;

/// <summary>Writes the billboard to the log.</summary>
public static class TestTier
{
    public static void printBillboardInfos()
    {
        var tiers = EuchreApp.Instance.Get<ITierSystem>();
        var rows = string.Concat(tiers.BillboardEntryDatas.Select(row => $"{row}\n"));
        Log.Info($"[TestTier] Start: billboardInfos = \n{rows}PlayerScore = {tiers.TierScore}");
    }
}
