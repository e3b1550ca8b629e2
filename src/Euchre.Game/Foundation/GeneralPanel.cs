namespace Euchre.Game.Foundation;

/// <summary>What opens over the table. It fills the screen and stays in the scene, hidden at scale zero.</summary>
public abstract class GeneralPanel : View
{
    protected GeneralPanel()
    {
        this.Stretched().Scaled(0);
        Interactable = false;
        Panels.RegisterPanel(this);
    }

    protected static IPanelSystem Panels => Get<IPanelSystem>();
}
