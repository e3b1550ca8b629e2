using Euchre.Engine.Storage;
using Euchre.Game;
using Euchre.Game.Foundation;
using Euchre.LocalServices;

namespace Euchre.Desktop;

/// <summary>Puts the game, with this machine's services, into a run.</summary>
public static class Launcher
{
    /// <summary>Gets the picture parser and the game's code ready on other threads, while the window opens.</summary>
    public static void WarmUp()
    {
        NativeHeap.GiveLargeBlocksBack();
        Resources.WarmUp(Const.TABLE_BG_IMG_DIR);
        CodeWarmUp.Start(typeof(GameScene).Assembly);
    }

    /// <exception cref="LaunchException">A save file cannot be read; it is left as it is.</exception>
    public static Runtime Open(IHost host)
    {
        try
        {
            return new Runtime(host, saveFiles: Const.SaveFiles);
        }
        catch (UnreadableSaveException exception)
        {
            throw new LaunchException(exception.Message);
        }
    }

    public static void StartGame(Runtime runtime, bool isDebug)
    {
        try
        {
            LocalServiceSet.Install(runtime);
            runtime.Scene.Add(new GameScene(isDebug));
        }
        catch (Exception exception)
        {
            runtime.Report(FaultKind.Exception, exception.ToString());
            throw new LaunchException($"The game could not start; the log in {runtime.Host.DataFolder} says why.");
        }
    }
}
