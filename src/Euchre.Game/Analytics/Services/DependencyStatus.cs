namespace Euchre.Game.Analytics.Services;

/// <summary>Whether the analytics service has what it needs.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
