namespace Euchre.Game.Foundation;

/// <summary>Watches the back key for the panel system.</summary>
public sealed class EscapePanelSystemSceneProxy : SceneSingleton<EscapePanelSystemSceneProxy>, IUpdatable
{
    private IPanelSystem? panelSystem;

    public void SetIPanelSystem(IPanelSystem system) => panelSystem = system;

    // The back key arrives as input, which always brings a frame.
    double IUpdatable.NextUpdateAt => double.PositiveInfinity;

    void IUpdatable.OnUpdate()
    {
        if (Runtime.Input.WasBackKeyReleased)
        {
            panelSystem?.Escape();
        }
    }
}
