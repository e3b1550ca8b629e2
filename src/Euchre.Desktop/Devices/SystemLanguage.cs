namespace Euchre.Desktop.Devices;

/// <summary>Finds the language that the user has set the system to.</summary>
public static unsafe class SystemLanguage
{
    // In the order in which they override each other.
    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string? Find() => FromLocales(Variables.Select(Environment.GetEnvironmentVariable)) ?? FromDesktop();

    /// <summary>The code of the first locale, such as "de_DE.UTF-8", that names a language.</summary>
    public static string? FromLocales(IEnumerable<string?> locales) => locales
        .Select(locale => locale?.Split('_', '-', '.', '@')[0].ToLowerInvariant())
        .FirstOrDefault(code => code is { Length: 2 or 3 });

    private static string? FromDesktop()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var first = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return FromLocales([first]);
    }
}
