namespace Euchre.Engine.Scene;

/// <summary>A node with a step of its own in every frame in which it is active, seen or not.</summary>
public interface IUpdatable
{
    /// <summary>What a node that does not know when it next has work answers: it looks in every frame.</summary>
    const double EveryFrame = double.NegativeInfinity;

    /// <summary>
    /// The host's real time by which it next has work of its own; zero or less for at once. Until then the host may
    /// let frames pass, but any frame that does run updates it. One that answers <see cref="EveryFrame"/> is
    /// updated in every frame while the picture changes, and only now and then while it stands still. "At once" from
    /// a node with a place on screen is taken for work on its picture: it has no frames of its own while the last
    /// survey left nothing of it to be seen, and only now and then while nothing of it is drawn. Work that matters
    /// beyond the picture answers the time it is due, or is posted.
    /// </summary>
    double NextUpdateAt => EveryFrame;

    void OnUpdate();
}
