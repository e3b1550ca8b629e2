/*
 * Keeps the current tab in PanelType and lets everything follow from it. A tap only sets the
 * value, and Show then switches the list and the mark, so ThemePanel gets the same result by
 * setting PanelType when it opens.
 */
namespace Euchre.Game.Menus;

/// <summary>The theme chooser's three tabs, which show one list of items at a time.</summary>
public sealed class ThemeTypeToggleGroup(Node tabCardface, Node tabCardback, Node tabTableBg) : View
{
    private readonly ThemeTypeToggle tgCardface = new("cards", "_settings_cardface");
    private readonly ThemeTypeToggle tgCardback = new("card_back", "_settings_cardback");
    private readonly ThemeTypeToggle tgTableBg = new("table", "_settings_table");

    public Bindable<ThemePanel.PanelType> PanelType { get; } = new();

    /// <summary>
    /// A new array on each read, but of the same three toggles.
    /// </summary>
    private ThemeTypeToggle[] ToggleArr => [tgCardface, tgCardback, tgTableBg];

    protected override Node[] Build() => [new Row(spacing: 6).Stretched().With(ToggleArr)];

    protected override void OnCreate()
    {
        OnTap(tgCardface.BtnToggle, () => PanelType.Value = ThemePanel.PanelType.CARDFACE);
        OnTap(tgCardback.BtnToggle, () => PanelType.Value = ThemePanel.PanelType.CARDBACK);
        OnTap(tgTableBg.BtnToggle, () => PanelType.Value = ThemePanel.PanelType.TABLE_BG);
        Follow(PanelType, Show);
    }

    private void Show(ThemePanel.PanelType type)
    {
        // Any other value, such as an undefined 0, falls to the card faces.
        var (list, toggle) = type switch
        {
            ThemePanel.PanelType.TABLE_BG => (tabTableBg, tgTableBg),
            ThemePanel.PanelType.CARDBACK => (tabCardback, tgCardback),
            _ => (tabCardface, tgCardface),
        };
        // Hiding all three before showing one leaves a single list active, whichever was shown
        // before.
        tabCardface.Active = tabCardback.Active = tabTableBg.Active = false;
        list.Active = true;
        ToggleArr.Choose(toggle);
    }
}
