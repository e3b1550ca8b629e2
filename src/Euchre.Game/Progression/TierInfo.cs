using System.Text.Json.Serialization;

namespace Euchre.Game.Progression;

/// <summary>A place on the ladder: a tier, one of its divisions and that division's range of scores.</summary>
/// <param name="MaxGemNum">The number of divisions in the tier.</param>
/// <param name="Level">The division, counted down from <paramref name="MaxGemNum"/> to 1, the highest.</param>
public readonly record struct TierInfo(TierName TierName, int MaxGemNum, int Level, int MinTierScore, int MaxTierScore)
{
    /// <summary>The gems lit on the tier's badge: one in the lowest division, all in the highest.</summary>
    [JsonIgnore]
    public int GemNum => MaxGemNum - Level + 1;

    public bool IsEquivalentTier(TierInfo otherTierInfo) =>
        TierName == otherTierInfo.TierName && Level == otherTierInfo.Level;

    public override string ToString() =>
        $"[TierName = {TierName}, Level = {Level}, MinTierScore = {MinTierScore}, MaxTierScore = {MaxTierScore}]";
}
