namespace Euchre.Engine.Framework;

/// <summary>A command that does nothing but publish one event, which is how views talk to each other.</summary>
public abstract class PublishCommand<TEvent>(TEvent e) : Command
{
    protected sealed override void OnExecute() => Publish(e);
}
