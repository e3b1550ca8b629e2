namespace Euchre.Game.Menus;

/// <summary>Stores a typed name: trimmed and cut short, or the default when it is blank.</summary>
public sealed class ChangePlayerNameCmd(string? typed) : Command
{
    private const int MaxLength = 7;

    protected override void OnExecute() => Get<ISettingsModel>().PlayerName.Value = typed?.Trim() switch
    {
        null or "" => SettingChoices.DefaultPlayerName,
        { Length: <= MaxLength } name => name,
        var name => name[..(char.IsSurrogatePair(name, MaxLength - 1) ? MaxLength - 1 : MaxLength)],
    };
}
