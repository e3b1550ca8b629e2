namespace Euchre.Engine.Scene;

/// <summary>A node with a step of its own in every frame in which it is active, seen or not.</summary>
public interface IUpdatable
{
    /// <summary>
    /// The host's real time by which it next has work of its own. Until then the host may let frames pass, but any
    /// frame that does run updates it. By default it has work in every frame.
    /// </summary>
    double NextUpdateAt => 0;

    void OnUpdate();
}
