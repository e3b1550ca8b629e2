namespace Euchre.Engine.Scene;

/// <summary>A node that follows a pointer pressed on it. A drag takes the press from any control inside.</summary>
public interface IDraggable
{
    void OnDragStart()
    {
    }

    /// <summary>The pointer's place and its movement, both in world coordinates.</summary>
    void OnDrag(Vector2 position, Vector2 delta);

    void OnDragEnd()
    {
    }
}
