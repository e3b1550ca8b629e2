namespace Euchre.Game.Debugging;

/// <summary>Marks in the log the moment at which the scene's views start.</summary>
public sealed class TestScript : Node
{
    protected override void OnStart() => Log.Info("[TestScript] Start: ");
}
