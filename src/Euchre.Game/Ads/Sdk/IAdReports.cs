namespace Euchre.Game.Ads.Sdk;

/// <summary>What the SDK reports about every kind of ad. All callbacks arrive off the main thread.</summary>
public interface IAdReports
{
    void onSuccess(object ad);

    void onClick(object ad);

    void onAdRevenuePaid(
        object ad, double revenue, string mediation, string network, string adunit, string placement, string adformat);
}
