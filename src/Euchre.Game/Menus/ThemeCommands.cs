namespace Euchre.Game.Menus;

/// <summary>Chooses an item of one of the theme chooser's tabs.</summary>
public sealed class ChangeThemeCmd(ThemePanel.PanelType panelType, string themeItemID, bool isCustom) : Command
{
    protected override void OnExecute()
    {
        Log.Info($"[ChangeThemeCmd] OnExecute: panelType = {panelType}, themeItemID = {themeItemID}, "
            + $"isCustom = {isCustom}");
        ICommand? change = panelType switch
        {
            ThemePanel.PanelType.CARDFACE => new ChangeCardfaceCmd(themeItemID),
            ThemePanel.PanelType.CARDBACK => new ChangeCardbackCmd(themeItemID, isCustom),
            ThemePanel.PanelType.TABLE_BG => new ChangeTableBgCmd(themeItemID, isCustom),
            _ => null,
        };
        if (change is not null)
        {
            Send(change);
        }
    }
}

/// <summary>Chooses the card faces.</summary>
public sealed class ChangeCardfaceCmd(string cardfaceName) : Command
{
    protected override void OnExecute()
    {
        Get<ISettingsModel>().Cardface.Value = cardfaceName;
        Publish(new ChangeCardfaceEvt(cardfaceName));
    }
}

/// <summary>Chooses the card back, a built-in one or the player's own picture.</summary>
public sealed class ChangeCardbackCmd(string cardbackName, bool isCustom) : Command
{
    protected override void OnExecute()
    {
        var settings = Get<ISettingsModel>();
        using (Get<IStorageUtility>().BeginScope())
        {
            settings.Cardback.Value = cardbackName;
            settings.IsCardbackCustom.Value = isCustom;
        }

        Publish(new ChangeCardbackEvt(cardbackName, isCustom));
    }
}

/// <summary>Chooses the table, a built-in one or the player's own picture.</summary>
public sealed class ChangeTableBgCmd(string tableBgID, bool isCustom) : Command
{
    protected override void OnExecute()
    {
        var settings = Get<ISettingsModel>();
        using (Get<IStorageUtility>().BeginScope())
        {
            settings.TableBg.Value = tableBgID;
            settings.IsTableBgCustom.Value = isCustom;
        }

        Publish(new ChangeTableBgEvt(tableBgID, isCustom));
    }
}

/// <summary>Chooses the player's avatar.</summary>
public sealed class ChangeAvatarCmd(int avatarID) : Command
{
    protected override void OnExecute()
    {
        Get<ISettingsModel>().PlayerAvatarID.Value = avatarID;
        Publish(new ChangeAvatarEvt(avatarID));
    }
}

/// <summary>Card faces were chosen.</summary>
public sealed record ChangeCardfaceEvt(string CardfaceName);

/// <summary>A card back was chosen.</summary>
public sealed record ChangeCardbackEvt(string CardbackName, bool IsCustom);

/// <summary>A table was chosen.</summary>
public sealed record ChangeTableBgEvt(string TableBgID, bool IsCustom);

/// <summary>An avatar was chosen.</summary>
public sealed record ChangeAvatarEvt(int AvatarID);
