namespace Euchre.Engine.Framework;

/// <summary>What models and systems share: a registry, and a step that runs once all are registered.</summary>
public abstract class Service
{
    private protected Registry Registry { get; private set; } = null!;

    internal void Initialise(Registry registry)
    {
        Registry = registry;
        OnInit();
    }

    protected virtual void OnInit()
    {
    }

    protected T Get<T>() where T : class => Registry.Get<T>();
}
