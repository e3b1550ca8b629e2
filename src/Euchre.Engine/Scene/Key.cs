namespace Euchre.Engine.Scene;

/// <summary>The keys that mean something besides typing.</summary>
public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
