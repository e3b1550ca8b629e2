namespace Euchre.Game.Goals.Views;

/// <summary>A node found by its name, offered as each kind of widget. A kind that it is not reads as null.</summary>
public sealed class UIWidget(Node node)
{
    public Node Node => node;

    public Text? Text => node as Text;

    public Image? Image => node as Image;

    public Button? Button => node as Button;
}
