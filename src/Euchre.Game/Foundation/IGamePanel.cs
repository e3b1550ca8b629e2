namespace Euchre.Game.Foundation;

/// <summary>A panel that belongs to one game, and must not outlive it.</summary>
public interface IGamePanel
{
    /// <summary>Hides at once from any state, and drops whatever it was going to send. Harmless when hidden.</summary>
    void HidePanel();
}
