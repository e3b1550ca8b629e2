/*
 * Lists the supported languages by enum name and passes the chosen one to the localization system.
 * The list's index is turned back into a language through langOpts, so the drop-down must show
 * exactly that array, in that order.
 */
using Euchre.Game.Menus;

namespace Euchre.Game.Debugging;

/// <summary>A drop-down list that switches the interface's language.</summary>
public sealed class TestLang : View
{
    private readonly string[] langOpts = [.. LanguageEnumUtil.Languages.Select(language => $"{language}")];

    private Dropdown dropdown = null!;

    public void OnDropDownValueChange(int index) =>
        Get<ILocalizationSystem>().ChangeLanguageTo(Enum.Parse<LanguageEnum>(langOpts[index]));

    protected override Node[] Build() =>
    [
        dropdown = new Dropdown("Images/UI/card", langOpts, Palette.Ink).Stretched()
            .With(Art.Icon("next", 36).Tinted(Palette.Ink).Turned(-90).At(Anchor.Right, -44, 0)),
    ];

    protected override void OnStart()
    {
        // Selected is set before the handler is attached, so showing the current language cannot
        // trigger a switch.
        dropdown.Selected = Array.IndexOf(langOpts, $"{Get<ISettingsModel>().CurrentLanguage.Value}");
        dropdown.Changed += OnDropDownValueChange;
    }
}
