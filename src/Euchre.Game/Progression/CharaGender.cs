namespace Euchre.Game.Progression;

/// <summary>The gender of a billboard row. The player's own row has none.</summary>
public enum CharaGender
{
    MALE = 1,
    FEMALE = 2,
    NEUTER = 3,
}
