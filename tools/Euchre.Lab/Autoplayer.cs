using System.Runtime.CompilerServices;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Progression.Views;
using Euchre.Game.Table;
using Euchre.Game.Table.Prompts;
using Euchre.Game.Table.Results;

namespace Euchre.Lab;

/// <summary>Plays seat 0 by taps: it answers whatever the game asks, making its choices from a seed.</summary>
public sealed class Autoplayer(Driver game, int seed = 1)
{
    // The control that leads on from each panel. With none named, any of its controls does.
    private static readonly Dictionary<Type, string?> WaysOn = new()
    {
        [typeof(BeginnerGuidePanel)] = "btnConfirm",
        [typeof(InviteToRatePanel)] = "btnCancelOrNotNow",
        [typeof(TierPanel)] = "btnConfirm",
        [typeof(ObtainRankNamePanel)] = "btnMask",
        [typeof(RoundEndPanel)] = "btnConfirm",
        [typeof(NaviBarPanel)] = "btnSettingsTipMask",
        [typeof(MissBidPanel)] = "btnNextRound",
        [typeof(ConfirmDiscardPanel)] = null,
        [typeof(Ask1stBidPanel)] = null,
        [typeof(Ask2ndBidPanel)] = null,
        [typeof(ForceBidPanel)] = null,
    };

    private readonly Random random = new(seed);

    /// <summary>The share of its moves in which it passes, or takes the computer players' advice on a card.</summary>
    public float Care { get; set; }

    /// <summary>The controls that would move the game on just now.</summary>
    public List<Node> Choices() =>
        game.VisiblePanels().Select(WaysOnFrom).FirstOrDefault(controls => controls.Count > 0)
        ?? [.. game.Get<IDeckSystem>().PlayerCards.Where(card => card.ClickHandler.Active && game.CanTap(card))];

    /// <summary>Makes one move if one is on offer, and otherwise lets a frame pass. True when it moved.</summary>
    public bool Move()
    {
        if (game.Runtime.Scene.Overlay.Descendants<IBackKeyHandler>().Any(cover => cover is Node { IsVisible: true }))
        {
            game.Back();
            return true;
        }

        if (Choices() is [_, ..] choices)
        {
            var advised = Care > 0 && random.NextSingle() < Care ? Advice(choices) : null;
            game.Tap(advised ?? choices[random.Next(choices.Count)]);
            return true;
        }

        game.Step();
        return false;
    }

    /// <summary>Takes one step back toward the game from wherever in the menus it finds itself.</summary>
    public void FindTheWayBack()
    {
        if (game.Panels.PanelStack is [.., { IsBusy: false }])
        {
            game.Back();
        }
        else if (game.VisiblePanels().SelectMany(WaysBackFrom).FirstOrDefault(game.CanTap) is { } control)
        {
            game.Tap(control);
        }
    }

    /// <summary>Plays until the condition holds, and throws when it does not within the game time.</summary>
    public void PlayUntil(
        Func<bool> condition, float seconds = 1800, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = game.GameTime + seconds; !condition(); Move())
        {
            if (game.GameTime > deadline)
            {
                throw new TimeoutException($"Played {seconds} s in vain for {what}.\n{string.Join('\n', game.Faults)}");
            }
        }
    }

    /// <summary>Plays until the view comes into sight.</summary>
    public T PlayUntil<T>() where T : Node
    {
        var view = game.Find<T>();
        PlayUntil(() => view.IsVisible, what: typeof(T).Name);
        return view;
    }

    private List<Node> WaysOnFrom(Node panel) => !WaysOn.TryGetValue(panel.GetType(), out var name) ? []
        : name is null ? [.. panel.Descendants<IClickable>().Cast<Node>().Where(game.CanTap)]
        : Driver.Part(panel, name) is var control && game.CanTap(control) ? [control]
        : [];

    private static IEnumerable<Node> WaysBackFrom(Node panel) =>
        panel is NaviBarPanel or ScoreDisplayPanel ? [Driver.Part(panel, "btnMask")] : [];

    private Node? Advice(List<Node> choices)
    {
        if (choices[0] is not Card)
        {
            return choices.Find(control => control.Name == "_btn_pass");
        }

        var strategy = game.Get<IStrategySystem>();
        var isDiscard = game.Get<IMatchInfoModel>().GameStage == GameStage.DISCARD;
        var advised = isDiscard ? strategy.AskDiscard(Seats.Human) : strategy.AskPlay(Seats.Human);
        return choices.Find(card => card == advised);
    }
}
