/*
 * Takes the rating invitation through its answers in a running game: stars, feedback by mail,
 * refusal and a reset in between. One test earns the invitation by play, while the others publish
 * its event through Invite, tap, and leave the checks to AssertOutcome. That compares the reported
 * answer, the opened link, the five-star mark and the closed panel. Failing services and a host
 * that opens no links cover the ways that go wrong.
 */
using Euchre.Game.Debugging;
using Euchre.Game.Foundation;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Progression;
using Euchre.Game.Progression.Views;
using Euchre.Game.Table;
using Euchre.LocalServices;
using Euchre.Tests.Analytics;
using Euchre.Tests.Menus;

namespace Euchre.Tests.Progression;

public sealed class InviteToRatePanelTests
{
    private const string Store = "https://store.example/apps/euchre";
    /// <summary>
    /// A space in the subject of a mail link is written %20. The bare address returns in the toast
    /// for mail that could not be opened.
    /// </summary>
    private const string Mail = "mailto:support@euchre.example?subject=Euchre%20Feedback";

    [Fact]
    public void TheSecondCompletedGameInvitesWhenWonAndFiveStarsEndTheInvitations()
    {
        // Seeds are tried lazily: OfType drops the null of a lost game and First stops at the
        // first win, so later seeds are not started. If all thirty lost, First would throw.
        using var game = Enumerable.Range(1, 30).Select(WinTheSecondGame).OfType<Driver>().First();
        var invitations = game.Record<ShowInviteRatePanelEvt>();
        var player = new Autoplayer(game) { Care = 1 };
        // The helper returns before the invitation is published, so play goes on until the panel
        // shows. The count of two below proves that no third game was finished meanwhile.
        player.PlayUntil<InviteToRatePanel>();
        var statistics = game.Get<IStatisticSystem>();
        Assert.Equal(2, statistics.TotalGameComplete);

        game.TapAndSettle<InviteToRatePanel>("star5");
        Assert.Equal([Store], game.Host.OpenedLinks);

        // Three more wins would bring the next invitation; the fourth shows that its moment has passed.
        var wins = statistics.TotalGameWin;
        player.PlayUntil(() => statistics.TotalGameWin == wins + 4, seconds: 5000);
        Assert.Single(invitations);
        Assert.Empty(game.Faults);
    }

    /// <summary>
    /// The same button reports NotNow when no star was tapped and Cancel after one was. Where the
    /// review service fails or stays silent from the start, five stars still open the store, but
    /// nothing is reported and the five-star mark stays unset.
    /// </summary>
    [Theory]
    [InlineData("btnCancelOrNotNow", ServiceMode.Working, "NotNow", null)]
    [InlineData("star2 btnCancelOrNotNow", ServiceMode.Working, "Cancel", null)]
    [InlineData("star4 btnFeedback", ServiceMode.Working, "Feedback", Mail)]
    [InlineData("star1 star5", ServiceMode.Working, "5Stars", Store)]
    [InlineData("star5", ServiceMode.Failing, null, Store)]
    [InlineData("star5", ServiceMode.Silent, null, Store)]
    public void EachAnswerClosesThePanelAndIsReported(string taps, ServiceMode review, string? result, string? link)
    {
        using var game = new Driver();
        // Must come before Invite: the answer differs when the service fails only after the panel
        // has opened.
        game.Services.Review.Responder.Mode = review;
        Invite(game);
        Array.ForEach(taps.Split(' '), game.TapAndSettle<InviteToRatePanel>);

        AssertOutcome(game, result, link);
    }

