namespace Euchre.Game.Table.Results;

/// <summary>Two pictures that mirror each other about its middle. The figures are the right one's.</summary>
internal abstract class MirroredPair : Node
{
    protected MirroredPair(Vector2 position, Vector2 pivot, float angle)
    {
        Sides =
        [
            (-1, new Image().At(-position.X, position.Y).Pivoted(pivot with { X = 1 - pivot.X }).Turned(-angle)),
            (1, new Image().At(position.X, position.Y).Pivoted(pivot).Turned(angle)),
        ];
        this.With([.. Sides.Select(side => side.Image)]);
    }

    /// <summary>The left picture with -1, and the right one with 1.</summary>
    protected (int Sign, Image Image)[] Sides { get; }

    public void Hide() => Array.ForEach(Sides, side => side.Image.Scale = 0);

    /// <summary>Loads both pictures; the name's placeholder stands for "left" and "right".</summary>
    protected void Load(string name)
    {
        foreach (var (sign, image) in Sides)
        {
            image.Sprite = Resources.LoadSprite($"Images/celebrate/{string.Format(name, sign < 0 ? "left" : "right")}");
            image.Size = image.Sprite?.Size ?? Vector2.Zero;
        }
    }
}
