namespace Euchre.Engine.Animation;

/// <summary>How a tween goes from one loop to the next.</summary>
public enum LoopType
{
    Restart,

    /// <summary>Every second loop plays backward.</summary>
    Yoyo,

    /// <summary>Each loop starts where the last one ended. For single values only.</summary>
    Incremental,
}
