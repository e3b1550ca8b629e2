/*
 * Turns a tap into an index: each option's tap calls OnChosen with its place among the labels. The
 * group moves no mark itself on a tap; that happens when a subclass calls Select.
 */
namespace Euchre.Game.Menus;

/// <summary>Options side by side in a groove, of which one is on.</summary>
public abstract class SettingsToggleGroup : View
{
    private const float Rim = 6;

    private readonly SettingsMultiToggle[] options;

    protected SettingsToggleGroup(params Text[] labels)
    {
        Size = new(420, 84);
        // Three labels give (420 - 12) / 3 = 136 each.
        var width = (Width - 2 * Rim) / labels.Length;
        options = [.. labels.Select(label => new SettingsMultiToggle(label).Sized(width, Height - 2 * Rim))];
        this.With(Art.Image("inset").Stretched(), new Row().Stretched().With(options));
        foreach (var (i, option) in options.Index())
        {
            OnTap(option.BtnToggle, () => OnChosen(i));
        }
    }

    protected abstract void OnChosen(int index);

    protected void Select(int index) => options.Choose(options[index]);
}
