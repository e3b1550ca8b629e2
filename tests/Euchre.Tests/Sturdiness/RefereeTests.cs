/*
 * Plants one fault per case in a running lab session and requires the session to report it. The
 * table pairs the expected opening words of a finding with the action that causes it, and the
 * theory takes its cases from the table's keys, so a new entry is also a new case. The action runs
 * after play has reached a turned-up kitty card.
 */
using Euchre.Engine.Animation;
using Euchre.Engine.Scene;
using Euchre.Game.Foundation;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Table;
using Euchre.Game.Table.Prompts;
using Euchre.Lab.Play;

namespace Euchre.Tests.Sturdiness;

/// <summary>A clean run of the lab means something only if a planted fault makes it fail.</summary>
public sealed class RefereeTests
{
    /// <summary>
    /// The key is compared by prefix, so it must match how the finding begins. Actions that
    /// subscribe to an event take effect when play next reaches that event.
    /// </summary>
    private static readonly Dictionary<string, Action<Driver>> Faults = new()
    {
        ["Two steps in flight"] = game => game.App.On<Pass1stBidEvt>(_ => game.Send(new Fail1stBidCmd())),
        ["A hidden panel is on the back-key stack"] = game => game.Panels.PushEscapePanel(Busy(game.Find<RulePanel>())),
        ["No open page holds the pause"] = game => game.Panels.TryPauseAllAnimWithPanel(game.Find<SettingsPanel>()),
        ["MissBidPanel does not fit the match"] = game =>
        {
            game.Send(new PreResetGameCmd());
            game.Find<MissBidPanel>().Scaled(1).Faded(1);
        },
        ["ToastPanel keeps growing"] = game => game.App.On<DealAndPrepareEvt>(_ => game.Find<ToastPanel>().Add([])),
        ["Tweens pile up"] = game => game.App.On<PlayCardEvt>(_ => Tweens.Sequence().Wait(1).Loops(Tween.Endless)),
        ["A played card is out of place"] = game => game.App.On<AskPlayCardEvt>(_ =>
            game.Get<IDeckSystem>().BiggestPlayedCard?.Conceal()),
        ["A card that is out of play shows"] = game => game.App.On<AskPlayCardEvt>(_ => game.Find<Deck>().ShowDeck()),
        ["A control is left dead"] = game => game.Find<NaviBarPanel>("btnGoal").Interactable = false,
        ["The menu is out of reach"] = game => game.Find<NaviBarPanel>("btnMore").Active = false,
        ["Exception"] = game => game.App.On<TrickEndEvt>(_ => throw new InvalidOperationException()),
        ["Stall"] = game => game.App.On<PlayCardEvt>(_ => PauseAbleTweenMount.Instance.PauseTweens()),
    };

    public static TheoryData<string> Findings => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Findings))]
    public void APlantedFaultIsFound(string finding)
    {
        using var session = new Session(seed: 1);
        var isFound = false;
        // Once set, the flag stays set, whatever is found later.
        session.Found += found => isFound |= found.StartsWith(finding);
        session.PlayUntil(() => session.Game.Get<IDeckSystem>().TopKittyCard is not null);

        Faults[finding](session.Game);
        // The limit on rounds makes an undetected fault fail the test instead of playing on for
        // ever.
        session.PlayUntil(() => isFound || session.Rounds > 12);
        Assert.True(isFound, string.Join('\n', session.Stalls.Concat(session.Errors)));
    }

    /// <summary>
    /// Passes on what Set returns, so the panel can be marked and pushed in one expression.
    /// </summary>
    private static RulePanel Busy(RulePanel panel) => panel.Set(_ => panel.IsBusy = true);
}
