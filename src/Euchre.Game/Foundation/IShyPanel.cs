namespace Euchre.Game.Foundation;

/// <summary>A panel that gets out of the way when the round needs the player.</summary>
public interface IShyPanel
{
    bool IsOpen { get; }

    Tween HidePanelAnim();
}
