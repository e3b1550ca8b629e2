using Euchre.Engine.Animation;
using Euchre.Engine.Framework;
using Euchre.Game.Match;
using Euchre.Game.Table;
using Euchre.Game.Table.Prompts;
using Euchre.Game.Table.Results;

namespace Euchre.Lab.Play;

/// <summary>Watches a running game, and notes each exception, missing resource and broken invariant once.</summary>
internal sealed class Referee
{
    private const int MaxTweens = 150;
    private const int MaxNodes = 4000;

    // A panel may be pushed while the timeline that will show it is still on its way there.
    private const float MaxSecondsUnseen = 5;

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
    };

    private readonly Driver game;
    private readonly List<string> errors;
    private readonly HashSet<string> noted = [];
    private readonly Queue<string> recent = [];
    private GeneralPanel[]? panels;
    private Type? lastStep;
    private double lastSeenStack;

    public Referee(Driver game, List<string> errors)
    {
        (this.game, this.errors) = (game, errors);
        game.Stepped += OnFrame;
        game.Restarting += () =>
        {
            (panels, lastStep) = (null, null);
            game.App.CommandSent += OnCommand;
            game.App.On<ResumeGameEvt>(e => lastStep = RoundChain.WaitingIn(e.GameStage));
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
            errors.Add($"{rule} ({Situation})");
        }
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
            (lastStep, Steps) = (step, Steps + 1);
            CheckCards(command);
        }

        if (command is RoundEndCmd)
        {
            CheckGrowth();
        }
    }

    private void CheckCards(ICommand command)
    {
        var deck = game.Get<IDeckSystem>();
        Card[] placed = [.. deck.DeckCards, .. deck.HandCardArr.SelectMany(hand => hand), .. deck.PlayedCards.OfType<Card>()];
        Require(placed.Distinct().Count() == placed.Length, "A card is in two places");
        if (command is PlayCardCmd play)
        {
            var match = game.Get<IMatchInfoModel>();
            var legal = DeckUtils.GetLegitCardList(deck.HandCardArr[play.PlayerID], match.RoundSuit, match.TrumpSuit);
            Require(legal.Contains(play.Card) && deck.PlayedCards[play.PlayerID] is null, "A card is played out of turn");
        }
    }

    private void CheckGrowth()
    {
        Require(game.Runtime.Scene.Descendants<Node>().Count() < MaxNodes, "The scene keeps growing");
        Require(Tweens.Running.Count < MaxTweens, "Tweens pile up");
    }

    private void OnFrame()
    {
        // A name that the monkey types may be in any script.
        foreach (var fault in game.Faults)
        {
            Require(fault.Kind == FaultKind.MissingGlyph, $"{fault}");
        }

        game.Faults.Clear();
        foreach (var panel in Panels)
        {
            if (panel.IsVisible && Prompts.TryGetValue(panel.GetType(), out var step) && step != lastStep)
            {
                Require(false, $"{panel} does not fit the match after {lastStep?.Name}");
            }
        }

        var (stack, holder) = (game.Panels.PanelStack, game.Panels.PanelOfPauseGame);
        lastSeenStack = stack.All(panel => panel is Node { IsVisible: true }) ? game.GameTime : lastSeenStack;
        Require(game.GameTime - lastSeenStack < MaxSecondsUnseen, "A hidden panel is on the back-key stack");
        var isHeld = holder is ICanEscapePanel page && stack.Contains(page);
        Require(isHeld || (holder is null && !PauseAbleTweenMount.Instance.IsPaused), "No open page holds the pause");
    }
}
