namespace Euchre.Game.Ads.Listeners;

/// <summary>The events of every kind of ad. Handlers run off the main thread and must not touch the game.</summary>
public interface IAdListener
{
    event EventHandler? OnSuccess;

    event EventHandler? OnClick;

    event EventHandler<AdRevenueEventArgs>? OnAdRevenuePaid;
}
