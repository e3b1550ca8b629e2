/*
 * Answers text lookups from tables loaded once in OnInit, using the language held by the settings
 * model. A change of language is written to that model and then published.
 */
using Euchre.Game.Menus;

namespace Euchre.Game.Foundation;

/// <inheritdoc cref="ILocalizationSystem"/>
public sealed class LocalizationSystem : GameSystem, ILocalizationSystem
{
    private Bindable<LanguageEnum> language = null!;

    public IReadOnlyDictionary<LanguageEnum, LanguageData> LanguageDatas { get; private set; } = null!;

    public string GetLocalizedString(string txtKey)
    {
        // A missing table and a missing key both end as null and share the fallback below; an
        // empty text counts as found.
        if (LanguageDatas.GetValueOrDefault(language.Value)?.localDic.GetValueOrDefault(txtKey) is { } text)
        {
            return text;
        }

        Log.Warning($"[ILocalizationSystem] GetLocalizedString: Can not find key {txtKey} "
            + $"in dictionary of language {language}");
        Runtime.Current.Report(FaultKind.MissingResource, $"text {txtKey} in {language}");
        return txtKey;
    }

    public void ChangeLanguageTo(LanguageEnum lang)
    {
        // Set before publishing, so that a handler that looks its texts up again gets the new
        // language.
        language.Value = lang;
        Publish(new ChangeLanguageEvt(lang));
    }

    protected override void OnInit()
    {
        // Both fields are null until this has run, so no text may be looked up earlier.
        LanguageDatas = Get<IStorageUtility>().LoadLanguageDatas();
        language = Get<ISettingsModel>().CurrentLanguage;
    }
}
