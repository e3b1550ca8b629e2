using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Euchre.Engine.Storage;

/// <summary>What the file system can do for a save that .NET does not offer: flush and say so, or write through.</summary>
internal static class NativeFiles
{
    private const int ReadOnly = 0;
    private const int Interrupted = 4;
    private const int InvalidArgument = 22;
    private const int NotSupported = 95;
    private const int NotSupportedOnMac = 45;
    private const int InappropriateOnMac = 25;
    private const int FullSyncOnMac = 51;

    private const uint ReplaceExisting = 0x1;
    private const uint WriteThrough = 0x8;
    private const uint GenericWrite = 0x40000000;
    private const uint ShareAll = 0x7;
    private const uint OpenExisting = 3;
    private const uint BackupSemantics = 0x02000000;
    private const int InvalidFunction = 1;
    private const int AccessDenied = 5;
    private const int NotSupportedOnWindows = 50;
    private const int InvalidParameter = 87;

    private const int CurrentFolder = -100;
    private const int NoFollowOnLinux = 0x100;
    private const uint TypeOnLinux = 0x1;
    private const int TypeMask = 0xF000;
    private const int RegularFile = 0x8000;

    /// <summary>Returns once what was written to the file is on the disk; throws when the disk says it is not.</summary>
    public static void Flush(SafeFileHandle file, string path)
    {
        var isAdded = false;
        try
        {
            file.DangerousAddRef(ref isAdded);
            if (OperatingSystem.IsWindows())
            {
                if (!FlushFileBuffers(file.DangerousGetHandle()))
                {
                    throw new IOException($"Could not flush {path}: {LastErrorMessage()}");
                }
            }
            else
            {
                Sync((int)file.DangerousGetHandle(), path);
            }
        }
        finally
        {
            if (isAdded)
            {
                file.DangerousRelease();
            }
        }
    }

    /// <summary>Puts the folder's names on the disk, as POSIX asks for a file's name to be as safe as its content.</summary>
    public static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            FlushFolderOnWindows(folder);
            return;
        }

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
        {
            throw new IOException($"Could not open the folder {folder}: {LastErrorMessage()}");
        }

        try
        {
            Sync(handle, $"the folder {folder}");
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

    // fsync, or on a Mac the fuller sync that also empties the drive's cache, where the file system has one. A file
    // system that keeps nothing apart from what it has written, such as one that lists a folder's names in its files,
    // answers that it has nothing to sync.
    private static void Sync(int handle, string what)
    {
        var error = OperatingSystem.IsMacOS() ? ErrorOf(handle, isFull: true) : NotSupported;

        // Elsewhere, or where a Mac's file system has no fuller sync, the plain one.
        if (error is NotSupported or NotSupportedOnMac or InappropriateOnMac or InvalidArgument)
        {
            error = ErrorOf(handle, isFull: false);
        }

        if (error is not (0 or InvalidArgument or NotSupported or NotSupportedOnMac))
        {
            throw new IOException($"Could not sync {what}: {Marshal.GetPInvokeErrorMessage(error)}");
        }
    }

    private static int ErrorOf(int handle, bool isFull)
    {
        while ((isFull ? Control(handle, FullSyncOnMac) : FileSync(handle)) != 0)
        {
            if (Marshal.GetLastPInvokeError() is var error && error != Interrupted)
            {
                return error;
            }
        }

        return 0;
    }

    // Windows flushes a folder through a handle of the folder itself, which it gives only for backup semantics. Some
    // file systems, and some rights, refuse that flush: then a move, which writes through, is all that can be done.
    private static void FlushFolderOnWindows(string folder)
    {
        using var handle = CreateFile(folder, GenericWrite, ShareAll, 0, OpenExisting, BackupSemantics, 0);
        if (handle.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error != AccessDenied)
            {
                throw new IOException($"Could not open the folder {folder}: {Marshal.GetPInvokeErrorMessage(error)}");
            }
        }
        else if (!FlushFileBuffers(handle.DangerousGetHandle()))
        {
            var error = Marshal.GetLastPInvokeError();
            if (error is not (InvalidFunction or AccessDenied or NotSupportedOnWindows or InvalidParameter))
            {
                throw new IOException($"Could not flush the folder {folder}: {Marshal.GetPInvokeErrorMessage(error)}");
            }
        }
    }

    /// <summary>
    /// True only for a plain file, itself and not through a link: no folder, link, pipe or device, whose reading could
    /// lead out of the folder, never end or never return.
    /// </summary>
    public static bool IsRegularFile(string path)
    {
        var attributes = File.GetAttributes(path);
        if ((attributes & (FileAttributes.Directory | FileAttributes.ReparsePoint | FileAttributes.Device)) != 0)
        {
            return false;
        }

        // .NET tells a pipe or a device from a file only on Windows, where neither stands in a folder.
        return OperatingSystem.IsWindows() || TypeOf(path) is not { } type || type == RegularFile;
    }

    // The kind of what stands at the path, from the link itself; null where the system cannot say.
    private static int? TypeOf(string path)
    {
        var status = new byte[256];
        try
        {
            // statx lays its answer out alike on every processor, with the mode in the 16 bits at 28. On a Mac, the
            // mode is the 16 bits after the 32 of the device.
            var (isRead, at) = OperatingSystem.IsLinux()
                ? (StatusOnLinux(CurrentFolder, path, NoFollowOnLinux, TypeOnLinux, status) == 0, 28)
                : OperatingSystem.IsMacOS() ? (StatusOnMac(path, status) == 0, 4) : (false, 0);
            return isRead ? BitConverter.ToUInt16(status, at) & TypeMask : null;
        }
        catch (EntryPointNotFoundException)
        {
            // A C library too old for the call: the attributes are all there is.
            return null;
        }
    }

    private static string LastErrorMessage() => Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int FileSync(int handle);

    [DllImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static extern int Control(int handle, int command);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int StatusOnLinux(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] status);

    [DllImport("libc", EntryPoint = "lstat", SetLastError = true)]
    private static extern int StatusOnMac([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] status);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);

    [DllImport("kernel32", EntryPoint = "MoveFileExW", CharSet = CharSet.Unicode, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool MoveFileEx(string from, string to, uint flags);

    [DllImport("kernel32", EntryPoint = "FlushFileBuffers", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool FlushFileBuffers(nint handle);

    [DllImport("kernel32", EntryPoint = "CreateFileW", CharSet = CharSet.Unicode, SetLastError = true)]
    private static extern SafeFileHandle CreateFile(
        string path, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}
