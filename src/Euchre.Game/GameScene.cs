using Euchre.Game.Analytics;
using Euchre.Game.Debugging;
using Euchre.Game.Goals.Views;
using Euchre.Game.Menus;
using Euchre.Game.Progression.Views;
using Euchre.Game.Table;
using Euchre.Game.Table.Prompts;
using Euchre.Game.Table.Results;

namespace Euchre.Game;

/// <summary>The one scene, back to front. Views are created, and later started, in this order.</summary>
public sealed class GameScene : Node
{
    private readonly CardTable table = new();

    public GameScene(bool isDebug = false)
    {
        TestObj.TestMode = isDebug;
        this.Stretched();
    }

    protected override Node[] Build() =>
    [
        new SoundEffectController(),

        // The table
        table,

        // What the round asks of the player
        new Ask1stBidPanel(),
        new Ask2ndBidPanel(),
        new ForceBidPanel(),
        new RoundPointPanel(),
        new ConfirmDiscardPanel(),
        new MissBidPanel(),

        // The navigation bar, which stays in reach while a game opens
        new CompeteOpeningAnimPanel(),
        new NaviBarPanel(),

        // Celebrations and results
        new ScoreDisplayPanel(),
        new TableDim(),
        new CelebrateAnimPanel(),
        new GainExperiencePanel(),
        new ObtainRankNamePanel(),
        new RoundEndPanel(),
        new InviteToRatePanel(),

        // Goals
        new GoalPanel(),

        // Mode selection
        new ModeSelectPanel(),

        // The tier ladder
        new TierPanel(),
        new TierQAPanel(),
        new TierWinStreakAnimPanel(),
        new TierScoreFlight(table.TeamBoards),

        // Settings, and the pages that open from them
        new SettingsPanel(table.TeamBoards),
        new TakeEffectNextGamePanel(),

        // Statistics and rules
        new StatisticsPanel(),
        new RulePanel(),
        new BeginnerGuidePanel(),

        // Profile and themes
        new ProfilePanel(),
        new AvatarSelectPanel(),
        new RankNamePanel(),
        new ThemePanel(),

        // Dialogs that may open over anything
        new ResetConfirmPanel(),
        new QuitGameConfirmPanel(),
        new ToastPanel(),

        new TestObj(),

        new AnalyticsStarter(),

        // Last, so that everything else has started when it begins the game.
        new GameController(),
    ];
}
