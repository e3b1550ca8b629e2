namespace Euchre.Engine.Scene;

/// <summary>A node that acts when the pointer goes down and up again on it or on a solid node under it.</summary>
public interface IClickable
{
    void OnClick();

    void OnPressedChanged(bool isPressed)
    {
    }
}
