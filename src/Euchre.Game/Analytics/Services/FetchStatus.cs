namespace Euchre.Game.Analytics.Services;

/// <summary>How the last fetch of the remote configuration ended.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}
