using System.Runtime.InteropServices;

namespace Euchre.Desktop;

/// <summary>Settings of the allocator that Skia and the graphics driver take their pixels from.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;
    private const int LargeBlockBytes = 128 * 1024;

    // Enough for what a frame takes and frees, which would otherwise be given back and fetched anew each time.
    private const int SpareBytes = 2 * 1024 * 1024;

    /// <summary>
    /// Linux's C library otherwise keeps the memory of freed pictures, in pieces that seldom fit. Its pools hold for
    /// the threads that first allocate after it, so it comes before the game starts any thread of its own.
    /// </summary>
    public static void GiveLargeBlocksBack()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = mallopt(MmapThreshold, LargeBlockBytes);
            _ = mallopt(TrimThreshold, SpareBytes);

            // Otherwise the threads that allocate get pools of their own, up to eight for each core, and what is freed
            // in one pool, such as a picture made in the background and dropped on the main thread, serves only the
            // threads of that pool.
            _ = mallopt(ArenaMax, 1);
        }
    }

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);
}
