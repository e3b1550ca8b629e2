namespace Euchre.Game.Foundation;

/// <summary>The interface languages. A member's name is also the name of its table.</summary>
public enum LanguageEnum
{
    Unset = -1,
    English = 1,
    French = 2,
    German = 3,
    Italian = 4,
    Japanese = 5,
    Korean = 6,
    Portuguese = 7,
    Russian = 8,
    Spanish = 9,
}
