namespace Euchre.Engine.Framework;

/// <summary>Owns an application's utilities, models and systems, and carries its commands and events.</summary>
public abstract class Registry
{
    private readonly Dictionary<Type, object> services = [];
    private readonly List<Service> uninitialised = [];
    private readonly Dictionary<Type, object> channels = [];

    /// <summary>Raised before each command runs, for tools that watch the application.</summary>
    public event Action<ICommand>? CommandSent;

    public T Get<T>() where T : class => services.TryGetValue(typeof(T), out var service)
        ? (T)service
        : throw new InvalidOperationException($"{typeof(T).Name} is not registered.");

    /// <summary>Runs the command at once.</summary>
    public void Send(ICommand command)
    {
        CommandSent?.Invoke(command);
        command.Execute(this);
    }

    /// <summary>Calls every handler of exactly this event type, in the order they were added.</summary>
    public void Publish<TEvent>(TEvent e) => Channel<TEvent>().Notify(e);

    public IDisposable On<TEvent>(Action<TEvent> handler) => Channel<TEvent>().Add(handler);

    protected void Register<T>(T service) where T : class
    {
        services.Add(typeof(T), service);
        if (service is Service pending)
        {
            uninitialised.Add(pending);
        }
    }

    /// <summary>Initialises every model and then every system, each kind in the order of registration.</summary>
    protected void InitialiseServices()
    {
        foreach (var service in uninitialised.OrderBy(service => service is Model ? 0 : 1))
        {
            service.Initialise(this);
        }

        uninitialised.Clear();
    }

    private Observers<TEvent> Channel<TEvent>()
    {
        if (!channels.TryGetValue(typeof(TEvent), out var channel))
        {
            channel = channels[typeof(TEvent)] = new Observers<TEvent>();
        }

        return (Observers<TEvent>)channel;
    }
}