    [Theory]
    [InlineData("star3 btnFeedback", null, "_tip_mail_unopened")]
    [InlineData("star5", "5Stars", "_tip_link_unopened")]
    public void ALinkThatNothingOpensIsToldInTheToast(string taps, string? result, string tip)
    {
        using var game = new Driver();
        var log = new List<string>();
        game.Runtime.LogFile.Written += (_, line) => log.Add(line);
        game.Host.CanOpenLinks = false;
        Invite(game);
        Array.ForEach(taps.Split(' '), game.TapAndSettle<InviteToRatePanel>);

        // Format ignores an argument that has no placeholder, so this line serves both tips.
        var told = string.Format(game.Get<ILocalizationSystem>().GetLocalizedString(tip), "support@euchre.example");
        Assert.Equal([told], game.TextsOf<ToastPanel>());
        Assert.Single(log, line => line.Contains("not be opened") || line.Contains("Could not open"));
        // No link is expected because the host opened none; five stars count all the same.
        AssertOutcome(game, result, null);
    }

    [Fact]
    public void AReviewThatFailsToLaunchGoesToTheStorePageAndStillCounts()
    {
        using var game = new Driver();
        Invite(game);
        // Changed only once the panel is open, so only what happens at the tap fails. Set before
        // Invite, the same tap would report nothing.
        game.Services.Review.Responder.Mode = ServiceMode.Failing;
        game.TapAndSettle<InviteToRatePanel>("star5");

        AssertOutcome(game, "5Stars", Store);
    }

    [Fact]
    public void AResetClosesItAndTheNextInvitationStartsAfresh()
    {
        using var game = new Driver();
        Invite(game);
        game.Tap<InviteToRatePanel>("star2");
        game.Send(new PreResetGameCmd());
        AssertOutcome(game, null, null);

        Invite(game);
        // The two stars tapped before the reset are forgotten: feedback is not on offer, and
        // leaving reports NotNow instead of Cancel.
        Assert.False(game.Find<InviteToRatePanel>("btnFeedback").Active);
        game.TapAndSettle<InviteToRatePanel>("btnCancelOrNotNow");
        AssertOutcome(game, "NotNow", null);
    }

    /// <summary>A run that has just won its second game, uninvited so far; none if it lost that game.</summary>
    private static Driver? WinTheSecondGame(int seed)
    {
        var game = new Driver(new() { Seed = seed, Prepare = _ => D.EBUG_1_SCORE_TO_END = true });
        var (player, statistics) = (new Autoplayer(game) { Care = 1 }, game.Get<IStatisticSystem>());
        var invitations = game.Record<ShowInviteRatePanelEvt>();
        game.Get<ISettingsModel>().IsNormalSpeed.Value = false;
        player.PlayUntil(() => statistics.TotalGameComplete == 1);
        // Taken after the first game, so that the comparison below tells the result of the second
        // alone.
        var wins = statistics.TotalGameWin;
        player.PlayUntil(() => statistics.TotalGameComplete == 2);
        Assert.Empty(invitations);
        if (statistics.TotalGameWin > wins)
        {
            return game;
        }

        // A lost game is disposed here; a won one passes to the caller, who must dispose it.
        game.Dispose();
        return null;
    }

    /// <summary>
    /// Publishes the event directly, so no games or wins are needed, and gives the panel half a
    /// second to open.
    /// </summary>
    private static void Invite(Driver game)
    {
        game.RunToPrompt();
        game.App.Publish(new ShowInviteRatePanelEvt());
        game.Run(0.5f);
    }

    /// <summary>
    /// SingleOrDefault throws on more than one match, so a second report or a second link fails the
    /// test as well. With no report the result is null; otherwise it is the second piece of the
    /// line, cut at spaces and bars.
    /// </summary>
    private static void AssertOutcome(Driver game, string? result, string? link)
    {
        var reported = SentEvents.Read(game.DataFolder).SingleOrDefault(sent => sent.StartsWith("Popover_Rate"));
        Assert.Equal((result, link), (reported?.Split(' ', '|')[1], game.Host.OpenedLinks.SingleOrDefault()));
        Assert.Equal(result == "5Stars", game.Get<IInviteToRateSystem>().IsAlreadyRate5Stars.Value);
        Assert.False(game.Find<InviteToRatePanel>().IsVisible);
        Assert.Empty(game.Faults);
    }
}
