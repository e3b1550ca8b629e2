namespace Euchre.Game.Ads.Config;

/// <summary>What the ads SDK is told about this build when it starts.</summary>
public sealed class AdSdkSettings : MorvConfigAsset<AdSdkSettings>
{
    public string Domain { get; init; } = "";

    public string[] TestDevices { get; init; } = [];
}
