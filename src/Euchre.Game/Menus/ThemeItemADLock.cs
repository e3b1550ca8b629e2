namespace Euchre.Game.Menus;

/// <summary>The lock on a theme or avatar item, which a rewarded ad opens.</summary>
public sealed partial class ThemeItemADLock
{
    /// <summary>The kind of item under the lock.</summary>
    public enum ADLockType
    {
        AVATAR = 1,
        CARDBACK = 2,
        CARDFACE = 3,
        TABLE_BG = 4,
    }
}
