using Euchre.Engine.Framework;
using Euchre.Game.Look;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Progression.Views;
using Euchre.Game.Table.Prompts;
using Euchre.Game.Table.Results;

namespace Euchre.Lab.Play;

/// <summary>Watches a running game, and notes each exception, missing resource and broken invariant once.</summary>
internal sealed partial class Referee
{
    private const int LooksPerSecond = 4;
    private const int MaxPromptsWithoutMenu = 8;

    // A panel may be pushed while the timeline that will show it is still on its way there.
    private const int MaxLooksUnseen = 5 * LooksPerSecond;

    // Longer than any animation that keeps the controls off.
    private const int MaxLooksDead = 25 * LooksPerSecond;

    // The step that each of these panels answers. Seen in any other step, it does not fit the match.
    private static readonly Dictionary<Type, Type> Prompts = new()
    {
        [typeof(Ask1stBidPanel)] = typeof(Ask1stBidCmd),
        [typeof(Ask2ndBidPanel)] = typeof(Ask2ndBidCmd),
        [typeof(ForceBidPanel)] = typeof(AskForceBidCmd),
        [typeof(MissBidPanel)] = typeof(Fail2ndBidCmd),
        [typeof(ConfirmDiscardPanel)] = typeof(DiscardCardCmd),
        [typeof(CelebrateAnimPanel)] = typeof(RoundEndCmd),
        [typeof(GainExperiencePanel)] = typeof(RoundEndCmd),
        [typeof(ObtainRankNamePanel)] = typeof(RoundEndCmd),
        [typeof(RoundEndPanel)] = typeof(RoundEndCmd),
        [typeof(InviteToRatePanel)] = typeof(RoundEndCmd),
        [typeof(TierScoreFlight)] = typeof(RoundEndCmd),
    };

    private readonly Driver game;
    private readonly Action<string> report;
    private readonly HashSet<string> noted = [];
    private readonly Queue<string> recent = [];
    private readonly Dictionary<string, int> timesBroken = [];
    private GeneralPanel[]? panels;
    private Type? lastStep;
    private double nextLook;

    public Referee(Driver game, Action<string> report)
    {
        (this.game, this.report) = (game, report);
        game.Stepped += OnFrame;
        game.Restarting += () =>
        {
            (panels, lastStep) = (null, null);
            sizes.Clear();
            timesBroken.Clear();
            game.App.CommandSent += OnCommand;
            game.App.On<ResumeGameEvt>(e => lastStep = RoundChain.WaitingIn(e.GameStage));
            ListenForPrompts();
            progressBefore = progress;
        };
    }

    /// <summary>How many steps the round has taken.</summary>
    public int Steps { get; private set; }

    public bool IsBetweenGames => lastStep == typeof(RestartNextGameCmd) || lastStep == typeof(PlayOpeningCmd);

    public string Situation => $"at {game.GameTime:F1} s; showing {string.Join(", ", Panels.Where(p => p.IsVisible))}; "
        + $"stack {string.Join(", ", game.Panels.PanelStack)}; after {string.Join(' ', recent)}";

    private GeneralPanel[] Panels => panels ??= [.. game.Runtime.Scene.Descendants<GeneralPanel>()];

    private void Require(bool holds, string rule)
    {
        if (!holds && noted.Add(rule))
        {
            report($"{rule} ({Situation})");
        }
    }

    /// <summary>For what may be broken at a few looks in a row, but not for good.</summary>
    private void RequireWithin(int looks, bool holds, string rule)
    {
        timesBroken[rule] = holds ? 0 : timesBroken.GetValueOrDefault(rule) + 1;
        Require(timesBroken[rule] < looks, rule);
    }

    private void OnCommand(ICommand command)
    {
        var step = command.GetType();
        recent.Enqueue(step.Name);
        if (recent.Count > 14)
        {
            recent.Dequeue();
        }

        if (RoundChain.IsStep(step))
        {
            Require(RoundChain.MayFollow(lastStep, step), $"Two steps in flight: {step.Name} after {lastStep?.Name}");
            (lastStep, Steps, isPromptDue) = (step, Steps + 1, false);
            CheckCards(command);
        }

        if (command is RoundEndCmd)
        {
            CheckGrowth();
        }
    }

    private void OnFrame()
    {
        // A name that the monkey types may be in any script.
        foreach (var fault in game.Faults)
        {
            Require(fault.Kind == FaultKind.MissingGlyph, $"{fault}");
        }

        game.Faults.Clear();
        CheckProgress();
        foreach (var panel in Panels)
        {
            if (panel.IsVisible && Prompts.TryGetValue(panel.GetType(), out var step) && step != lastStep)
            {
                Require(false, $"{panel} does not fit the match after {lastStep?.Name}");
            }
        }

        var (stack, holder) = (game.Panels.PanelStack, game.Panels.PanelOfPauseGame);
        var isHeld = holder is ICanEscapePanel page && stack.Contains(page);
        Require(isHeld || (holder is null && !PauseAbleTweenMount.Instance.IsPaused), "No open page holds the pause");
        if (isPromptDue)
        {
            isPromptDue = false;
            CheckCardViews();
            CheckBoards();
            CheckStanding();
            CheckMenu();
        }

        if (game.GameTime >= nextLook)
        {
            nextLook = game.GameTime + 1.0 / LooksPerSecond;
            CheckControls(stack);
        }
    }

    private void CheckControls(IReadOnlyList<ICanEscapePanel> stack)
    {
        var isStackInSight = stack.All(panel => panel is Node { IsVisible: true });
        RequireWithin(MaxLooksUnseen, isStackInSight, "A hidden panel is on the back-key stack");
        var isOffStack = Panels.OfType<EscapePanel>().Any(panel => panel.IsVisible && !stack.Contains(panel));
        RequireWithin(MaxLooksUnseen, !isOffStack, "An open panel is not on the back-key stack");
        RequireWithin(MaxLooksDead, stack is not [.., { IsBusy: true }], "The back key is dead");

        // A control that is meant to be off is dimmed, or lies in a panel that is on its way in or out.
        var hasDeadControl = Panels.Where(panel => panel is { IsVisible: true, Interactable: true })
            .SelectMany(panel => panel.Descendants<Button>())
            .Any(button => button is { AcceptsInput: false, Alpha: 1, IsVisible: true });
        RequireWithin(MaxLooksDead, !hasDeadControl, "A control is left dead");
    }

    // It may be caught folding at one prompt, but not at one after another.
    private void CheckMenu()
    {
        if (Deck.PlayerCards.Exists(game.CanTap))
        {
            var isInReach = CanTap("btnSettings") || (CanTap("btnMore") && CanTap("btnGoal"));
            RequireWithin(MaxPromptsWithoutMenu, isInReach, "The menu is out of reach");
        }

        bool CanTap(string button) => game.CanTap(Driver.Part(Panels.OfType<NaviBarPanel>().Single(), button));
    }
}
