namespace Euchre.Game.Look;

/// <summary>A whole screen in cream under a wooden title bar. What is added to it goes into the body.</summary>
public sealed class Page : Box
{
    public const float UsualTitleHeight = 136;

    private readonly float titleHeight;

    public Page(string titleKey, Button btnClose, float titleHeight = UsualTitleHeight)
        : base(Palette.CreamDark)
    {
        this.titleHeight = titleHeight;
        this.Stretched().Solid();
        Attach(Body = new Node { Name = nameof(Body) });
        Attach(TitleBar = Art.Image("title_bar").With(
            Labels.Title(titleKey).Band(Anchor.Bottom, 100, 24, margin: 150),
            btnClose.At(Anchor.BottomRight, -80, 74)));
        KeepClear(0, 0);
    }

    public Image TitleBar { get; }

    /// <summary>What lies between the title bar and the bottom band; on a wide screen, only its middle.</summary>
    public Node Body { get; }

    public override void Add(Node child) => Body.Add(child);

    /// <summary>Keeps the title below the top inset, and the body above the bottom band.</summary>
    public void KeepClear(float top, float bottom)
    {
        var side = CanvasSize.ColumnSide;
        TitleBar.Band(Anchor.Top, top + titleHeight);
        Body.Stretched(side, top + titleHeight, side, bottom);
    }
}
