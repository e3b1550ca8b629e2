namespace Euchre.Game.Menus;

/// <summary>The items of one tab of the theme chooser. A tap on one applies it at once.</summary>
public sealed class ThemeItemToggleGroup(ThemePanel.PanelType panelType) : View
{
    private ThemeItemToggle[]? toggleArr;

    private ThemeItemToggle[] Items => toggleArr ??= [.. Descendants<ThemeItemToggle>()];

    /// <summary>Shows the item if it was hidden, marks it, and makes it the theme.</summary>
    public void Apply(ThemeItemToggle item)
    {
        Select(item);
        Send(new ChangeThemeCmd(panelType, item.ID, item.IsCustom));
    }

    /// <summary>
    /// Marks the saved choice, once the custom item shows whether its picture loads. When it does not, the table shows
    /// the default in its place, and so the page marks the default.
    /// </summary>
    public void SelectSaved()
    {
        var (id, isCustom) = SavedChoice();
        var custom = Array.Find(Items, item => item.IsCustom);
        var saved = isCustom && custom is { Active: true } ? custom : Array.Find(Items, item => item.ID == id);
        if (saved is not null)
        {
            Select(saved);
        }
    }

    protected override void OnStart()
    {
        foreach (var item in Items)
        {
            OnTap(item.BtnToggle, () => Apply(item));
        }
    }

    private (string ID, bool IsCustom) SavedChoice()
    {
        var settings = Get<ISettingsModel>();
        return panelType switch
        {
            ThemePanel.PanelType.TABLE_BG when settings.IsTableBgCustom.Value => (SettingChoices.DefaultTableBg, true),
            ThemePanel.PanelType.TABLE_BG => (settings.TableBg.Value, false),
            ThemePanel.PanelType.CARDBACK when settings.IsCardbackCustom.Value => (SettingChoices.DefaultCardback, true),
            ThemePanel.PanelType.CARDBACK => (settings.Cardback.Value, false),
            _ => (settings.Cardface.Value, false),
        };
    }

    private void Select(ThemeItemToggle item)
    {
        item.Active = true;
        Items.Choose(item);
    }
}
