using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Table;
using Euchre.Game.Table.Results;

namespace Euchre.Lab;

/// <summary>Plays seat 0 by taps: it answers whatever the game asks, making its choices from a seed.</summary>
public sealed class Autoplayer(Driver game, int seed = 1)
{
    // The control that leads on from each panel, front-most first. With none named, any of its controls does.
    private static readonly (string Panel, string? Control)[] WaysOn =
    [
        ("BeginnerGuidePanel", "btnConfirm"),
        ("InviteToRatePanel", "btnCancelOrNotNow"),
        ("TierPanel", "btnConfirm"),
        ("ObtainRankNamePanel", "btnMask"),
        ("RoundEndPanel", "btnConfirm"),
        ("NaviBarPanel", "btnSettingsTipMask"),
        ("MissBidPanel", "btnNextRound"),
        ("ConfirmDiscardPanel", null),
        ("Ask1stBidPanel", null),
        ("Ask2ndBidPanel", null),
        ("ForceBidPanel", null),
    ];

    private readonly Random random = new(seed);

    /// <summary>The share of its moves in which it passes, or takes the computer players' advice on a card.</summary>
    public float Care { get; set; }

    /// <summary>The controls that would move the game on just now.</summary>
    public List<Node> Choices()
    {
        var panels = game.Runtime.Scene.Children.SelectMany(node => node.Children).Where(node => node.IsVisible).ToList();
        foreach (var (name, control) in WaysOn)
        {
            if (panels.Find(panel => panel.GetType().Name == name) is { } panel)
            {
                var controls = control is null ? panel.Descendants<IClickable>().Cast<Node>() : [Driver.Part(panel, control)];
                if (controls.Where(game.CanTap).ToList() is [_, ..] reachable)
                {
                    return reachable;
                }
            }
        }

        return [.. game.Get<IDeckSystem>().PlayerCards.Where(game.CanTap)];
    }

    /// <summary>Makes one move if one is on offer, and otherwise lets a frame pass. True when it moved.</summary>
    public bool Move()
    {
        if (game.Runtime.Scene.Overlay.Descendants<IBackKeyHandler>().Any(ad => ad is Node { IsVisible: true }))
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

    /// <summary>Closes the front-most thing that was opened over the game, if it can be closed just now.</summary>
    public void LeaveMenu()
    {
        var scene = game.Runtime.Scene.Children.SelectMany(node => node.Children);
        if (scene.Where(node => node.IsVisible).SelectMany(WayOut).FirstOrDefault(game.CanTap) is { } way)
        {
            game.Tap(way);
        }
        else if (game.Panels.PanelStack is [.., { IsBusy: false }])
        {
            game.Back();
        }
    }

    /// <summary>Plays until the condition holds, and throws when it does not within the game time.</summary>
    public void PlayUntil(
        Func<bool> condition,
        float seconds = 1800,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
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

    // These two are not on the back-key stack.
    private static Node[] WayOut(Node panel) =>
        panel is ScoreDisplayPanel or NaviBarPanel ? [Driver.Part(panel, "btnMask")] : [];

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
