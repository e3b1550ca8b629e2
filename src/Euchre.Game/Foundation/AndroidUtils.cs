namespace Euchre.Game.Foundation;

/// <summary>What the game asks of the device's operating system.</summary>
public static class AndroidUtils
{
    public static string? GetLanguage() => Device.Host.LanguageCode;
}
