namespace Euchre.Game.Look;

/// <summary>A white card in a list. What is added to it is stacked, and decides its height.</summary>
public sealed class CardColumn : Image
{
    private readonly Column body;

    public CardColumn(float spacing, Vector2 padding)
        : base(Art.Sprite("card"))
    {
        Size = Vector2.Zero;
        Attach(body = new Column(spacing) { Padding = padding }.Band(Anchor.Top, 0));
    }

    public override void Add(Node child) => body.Add(child);

    protected override void Arrange(bool hiddenToo)
    {
        base.Arrange(hiddenToo);
        Height = body.Height;
    }
}
