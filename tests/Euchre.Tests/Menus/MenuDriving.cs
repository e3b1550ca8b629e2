using Euchre.Engine.Animation;
using Euchre.Engine.Widgets;
using Euchre.Game.Foundation;
using Euchre.Game.Menus;

namespace Euchre.Tests.Menus;

/// <summary>The steps that a player takes again and again in the menus.</summary>
internal static class MenuDriving
{
    extension(Driver game)
    {
        /// <summary>Waits until the table asks something of the player, and so stands still.</summary>
        public void RunToPrompt()
        {
            var player = new Autoplayer(game);
            game.RunUntil(() => !Tweens.Exists(TableTweens.DealCardId) && player.Choices().Count > 0);
        }

        /// <summary>Unfolds the bar if need be, taps one of its buttons and lets what that opens settle.</summary>
        public void TapInBar(string button)
        {
            if (game.CanTap(game.Find<NaviBarPanel>("btnMore")))
            {
                game.Tap<NaviBarPanel>("btnMore");
            }

            game.TapAndSettle<NaviBarPanel>(button);
        }

        public void TapAndSettle<TPanel>(string part) where TPanel : GeneralPanel
        {
            game.Tap<TPanel>(part);
            game.Run(0.8f);
        }

        public void BackAndSettle()
        {
            game.Back();
            game.Run(0.6f);
        }

        /// <summary>Taps a control of the open settings page. True when a notice came, and was dismissed.</summary>
        public bool Choose(string control, string? option = null)
        {
            var node = game.Find<SettingsPanel>(control);
            game.Tap(node.Descendants<Text>().FirstOrDefault(text => text.Content == option)?.Parent ?? node);
            var isNoticed = game.Find<TakeEffectNextGamePanel>().IsOpen;
            if (isNoticed)
            {
                game.TapAndSettle<TakeEffectNextGamePanel>("btnConfirm");
            }

            return isNoticed;
        }

        /// <summary>The theme items or avatars that a panel shows, the chosen one in brackets.</summary>
        public List<string> Items<TPanel>() where TPanel : GeneralPanel =>
        [
            .. from item in game.Find<TPanel>().Descendants<ThemeItemToggle>()
               where item.IsVisible
               select Driver.Part(item, "selectMarkRT").IsVisible ? $"[{item.ID}]" : item.ID,
        ];

        /// <summary>Taps a lock, and leaves its ad after the given time.</summary>
        public void WatchAd<TPanel>(string lockName, float seconds) where TPanel : GeneralPanel
        {
            game.Tap<TPanel>(lockName);
            game.Run(seconds);
            game.BackAndSettle();
        }

        /// <summary>Collects the names of the clips played from now on.</summary>
        public List<string> Listen()
        {
            var heard = new List<string>();
            game.Host.SoundPlayed += (clip, _) => heard.Add(clip.Name);
            return heard;
        }
    }
}
