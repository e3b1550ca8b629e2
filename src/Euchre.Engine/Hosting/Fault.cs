namespace Euchre.Engine.Hosting;

/// <summary>Something that the game survives but a developer must mend.</summary>
public sealed record Fault(FaultKind Kind, string Message)
{
    public override string ToString() => $"{Kind}: {Message}";
}
