namespace Euchre.Game.Analytics;

/// <summary>Starts the attribution and analytics services once the scene has loaded.</summary>
public sealed class AnalyticsStarter : Node
{
    protected override void OnStart()
    {
        AdjustHelper.Initialize();
        FirebaseHelper.Initialize();
    }
}
