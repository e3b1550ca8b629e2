using Euchre.Game.Match;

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

        return [.. game.Get<IDeckSystem>().PlayerCards.Cast<object>().OfType<Node>().Where(game.CanTap)];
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
            game.Tap(choices[random.Next(choices.Count)]);
            return true;
        }

        game.Step();
        return false;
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
}
