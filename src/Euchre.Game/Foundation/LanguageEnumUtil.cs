/*
 * Holds one table from language code to LanguageEnum, used in two ways: GetLangEnumByCode looks a
 * code up in it, and Languages lists its values, for which FileStorageUtility loads the text
 * tables.
 */
namespace Euchre.Game.Foundation;

/// <summary>Maps the device's language codes to the game's languages.</summary>
public static class LanguageEnumUtil
{
    /// <summary>
    /// Keys match exactly, so "EN" or "en-US" is not found. Unset has no code and thus never
    /// appears in Languages.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, LanguageEnum> ByCode = new Dictionary<string, LanguageEnum>
    {
        ["en"] = LanguageEnum.English,
        ["fr"] = LanguageEnum.French,
        ["de"] = LanguageEnum.German,
        ["it"] = LanguageEnum.Italian,
        ["ja"] = LanguageEnum.Japanese,
        ["ko"] = LanguageEnum.Korean,
        ["pt"] = LanguageEnum.Portuguese,
        ["ru"] = LanguageEnum.Russian,
        ["es"] = LanguageEnum.Spanish,
    };

    public static IEnumerable<LanguageEnum> Languages => ByCode.Values;

    public static LanguageEnum GetLangEnumByCode(string? lang, LanguageEnum defaultLanguage)
    {
        // Null is tested first because TryGetValue throws on a null key.
        if (lang is not null && ByCode.TryGetValue(lang, out var language))
        {
            return language;
        }

        Log.Info($"[ILocalizationSystem] GetLangEnumByCode: Corresponding LanguageEnum of code {lang} does not exist, "
            + $"use default language {defaultLanguage}");
        return defaultLanguage;
    }
}
