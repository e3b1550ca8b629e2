namespace Euchre.Game.Look;

/// <summary>A cream box under a title plate. What is added to it is stacked, and decides its height.</summary>
public sealed class Dialog : Image
{
    private const float TitleRoom = 96;
    private const float Rim = 52;

    // The picture's lip takes some of the room at the bottom.
    private const float FootRoom = Rim + 18;

    public Dialog(string titleKey, float width = 880)
        : base(Art.Sprite("panel"))
    {
        (Width, IsSolid) = (width, true);
        Attach(Body = new Column(spacing: 36).Band(Anchor.Top, 0, -TitleRoom, margin: Rim));
        Attach(new TitlePlate(Title = Labels.Title(titleKey), width - 236));
    }

    public TextL10ner Title { get; }

    public Column Body { get; }

    public override void Add(Node child) => Body.Add(child);

    /// <summary>Puts a button on the top right corner.</summary>
    public Dialog WithCorner(Button button) => this.Set(_ => Attach(button.At(Anchor.TopRight, -26, -26)));

    protected override void Arrange(bool hiddenToo)
    {
        base.Arrange(hiddenToo);
        Height = TitleRoom + Body.Height + FootRoom;
    }
}
