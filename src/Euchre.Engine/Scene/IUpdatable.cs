namespace Euchre.Engine.Scene;

/// <summary>A node with a step of its own in every frame in which it is active, seen or not.</summary>
public interface IUpdatable
{
    void OnUpdate();
}
