namespace Euchre.Game.Ads.Config;

/// <summary>The header-bidding partner's application and slots, by the names that the SDK reads.</summary>
public sealed record AmazonAdID(
    string appid = "", string banenrad = "", string leaderad = "", string interad = "", string rewardad = "");
