using Euchre.Game.Ads.Bridge;

namespace Euchre.Game.Ads.Config;

/// <summary>The built-in ad placements: for each kind of ad, the networks to try, in order.</summary>
public sealed class AdReleaseConfigCreator : ILocalConfigCreator
{
    public string CreateLocalConfig() => PackagedConfig.Current.ReadText("AdPlacements") ?? "{}";
}
