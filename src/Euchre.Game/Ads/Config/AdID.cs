/*
 * Pairs a network with a unit id, and builds google test units that AndroidAdIDHelper serves in
 * test mode and CfgCenterData takes as its starting ids.
 */
namespace Euchre.Game.Ads.Config;

/// <summary>One ad unit of one network.</summary>
public sealed record AdID(AdIdType type, string id)
{
    public static readonly AdID TestOpen = Test("open");
    public static readonly AdID TestBanner = Test("banner");
    public static readonly AdID TestInter = Test("inter");
    public static readonly AdID TestReward = Test("reward");
    public static readonly AdID TestInterReward = Test("inter-reward");
    public static readonly AdID TestNative = Test("native");

    private static AdID Test(string kind) => new(AdIdType.google, $"placeholder-test-{kind}");
}
