namespace Euchre.Game.Match;

/// <summary>A saved game is back on the table. A handler may correct the stage for those after it.</summary>
public sealed record ResumeGameEvt(GameMode GameMode, GameStage GameStage)
{
    public GameStage GameStage { get; set; } = GameStage;
}

/// <summary>A finished game makes way for the next.</summary>
public sealed record RestartNextGameEvt;

/// <summary>The game is about to be abandoned, and whatever is running must end.</summary>
public sealed record PreResetGameEvt;

/// <summary>The abandoned game has been cleared away.</summary>
public sealed record PostResetGameEvt;

/// <summary>The table is about to go over to this mode, and whatever is running must end.</summary>
public sealed record PreChangeGameModeEvt(GameMode GameMode);
