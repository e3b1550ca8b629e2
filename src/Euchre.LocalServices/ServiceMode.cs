namespace Euchre.LocalServices;

/// <summary>How a local service treats its callers.</summary>
public enum ServiceMode
{
    Working,
    Failing,
    Silent,
}
