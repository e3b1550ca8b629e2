/*
 * Receives the SDK's callbacks through the methods in lower case and raises the matching events.
 * Subclasses add their own callbacks and share Raise.
 */
using Euchre.Game.Ads.Sdk;

namespace Euchre.Game.Ads.Listeners;

/// <summary>Turns the callbacks that all kinds of ad share into events, on the thread they arrive on.</summary>
public abstract class AdListener(string? loadedLine) : IAdListener, IAdReports
{
    public event EventHandler? OnSuccess;

    public event EventHandler? OnClick;

    public event EventHandler<AdRevenueEventArgs>? OnAdRevenuePaid;

    public void onSuccess(object ad) => Raise(OnSuccess, loadedLine);

    public void onClick(object ad) => Raise(OnClick);

    public void onAdRevenuePaid(
        object ad, double revenue, string mediation, string network, string adunit, string placement, string adformat)
    {
        OnAdRevenuePaid?.Invoke(this, new AdRevenueEventArgs(revenue, mediation, network, adunit, placement, adformat));
    }

    /// <summary>
    /// Takes the handlers as a value, because only the class that declares an event can read them.
    /// They are null without subscribers, and then only the log line is written.
    /// </summary>
    protected void Raise(EventHandler? handlers, string? logLine = null)
    {
        if (logLine is not null)
        {
            Log.Info(logLine);
        }

        handlers?.Invoke(this, EventArgs.Empty);
    }
}
