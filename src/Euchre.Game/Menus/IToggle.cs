namespace Euchre.Game.Menus;

/// <summary>Something that is on or off.</summary>
public interface IToggle
{
    Bindable<bool> IsOn { get; }
}
