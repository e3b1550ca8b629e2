using System.ComponentModel;
using System.Diagnostics;

namespace Euchre.Desktop.Devices;

/// <summary>Hands links to whatever the system opens them with, and says truthfully whether it took them.</summary>
public static class SystemLinks
{
    // Long enough for the opener to give up on a link that nothing on the system handles. One that goes on running
    // has found a program, which may keep it waiting for as long as that program stays open.
    private static readonly TimeSpan Verdict = TimeSpan.FromSeconds(1);

    /// <summary>False when nothing could open the link.</summary>
    public static bool Open(string url) =>
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? Run("xdg-open", url, Verdict) : SDL_OpenURL(url);

    /// <summary>
    /// Runs the opener on the link: true unless it cannot be started or soon ends in failure. SDL cannot tell this
    /// here: it hands the link on and never learns whether the opener found anything to open it with.
    /// </summary>
    public static bool Run(string opener, string url, TimeSpan verdict)
    {
        Process? process;
        try
        {
            process = Process.Start(new ProcessStartInfo(opener, [url]) { UseShellExecute = false });
        }
        catch (Win32Exception)
        {
            return false;
        }

        if (process is null)
        {
            return false;
        }

        if (process.WaitForExit(verdict))
        {
            using (process)
            {
                return process.ExitCode == 0;
            }
        }

        // Kept until it ends, so that the system can let it go then.
        process.EnableRaisingEvents = true;
        process.Exited += (_, _) => process.Dispose();
        return true;
    }
}
