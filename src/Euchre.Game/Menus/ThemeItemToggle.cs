namespace Euchre.Game.Menus;

/// <summary>A card face, card back, table or avatar that can be chosen. It is as large as its picture.</summary>
public sealed class ThemeItemToggle : AbstractToggle
{
    private readonly Node selectMarkRT = Art.Image("select_frame").Stretched(-12)
        .With(Art.Image("check").At(Anchor.TopRight, -14, -14));

    public ThemeItemToggle(string id, Node picture, bool isCustom = false)
    {
        (ID, IsCustom, Name, Size) = (id, isCustom, id, picture.Size * picture.ScaleXY);
        Add(BtnToggle = new Button().Stretched().With(picture, selectMarkRT));
    }

    public string ID { get; }

    /// <summary>Whether it stands for the player's own picture.</summary>
    public bool IsCustom { get; }

    public Button BtnToggle { get; }

    /// <summary>This item for a list: under a lock of the given kind unless it is free from the start.</summary>
    public Node InCell(ThemeItemADLock.ADLockType kind, bool isFree) =>
        isFree ? this : new Node { Size = Size }.With(this, new ThemeItemADLock(kind));

    protected override void OnValueChanged(bool isOn) => selectMarkRT.Scale = isOn ? 1 : 0;
}
