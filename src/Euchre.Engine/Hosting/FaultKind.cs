namespace Euchre.Engine.Hosting;

/// <summary>What went wrong in a <see cref="Fault"/>.</summary>
public enum FaultKind
{
    Exception,
    MissingResource,
    MissingGlyph,
    TextSpill,
}
