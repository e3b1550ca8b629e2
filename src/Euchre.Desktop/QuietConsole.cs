/*
 * Points the process's standard error at /dev/null while a piece of work runs, then restores it.
 * This works on the file descriptor, so it also silences native code, and whatever other threads
 * write there meanwhile is lost.
 */
using System.Runtime.InteropServices;

namespace Euchre.Desktop;

/// <summary>Drops what Linux's sound and display libraries print about every device that they try in vain.</summary>
internal static partial class QuietConsole
{
    private const int StandardError = 2;

    public static T During<T>(Func<T> work)
    {
        if (!OperatingSystem.IsLinux())
        {
            return work();
        }

        using var nowhere = File.OpenHandle("/dev/null", access: FileAccess.Write, share: FileShare.ReadWrite);
        // A second descriptor keeps the real standard error open, since dup2 closes what
        // descriptor 2 held.
        var console = Duplicate(StandardError);
        Redirect((int)nowhere.DangerousGetHandle(), StandardError);
        try
        {
            return work();
        }
        finally
        {
            // Restored even when the work throws, so a launch error can still be printed.
            Redirect(console, StandardError);
            Close(console);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial void Redirect(int target, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial void Close(int descriptor);
}
