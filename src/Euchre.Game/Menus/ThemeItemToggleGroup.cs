namespace Euchre.Game.Menus;

/// <summary>The items of one tab of the theme chooser. A tap on one applies it at once.</summary>
public sealed class ThemeItemToggleGroup(ThemePanel.PanelType panelType) : View
{
    private ThemeItemToggle[] toggleArr = [];

    /// <summary>Shows the item if it was hidden, marks it, and makes it the theme.</summary>
    public void Apply(ThemeItemToggle item)
    {
        Select(item);
        Send(new ChangeThemeCmd(panelType, item.ID, item.IsCustom));
    }

    protected override void OnStart()
    {
        toggleArr = [.. Descendants<ThemeItemToggle>()];
        foreach (var item in toggleArr)
        {
            OnTap(item.BtnToggle, () => Apply(item));
        }

        var (id, isCustom) = SavedChoice();
        if (Array.Find(toggleArr, item => isCustom ? item.IsCustom : item.ID == id) is { } saved)
        {
            Select(saved);
        }
    }

    private (string ID, bool IsCustom) SavedChoice()
    {
        var settings = Get<ISettingsModel>();
        return panelType switch
        {
            ThemePanel.PanelType.TABLE_BG => (settings.TableBg.Value, settings.IsTableBgCustom.Value),
            ThemePanel.PanelType.CARDBACK => (settings.Cardback.Value, settings.IsCardbackCustom.Value),
            _ => (settings.Cardface.Value, false),
        };
    }

    private void Select(ThemeItemToggle item)
    {
        item.Active = true;
        toggleArr.Choose(item);
    }
}
