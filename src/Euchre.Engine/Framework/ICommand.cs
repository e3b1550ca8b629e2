namespace Euchre.Engine.Framework;

/// <summary>A request to change the application, run at once by the registry.</summary>
public interface ICommand
{
    void Execute(Registry registry);
}
