namespace Euchre.Game.Foundation;

/// <summary>
/// Keeps the panels on the back-key stack drawn in the order they were opened, so that the one the back key closes
/// first is the one on top. Two buttons clicked in one frame may open a page that lies lower in the scene over one
/// that lies higher; that page is raised above the other while both are open, and goes back to its own place after.
/// </summary>
internal sealed class PanelLayers
{
    // The scene's own order, taken while no panel stands out of it.
    private List<Node> home = [];
    private bool isRaised;

    /// <summary>Puts the parent's children in their own order, but each stacked panel above those below it.</summary>
    public void Restack(Node parent, IReadOnlyList<ICanEscapePanel> stack)
    {
        if (!isRaised)
        {
            home = [.. parent.Children];
        }

        List<Node> order = [.. home.Where(node => node.Parent == parent), .. parent.Children.Except(home)];
        var below = -1;
        foreach (var panel in stack.OfType<Node>().Where(node => node.Parent == parent))
        {
            var place = order.IndexOf(panel);
            if (place < below)
            {
                order.RemoveAt(place);
                order.Insert(below, panel);
                place = below;
            }

            below = place;
        }

        isRaised = !order.SequenceEqual(home);
        for (var i = 0; i < order.Count; i++)
        {
            order[i].SiblingIndex = i;
        }
    }
}
