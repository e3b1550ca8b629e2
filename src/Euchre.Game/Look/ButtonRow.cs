namespace Euchre.Game.Look;

/// <summary>The buttons at the foot of a dialog, side by side.</summary>
public sealed class ButtonRow : Row
{
    public ButtonRow()
        : base(spacing: 36) => Size = new(0, 112);
}
