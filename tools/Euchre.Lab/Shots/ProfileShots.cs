/*
 * Photographs the rating invitation over a finished game, then the profile page and the two lists
 * opened from it. An Autoplayer brings the table to its first round end, after which the result
 * panel is shown again as a game over with fixed scores. The experience is added before the
 * settings lead to the profile.
 */
using Euchre.Game.Menus;
using Euchre.Game.Progression;
using Euchre.Game.Progression.Views;
using Euchre.Game.Table;
using Euchre.Game.Table.Results;

namespace Euchre.Lab.Shots;

/// <summary>The profile page with its two lists, and the rating invitation.</summary>
internal sealed class ProfileShots : IShotSet
{
    public void Take(Studio studio)
    {
        var game = studio.Start();
        new Autoplayer(game).PlayUntil<RoundEndPanel>();
        game.Panels.CloseAllPanels();
        game.Find<RoundEndPanel>().ShowPanelAnim(9, [8, 3], [10, 3], RoundEndPanel.OpenType.GAME_OVER);
        game.Run(4);
        game.App.Publish(new ShowInviteRatePanelEvt());
        Snap("InviteToRatePanel", after: 1.2f);
        game.Tap<InviteToRatePanel>("star3");
        Snap("InviteToRatePanel-feedback");
        game.Tap<InviteToRatePanel>("btnCancelOrNotNow");

        game.Get<ILevelExpSystem>().GainExp(9000, goalPanel: false);
        game.Send(new ShowSettingsCmd());
        game.Tap<SettingsPanel>("btnProfile");
        Snap("ProfilePanel");
        game.Tap<ProfilePanel>("btnAvatar");
        Snap("AvatarSelectPanel");
        // Back closes the avatar list, so that the rank name button on the profile can be tapped.
        game.Back();
        game.Tap<ProfilePanel>("btnRankName");
        Snap("RankNamePanel");

        void Snap(string name, float after = 0.6f)
        {
            game.Run(after);
            studio.Snap(name);
        }
    }
}
