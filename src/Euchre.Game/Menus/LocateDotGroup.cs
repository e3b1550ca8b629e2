namespace Euchre.Game.Menus;

/// <summary>One dot for each page. It turns a scroll position into the current page, and lights that dot.</summary>
public sealed class LocateDotGroup : Row
{
    private readonly Sprite? onImg = Art.Sprite("dot_on");
    private readonly Sprite? offImg = Art.Sprite("dot_off");
    private readonly Image[] locateDots;
    private readonly float singlePercent;

    public LocateDotGroup(int count)
        : base(spacing: 22)
    {
        singlePercent = 1f / count;
        this.With(locateDots = [.. Enumerable.Range(0, count).Select(_ => new Image(offImg))]);
        CurIndex.Follow(Light);
    }

    public Bindable<int> CurIndex { get; } = new();

    /// <summary>Takes a position from 0, on the first page, to 1, on the last.</summary>
    public void ShowPosition(float progress) => CurIndex.Value =
        Enumerable.Range(1, locateDots.Length - 1).Count(k => progress > k * singlePercent);

    private void Light(int index)
    {
        foreach (var (i, dot) in locateDots.Index())
        {
            dot.Sprite = i == index ? onImg : offImg;
        }
    }
}
