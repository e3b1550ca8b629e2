using Euchre.Engine.Animation;
using Euchre.Engine.Framework;
using Euchre.Engine.Scene;
using Euchre.Game.Debugging;
using Euchre.Game.Foundation;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Table;

namespace Euchre.Tests.Table;

/// <summary>Short ways to set the table up and to look at it.</summary>
internal static class TableDriving
{
    /// <summary>A relaxed game in which the computers always pass, so that the test decides the bidding.</summary>
    public static Driver StartScripted(int dealer, ScreenInfo? screen = null) => new(new()
    {
        Screen = screen ?? ScreenInfo.Default,
        Prepare = game =>
        {
            game.Get<ISettingsModel>().ChangeGameModeTo(GameMode.RELAX);
            (D.EBUG_PRESET_DEALER, D.EBUG_NO_BID) = (dealer, true);
        },
    });

    /// <summary>Plays to a turn of the human's at which some cards may be played and some may not.</summary>
    public static AskPlayCardEvt PlayToAChoice(Driver game)
    {
        var turns = game.Record<AskPlayCardEvt>();
        game.Bid(new Decide1stBidCmd(Seats.Human, isGoAlone: false));
        new Autoplayer(game)
            .PlayUntil(() => turns is [.., var turn] && turn.LegitCardList.Count < turn.PlayerCards.Count);
        return turns[^1];
    }

    extension(Driver game)
    {
        public IDeckSystem Deck => game.Get<IDeckSystem>();

        public IReadOnlyList<Player> Players => game.Find<PlayersController>().Players;

        public Node TextTip => game.Find<PlayerTipController>("tipRT");

        public Node CardTip => game.Find<PlayerTipController>("imgCardTip");

        /// <summary>The steps of the round that are being animated.</summary>
        public int StepsInFlight => Tweens.Running.Count(tween => tween.Target == PauseAbleTweenMount.Instance);

        /// <summary>The cards of which something is on screen.</summary>
        public List<Card> CardsInSight() =>
        [
            .. game.Deck.CardMap.Values.Where(card => card.IsVisible && new[] { card.Rect.Min, card.Rect.Max }
                .Any(corner => game.Runtime.Scene.Rect.Contains(card.ToWorld(corner)))),
        ];

        /// <summary>Waits for the human's first prompt, and makes a bid for any seat in its place.</summary>
        public void Bid(ICommand bid)
        {
            game.RunUntil<Ask1stBidEvt>();
            game.Panels.CloseAllPanels();
            game.Send(bid);
        }

        /// <summary>Collects the names of the match's commands from now on.</summary>
        public List<string> RecordSteps()
        {
            var steps = new List<string>();
            game.App.CommandSent += command =>
            {
                if (command is MatchCommand)
                {
                    steps.Add(command.GetType().Name);
                }
            };
            return steps;
        }

        /// <summary>Checks that each hand and the trick show just the cards that the deck system has there.</summary>
        public void AssertCardsLieWhereTheyBelong()
        {
            var inSight = game.CardsInSight();
            foreach (var player in game.Players)
            {
                Assert.Equal(IDs(game.Deck.HandCardArr[player.ID]), IDs(player.Hand.Cards.Intersect(inSight)));
                Assert.All(game.Deck.HandCardArr[player.ID], card => Assert.Equal(player.ID == 0, card.IsReveal));
            }

            Assert.Equal(IDs(game.Deck.PlayedCards).Order(), IDs(game.Find<PlayedCardPile>().Children).Order());
        }
    }

    public static string[] IDs(IEnumerable<Node?> cards) => [.. cards.OfType<Card>().Select(card => card.Data.ID)];
}
