namespace Euchre.Engine.Scene;

/// <summary>A node that answers the mouse wheel.</summary>
public interface IWheelable
{
    /// <summary>Positive notches roll away from the user.</summary>
    void OnWheel(float notches);
}
