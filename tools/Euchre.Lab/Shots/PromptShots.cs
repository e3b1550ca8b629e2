/*
 * Plays two games whose dealer and house rules are fixed beforehand, so that passing leads to a
 * known prompt each time. In the first the human deals with stick-to-dealer on, and two passes end
 * in the forced bid. In the second the seat across deals with that rule off, and the same two
 * passes end in the missed bid. Start prepares the rules, and Snap waits for a panel before its
 * picture.
 */
using Euchre.Game.Debugging;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Table;
using Euchre.Game.Table.Prompts;

namespace Euchre.Lab.Shots;

/// <summary>The opening of a competition game, and everything that the bidding asks of the player.</summary>
internal sealed class PromptShots : IShotSet
{
    public void Take(Studio studio)
    {
        var game = Start(studio, dealer: Seats.Human, settings => settings.IsStickToDealer.Value = true);
        Snap<CompeteOpeningAnimPanel>(studio, game, after: 1.4f);
        Snap<CompeteOpeningAnimPanel>(studio, game, after: 0.65f, "-dissolve");
        Snap<Ask1stBidPanel>(studio, game);
        game.Tap<Ask1stBidPanel>("btnPass");
        Snap<RoundPointPanel>(studio, game, after: 0.8f);
        Snap<Ask2ndBidPanel>(studio, game);
        Snap<Ask2ndBidPanel>(studio, game, after: 5.2f, "-idle");
        game.Tap<Ask2ndBidPanel>("btnPass");
        Snap<ForceBidPanel>(studio, game);

        game = Start(studio, dealer: Seats.Across, settings =>
        {
            settings.IsStickToDealer.Value = false;
            settings.IsCanadianLoner.Value = true;
        });
        Snap<Ask1stBidPanel>(studio, game, variant: "-loner");
        // The panel is already up from the picture before, so the player has been idle for about
        // 0.5 + 5.2 = 5.7 seconds here.
        Snap<Ask1stBidPanel>(studio, game, after: 5.2f, "-idle");
        game.Tap<Ask1stBidPanel>("btnPass");
        game.Tap<Ask2ndBidPanel>("btnPass");
        Snap<MissBidPanel>(studio, game);
    }

    private static Driver Start(Studio studio, int dealer, Action<ISettingsModel> setRules) =>
        studio.Start(device => device with
        {
            Prepare = game =>
            {
                (D.EBUG_PRESET_DEALER, D.EBUG_NO_BID) = (dealer, true);
                setRules(game.Get<ISettingsModel>());
            },
        });

    /// <summary>
    /// The panel is looked up before it is visible, so it must already exist in the scene. The
    /// delay counts from the moment it appears, not from the tap that brought it.
    /// </summary>
    private static void Snap<T>(Studio studio, Driver game, float after = 0.5f, string variant = "") where T : Node
    {
        var panel = game.Find<T>();
        game.RunUntil(() => panel.IsVisible, what: panel.Name);
        game.Run(after);
        studio.Snap(panel.Name + variant);
    }
}
