using Euchre.Game.Menus;

namespace Euchre.Game.Goals.Views;

/// <summary>A node found by its name, offered as each kind of widget. A kind that it is not reads as null.</summary>
public sealed class UIWidget(Node node)
{
    /// <summary>The node is its own rectangle, and the group that fades and locks what lies under it.</summary>
    public Node Node => node;

    public Text? Text => node as Text;

    public Image? Image => node as Image;

    /// <summary>A plain picture, which is no control.</summary>
    public Image? RawImage => node.GetType() == typeof(Image) ? Image : null;

    public Button? Button => node as Button;

    public TextField? InputField => node as TextField;

    public IToggle? Toggle => node as IToggle;

    public Slider? Slider => node as Slider;

    public Dropdown? Dropdown => node as Dropdown;

    /// <summary>A scroll view draws its own scrollbar, so it stands for both.</summary>
    public ScrollView? ScrollView => node as ScrollView;

    /// <summary>Gives the widget another part, as a child that fills it.</summary>
    public T AddComponet<T>() where T : Node, new() => new T().Stretched().Set(node.Add);
}
