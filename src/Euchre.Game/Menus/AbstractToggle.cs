namespace Euchre.Game.Menus;

/// <summary>The base of every switch and option of the menus.</summary>
public abstract class AbstractToggle : View, IToggle
{
    public Bindable<bool> IsOn { get; } = new();

    protected override void OnCreate() => Follow(IsOn, OnValueChanged);

    /// <summary>Shows the state, from the toggle's creation on.</summary>
    protected abstract void OnValueChanged(bool isOn);
}
