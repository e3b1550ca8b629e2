namespace Euchre.Game.Foundation;

/// <summary>Looks texts up by key in the current language.</summary>
public interface ILocalizationSystem
{
    IReadOnlyDictionary<LanguageEnum, LanguageData> LanguageDatas { get; }

    /// <summary>The key's text, or the key itself when the table lacks it.</summary>
    string GetLocalizedString(string txtKey);

    void ChangeLanguageTo(LanguageEnum lang);
}
