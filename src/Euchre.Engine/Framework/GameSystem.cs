namespace Euchre.Engine.Framework;

/// <summary>Behaviour shared across the application. Its handlers stay registered for good.</summary>
public abstract class GameSystem : Service
{
    protected void On<TEvent>(Action<TEvent> handler) => Registry.On(handler);

    protected void Publish<TEvent>(TEvent e) => Registry.Publish(e);

    protected void Send(ICommand command) => Registry.Send(command);
}
