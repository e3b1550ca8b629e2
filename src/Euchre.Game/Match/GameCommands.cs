using Euchre.Game.Ads;
using Euchre.Game.Menus;

namespace Euchre.Game.Match;

/// <summary>Has the views restore a loaded game at its saved stage.</summary>
public sealed class ResumeGameCmd(GameMode gameMode, GameStage gameStage)
    : PublishCommand<ResumeGameEvt>(new(gameMode, gameStage))
{
    public GameMode GameMode { get; } = gameMode;

    public GameStage GameStage { get; } = gameStage;
}

/// <summary>Leaves a finished game for the next.</summary>
public sealed class RestartNextGameCmd : MatchCommand
{
    protected override void OnExecute()
    {
        if (!RoundEndInfo.IsLoadFromSave)
        {
            Get<IADSystem>().TryPlayInterADWhenRestartGame();
        }

        SaveAt(GameStage.OPENING);
        Publish(new RestartNextGameEvt());
    }
}

/// <summary>Asks before the running game is abandoned.</summary>
public sealed class AskResetCmd() : PublishCommand<ShowResetConfirmEvt>(new());

/// <summary>Begins a reset: the scene ends its running steps, and then sends <see cref="PostResetGameCmd"/>.</summary>
public sealed class PreResetGameCmd() : PublishCommand<PreResetGameEvt>(new());

/// <summary>Counts the abandoned game as lost, and clears it away.</summary>
public sealed class PostResetGameCmd : MatchCommand
{
    protected override void OnExecute()
    {
        using (Storage.BeginScope())
        {
            // A settled game has had its result, even if it was settled by the step that the reset just ended.
            if (MatchInfo.GameStage != GameStage.GAME_OVER)
            {
                Statistics.CountLostGame();
            }

            ClearGame();
        }

        Get<IADSystem>().TryPlayInterADWhenResetGame();
        Publish(new PostResetGameEvt());
    }
}

/// <summary>Begins a change of mode: the table clears, and then sends <see cref="PostChangeGameModeCmd"/>.</summary>
public sealed class PreChangeGameModeCmd(GameMode gameMode) : PublishCommand<PreChangeGameModeEvt>(new(gameMode))
{
    public GameMode GameMode { get; } = gameMode;
}

/// <summary>Goes over to a mode, and resumes or opens that mode's game.</summary>
public sealed class PostChangeGameModeCmd(GameMode gameMode) : MatchCommand
{
    public GameMode GameMode => gameMode;

    protected override void OnExecute()
    {
        Settings.ChangeGameModeTo(gameMode);
        Publish(new RefreshSettingsPanelEvt());
        Send(new CheckResumeGameCmd(isFirstResume: false));
    }
}
