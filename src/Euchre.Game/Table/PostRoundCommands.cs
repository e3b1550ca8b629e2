using Euchre.Game.Goals;
using Euchre.Game.Match;
using Euchre.Game.Progression;
using Euchre.Game.Table.Results;

namespace Euchre.Game.Table;

/// <summary>Starts the panels after a round: with a celebration when it earned one, else with its experience.</summary>
public sealed class CheckShowCelebrateCmd(CelebrateAnimPanel.PanelType celebrateType) : Command
{
    public CelebrateAnimPanel.PanelType CelebrateType => celebrateType;

    protected override void OnExecute() => Send(celebrateType == CelebrateAnimPanel.PanelType.NONE
        ? new ShowGainExpPanelCmd()
        : new ShowCelebrateAnimCmd(celebrateType));
}

/// <summary>Plays a celebration.</summary>
public sealed class ShowCelebrateAnimCmd(CelebrateAnimPanel.PanelType celebrateType)
    : PublishCommand<ShowCelebrateAnimEvt>(new(celebrateType));

/// <summary>Shows the experience that the round paid.</summary>
public sealed class ShowGainExpPanelCmd() : PublishCommand<ShowGainExpPanelEvt>(new());

/// <summary>Announces the rank name that the round reached, or goes on when it reached none.</summary>
public sealed class CheckShowObtainRankNameCmd : Command
{
    private const int LevelsPerRank = ILevelExpSystem.LevelsPerRank;

    protected override void OnExecute()
    {
        var levels = Get<ILevelExpSystem>();
        var rankName = levels.GetRankNameByLevel(levels.Level);
        Send(rankName == levels.GetRankNameByLevel(Get<IRoundEndInfoModel>().OriLevel)
            ? new CheckShowGoalPanelCmd()
            : new ShowObtainRankNameCmd(rankName, (levels.Level / LevelsPerRank + 1) * LevelsPerRank));
    }
}

/// <summary>Announces a new rank name, and the level of the next.</summary>
public sealed class ShowObtainRankNameCmd(string newRankName, int nextRankLevel)
    : PublishCommand<ShowObtainRankNameEvt>(new(newRankName, nextRankLevel));

/// <summary>Opens the goal panel when a daily task waits to be claimed, and else the round-end panel.</summary>
public sealed class CheckShowGoalPanelCmd : Command
{
    protected override void OnExecute() => Send(Get<DailyTaskSystem>().anyTaskComplete
        ? new ShowGoalPanelCmd(ShowGoalPanelCmd.AfterRound)
        : new ShowRoundEndPanelCmd());
}

/// <summary>Opens the goal panel on one of its tabs, or as a link of the chain after a round.</summary>
public sealed class ShowGoalPanelCmd(int openInfo) : PublishCommand<ShowGoalPanelEvt>(new(openInfo))
{
    public const int DailyTaskTab = 1;
    public const int AchievementTab = 2;
    public const int AfterRound = 3;
}

/// <summary>Shows the teams' points after the round.</summary>
public sealed class ShowRoundEndPanelCmd() : PublishCommand<ShowRoundEndPanelEvt>(new());

/// <summary>Invites the player to rate the game, if the settlement found that due.</summary>
public sealed class CheckNeedToInviteRateCmd : Command
{
    protected override void OnExecute()
    {
        if (Get<IRoundEndInfoModel>().ReservedIsNeedInviteRate)
        {
            Publish(new ShowInviteRatePanelEvt());
        }
    }
}

/// <summary>Flies a competition game's tier points into the tier page.</summary>
public sealed class ShowAddTierScoreAnimCmd() : PublishCommand<ShowAddTierScoreAnimEvt>(new());

/// <summary>A celebration is to play.</summary>
public sealed record ShowCelebrateAnimEvt(CelebrateAnimPanel.PanelType CelebrateType);

/// <summary>The gained experience is to show.</summary>
public sealed record ShowGainExpPanelEvt;

/// <summary>A new rank name is to show.</summary>
public sealed record ShowObtainRankNameEvt(string NewRankName, int NextRankLevel);

/// <summary>The goal panel is to open, in one of the ways that <see cref="ShowGoalPanelCmd"/> names.</summary>
public sealed record ShowGoalPanelEvt(int openInfo);

/// <summary>The round-end panel is to open.</summary>
public sealed record ShowRoundEndPanelEvt;

/// <summary>The rating invitation is to open.</summary>
public sealed record ShowInviteRatePanelEvt;

/// <summary>The tier points are to fly.</summary>
public sealed record ShowAddTierScoreAnimEvt;
