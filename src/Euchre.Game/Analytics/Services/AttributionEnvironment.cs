namespace Euchre.Game.Analytics.Services;

/// <summary>Whether the attribution service counts what it is sent.</summary>
public enum AttributionEnvironment
{
    Sandbox,
    Production,
}
