namespace Euchre.Game.Foundation;

/// <summary>The player's mail to the makers of the game.</summary>
public static class FeedbackMail
{
    /// <summary>Begins it in the system's mail program; false, with a log line, when that fails.</summary>
    public static bool Open()
    {
        var link = $"{Const.CONTACT_US_URL}?subject={Const.FEEDBACK_TITLE}";
        if (Uri.TryCreate(link, UriKind.Absolute, out var address))
        {
            return Device.OpenLink(address.AbsoluteUri);
        }

        Log.Warning($"[FeedbackMail] Open: Not an address: {link}");
        return false;
    }
}
