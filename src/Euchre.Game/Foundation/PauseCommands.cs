namespace Euchre.Game.Foundation;

/// <summary>Stops the table's pausable animations where they are.</summary>
public sealed class PauseAllAnimCmd() : PublishCommand<PauseAllAnimEvt>(new());

public sealed record PauseAllAnimEvt;

/// <summary>Lets the paused animations go on.</summary>
public sealed class ResumePausedAnimCmd() : PublishCommand<ResumePausedAnimEvt>(new());

public sealed record ResumePausedAnimEvt;
