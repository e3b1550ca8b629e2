using System.Runtime.InteropServices;

namespace Euchre.Desktop;

/// <summary>Settings of the allocator that Skia and the graphics driver take their pixels from.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 128 * 1024;

    // Enough for what a frame takes and frees, which would otherwise be given back and fetched anew each time.
    private const int SpareBytes = 2 * 1024 * 1024;

    /// <summary>Linux's C library otherwise keeps the memory of freed pictures, in pieces that seldom fit.</summary>
    public static void GiveLargeBlocksBack()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = mallopt(MmapThreshold, LargeBlockBytes);
            _ = mallopt(TrimThreshold, SpareBytes);
        }
    }

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);
}
