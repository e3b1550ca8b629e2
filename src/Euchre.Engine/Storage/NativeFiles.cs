using System.Runtime.InteropServices;

namespace Euchre.Engine.Storage;

/// <summary>What the file system can do for a save that .NET does not offer: sync a folder, move writing through.</summary>
internal static class NativeFiles
{
    private const int ReadOnly = 0;
    private const int Interrupted = 4;
    private const int InvalidArgument = 22;
    private const int NotSupported = 95;
    private const int NotSupportedOnMac = 45;

    private const uint ReplaceExisting = 0x1;
    private const uint WriteThrough = 0x8;
    private const int AccessDenied = 5;

    /// <summary>fsync of the folder itself, as POSIX asks for a file's name to be as safe as its content.</summary>
    public static void SyncFolder(string folder)
    {
        var handle = Open(folder, ReadOnly);
        if (handle < 0)
        {
            throw new IOException($"Could not open the folder {folder}: {LastErrorMessage()}");
        }

        try
        {
            while (FileSync(handle) != 0)
            {
                var error = Marshal.GetLastPInvokeError();
                if (error is InvalidArgument or NotSupported or NotSupportedOnMac)
                {
                    // This file system keeps no folder apart from its files, and has nothing more to sync.
                    return;
                }

                if (error != Interrupted)
                {
                    throw new IOException($"Could not sync the folder {folder}: {Marshal.GetPInvokeErrorMessage(error)}");
                }
            }
        }
        finally
        {
            _ = Close(handle);
        }
    }

    /// <summary>Replaces the file at the destination, and returns once the move is on the disk.</summary>
    public static void MoveWritingThrough(string from, string to)
    {
        if (!MoveFileEx(from, to, ReplaceExisting | WriteThrough))
        {
            var error = Marshal.GetLastPInvokeError();
            var message = $"Could not move {from} to {to}: {Marshal.GetPInvokeErrorMessage(error)}";
            throw error == AccessDenied ? new UnauthorizedAccessException(message) : new IOException(message);
        }
    }

    private static string LastErrorMessage() => Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int FileSync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);

    [DllImport("kernel32", EntryPoint = "MoveFileExW", CharSet = CharSet.Unicode, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool MoveFileEx(string from, string to, uint flags);
}
