using Euchre.Game.Menus;

namespace Euchre.Game.Progression;

/// <summary>One row of the billboard and, while a game runs, the identity of one computer player.</summary>
public sealed class BillboardEntryData(string name, CharaGender gender, int avatarID, int score)
{
    public BillboardEntryData() : this("", default, 0, 0)
    {
    }

    public string Name { get; init; } = name;

    public CharaGender Gender { get; init; } = gender;

    public int AvatarID { get; init; } = avatarID;

    public int Score { get; set; } = score;

    /// <summary>Whether a row read from a save file can be shown and scored.</summary>
    public static bool IsUsable(BillboardEntryData? entry) =>
        entry is { Score: >= 0 and <= ITierSystem.MaxScore }
        && !string.IsNullOrWhiteSpace(entry.Name)
        && Enum.IsDefined(entry.Gender)
        && SettingChoices.IsAvatar(entry.AvatarID);

    public override string ToString() => $"Name = {Name}, Gender = {Gender}, AvatarID = {AvatarID}, Score = {Score}";
}
