namespace Euchre.Game.Look;

/// <summary>A red disc that counts what is waiting, and is absent at zero.</summary>
public sealed class CountBadge : Image
{
    public CountBadge()
        : base(Art.Sprite("badge"))
    {
        Active = false;
        Add(Number = new Text("", 30).Heavy().Stretched(6));
    }

    public Text Number { get; }

    public void Show(int count) => (Active, Number.Content) = (count > 0, $"{count}");
}
