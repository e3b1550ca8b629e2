namespace Euchre.Engine.Framework;

/// <summary>A command that may use services, publish events and send further commands.</summary>
public abstract class Command : ICommand
{
    private Registry registry = null!;

    void ICommand.Execute(Registry owner)
    {
        registry = owner;
        OnExecute();
    }

    protected abstract void OnExecute();

    protected T Get<T>() where T : class => registry.Get<T>();

    protected void Send(ICommand command) => registry.Send(command);

    protected void Publish<TEvent>(TEvent e) => registry.Publish(e);
}
