using System.Runtime.InteropServices;

namespace Euchre.Desktop;

/// <summary>Settings of the allocator that Skia and the graphics driver take their pixels from.</summary>
internal static class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 128 * 1024;

    /// <summary>Linux's C library otherwise keeps the memory of freed pictures, in pieces that seldom fit.</summary>
    public static void GiveLargeBlocksBack()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = mallopt(MmapThreshold, LargeBlockBytes);
        }
    }

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);
}
