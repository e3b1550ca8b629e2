/*
 * Follows the game's events and builds up one record per deal, held in a single field that is null
 * between deals. A deal event opens the record, bids and plays add to it, and either a missed bid
 * or the settling of the round writes it out and clears it. Events that arrive while no record is
 * open are ignored, which keeps deals joined midway out of the output.
 */
using System.Text.Json;
using Euchre.Engine.Framework;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Progression;
using Euchre.Game.Table;

namespace Euchre.Lab.Play;

/// <summary>Writes one JSON line for each deal that is seen from its first card to its end.</summary>
internal sealed class DealTrace(Driver game, TextWriter output)
{
    private Deal? deal;

    /// <summary>
    /// Listens on the registry of the current run, so it has to be called again after a restart.
    /// </summary>
    public static void Record(Driver game, TextWriter output) => new DealTrace(game, output).Listen(game.App);

    private void Listen(Registry app)
    {
        // A new deal replaces one still open, which is then not written.
        app.On<DealAndPrepareEvt>(e => Begin(e.DealerID, app.Get<ISettingsModel>(), app.Get<IDeckSystem>()));
        // A pass is a bid with no suit.
        app.On<Pass1stBidEvt>(e => deal?.Bids.Add(new(e.PlayerID, null, false)));
        app.On<Pass2ndBidEvt>(e => deal?.Bids.Add(new(e.PlayerID, null, false)));
        app.On<Decide1stBidEvt>(e => deal?.Bids.Add(new(e.CallerID, $"{e.TrumpSuit}", e.IsGoAlone)));
        app.On<Decide2ndBidEvt>(e => deal?.Bids.Add(new(e.CallerID, $"{e.TrumpSuit}", e.IsGoAlone)));
        app.On<DecideForceBidEvt>(e => deal?.Bids.Add(new(e.CallerID, $"{e.TrumpSuit}", e.IsGoAlone)));
        app.On<DiscardCardEvt>(e => deal?.Discard = $"{e.Card}");
        app.On<PlayCardEvt>(e => deal?.Plays.Add(new(e.PlayerID, $"{e.Card}")));
        // Nobody called, so the deal is written with no plays and with Points and Exp still at
        // zero.
        app.On<MissBidEvt>(_ => Write());
        app.CommandSent += command =>
        {
            if (command is CheckShowCelebrateCmd)
            {
                Settle(app.Get<IRoundEndInfoModel>(), app.Get<ILevelExpSystem>());
            }
            else if (command is CheckResumeGameCmd or PostResetGameCmd)
            {
                // The rest of this deal would not be seen whole, so it is dropped unwritten.
                deal = null;
            }
        };
    }

    /// <summary>
    /// Cards are turned into strings at once, so the record keeps the hands as dealt while the game
    /// plays them out.
    /// </summary>
    private void Begin(int dealer, ISettingsModel settings, IDeckSystem deck) => deal = new(
        $"{settings.GameMode}",
        game.Get<ILevelExpSystem>().Level,
        settings.IsStickToDealer.Value,
        settings.IsCanadianLoner.Value,
        dealer,
        [.. deck.HandCardArr.Select(hand => hand.ConvertAll(card => $"{card}"))],
        $"{deck.TopKittyCard}");

    private void Settle(IRoundEndInfoModel record, ILevelExpSystem levels)
    {
        var passed = Enumerable.Range(record.OriLevel, levels.Level - record.OriLevel);
        // Exp starts afresh at each level, so the cost of each level passed is added back. If
        // level 3 takes 100, going from 80 there to 10 in level 4 gives 100 + 10 - 80 = 30.
        deal?.Exp = passed.Sum(levels.GetRequiredExpToLvlUp) + levels.Exp - record.OriExp;
        // The gain of each team in this deal: from 7 and 5 to 9 and 5 gives 2 and 0.
        deal?.Points = [.. record.GetCurTeamScoreTab().Zip(record.GetOriTeamScoreTab(), (now, before) => now - before)];
        Write();
    }

    private void Write()
    {
        if (deal is not null)
        {
            output.WriteLine(JsonSerializer.Serialize(deal, JsonSerializerOptions.Web));
        }

        // Cleared even when nothing was written, so a deal cannot come out twice.
        deal = null;
    }

    private sealed record Bid(int Seat, string? Suit, bool Alone);

    private sealed record PlayedCard(int Seat, string Card);

    private sealed record Deal(
        string Mode,
        int Level,
        bool StickTheDealer,
        bool CanadianLoner,
        int Dealer,
        List<string>[] Hands,
        string TurnUp)
    {
        public List<Bid> Bids { get; } = [];

        public string? Discard { get; set; }

        public List<PlayedCard> Plays { get; } = [];

        public int[] Points { get; set; } = [0, 0];

        public int Exp { get; set; }
    }
}
