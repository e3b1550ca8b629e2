namespace Euchre.Game.Goals.Views;

/// <summary>Switches that leave a node alone when it already stands as asked.</summary>
public static class ComponentExtendTool
{
    public static void SafeActive(this Node node, bool active)
    {
        if (node.Active != active)
        {
            node.Active = active;
        }
    }

    /// <summary>Lets a control act, or stops it, without hiding it.</summary>
    public static void SafeEnable(this Node node, bool enable)
    {
        if (node.Interactable != enable)
        {
            node.Interactable = enable;
        }
    }
}
