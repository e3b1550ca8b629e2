namespace Euchre.Game.Foundation;

/// <summary>The player's mail to the makers of the game.</summary>
public static class FeedbackMail
{
    private const string MailTip = "_tip_mail_unopened";

    /// <summary>
    /// Begins it in the system's mail program; false, with a log line, when that fails. The player is then told
    /// where to write instead.
    /// </summary>
    public static bool Open()
    {
        var mailbox = Const.CONTACT_US_URL[(Const.CONTACT_US_URL.IndexOf(':') + 1)..];
        var link = $"{Const.CONTACT_US_URL}?subject={Const.FEEDBACK_TITLE}";
        if (Uri.TryCreate(link, UriKind.Absolute, out var address))
        {
            return PlayerLinks.Open(address.AbsoluteUri, MailTip, mailbox);
        }

        Log.Warning($"[FeedbackMail] Open: Not an address: {link}");
        PlayerLinks.Say(MailTip, mailbox);
        return false;
    }
}
