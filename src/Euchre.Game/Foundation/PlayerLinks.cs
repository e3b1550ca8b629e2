using Euchre.Game.Menus;

namespace Euchre.Game.Foundation;

/// <summary>
/// The links that the player follows out of the game. Where nothing on the system opens one, a toast says so.
/// </summary>
public static class PlayerLinks
{
    /// <summary>Opens a page in the system's browser; false, told and logged, when that fails.</summary>
    public static bool OpenPage(string url) => Open(url, "_tip_link_unopened");

    /// <summary>Opens a link; false when that fails, and then the tip of that key, filled in, is shown.</summary>
    public static bool Open(string url, string tipKey, params object[] values)
    {
        if (Device.OpenLink(url))
        {
            return true;
        }

        Say(tipKey, values);
        return false;
    }

    /// <summary>Shows the tip of that key in the player's language, its placeholders filled.</summary>
    public static void Say(string tipKey, params object[] values)
    {
        var app = EuchreApp.Instance;
        app.Send(new ShowToastCmd(string.Format(app.Get<ILocalizationSystem>().GetLocalizedString(tipKey), values)));
    }
}
