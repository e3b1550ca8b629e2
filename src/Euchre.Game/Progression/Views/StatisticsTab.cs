namespace Euchre.Game.Progression.Views;

/// <summary>A mode's tab on the statistics page. The chosen one stands taller, lit and marked.</summary>
public sealed class StatisticsTab : Button
{
    private static readonly Color LitColor = ColorUtils.GetHexColor(0x00FF06);

    private readonly Text label;
    private readonly Box marker = new Box(Palette.Gold, 4).Sized(120, 8).At(Anchor.Bottom, 0, 30);

    public StatisticsTab(string key) =>
        this.Sized(400, 0).With(marker, label = new TextL10ner(key, TypeSize.Button).Heavy().Sized(350, 60));

    public void Show(bool isOn)
    {
        Sprite = Resources.LoadSprite($"Images/StatisTabBg_{(isOn ? "On" : "Off")}");
        marker.Active = isOn;
        (Height, label.Color, label.Y) = isOn ? (129, LitColor, 15) : (103.7f, Color.White, -3.38f);
    }
}
