namespace Euchre.Game.Foundation;

/// <summary>Looks texts up by key in the current language.</summary>
public interface ILocalizationSystem
{
    IReadOnlyDictionary<LanguageEnum, LanguageData> LanguageDatas { get; }

    /// <summary>The key's text, or the key itself when the table lacks it.</summary>
    string GetLocalizedString(string txtKey);

    void ChangeLanguageTo(LanguageEnum lang);
}

/// <summary>Sent after every switch of language, also to the one already current.</summary>
public sealed record ChangeLanguageEvt(LanguageEnum Language);
