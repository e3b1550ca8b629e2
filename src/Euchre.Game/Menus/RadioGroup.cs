namespace Euchre.Game.Menus;

/// <summary>Treats toggles as options of which at most one is on.</summary>
public static class RadioGroup
{
    /// <summary>Turns the chosen option on, and then every other one off.</summary>
    public static void Choose(this IEnumerable<IToggle> options, IToggle chosen)
    {
        chosen.IsOn.Value = true;
        foreach (var other in options.Where(option => option != chosen))
        {
            other.IsOn.Value = false;
        }
    }
}
