namespace Euchre.Game.Analytics;

/// <summary>The node on which the waits for the analytics and attribution services run.</summary>
public sealed class AnalyticsSceneProxy : SceneSingleton<AnalyticsSceneProxy>;
