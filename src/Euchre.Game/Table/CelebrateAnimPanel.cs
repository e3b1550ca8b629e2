namespace Euchre.Game.Table;

/// <summary>Marks a remarkable round with a short animation.</summary>
public sealed partial class CelebrateAnimPanel
{
    /// <summary>The results that have an animation of their own.</summary>
    public enum PanelType
    {
        NONE = 0,
        MAKERMASTER = 1,
        EUCHRE = 2,
        EUCHRED = 3,
        WIPEOUT = 4,
    }
}
