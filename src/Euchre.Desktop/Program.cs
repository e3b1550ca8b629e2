/*
 * Launches the game; disposal runs in reverse, so the runtime goes before its host.
 */
using Euchre.Desktop;

return CommandLine.Run(args, Console.Out, Console.Error, options =>
{
    Launcher.WarmUp();
    using var host = new DesktopHost(options);
    using var runtime = Launcher.Open(host);
    Launcher.StartGame(runtime, options.IsDebug);
    host.Run(runtime);
});
