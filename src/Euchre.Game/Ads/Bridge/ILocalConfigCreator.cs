namespace Euchre.Game.Ads.Bridge;

/// <summary>A source of the ad-placement configuration that the SDK starts with.</summary>
public interface ILocalConfigCreator
{
    /// <summary>The configuration as JSON text.</summary>
    string CreateLocalConfig();
}
