using System.Runtime.InteropServices;

namespace Hostcore.Desktop;

/// <summary>
/// How the C library's allocator on Linux treats large blocks, which software OpenGL, the picture library and the runtime all
/// take from it. Left alone, freeing one large block (a picture of some megabytes) makes every block up to its size come from
/// the shared heap from then on, where the holes between them stay with the game; given a fixed bound, each is mapped for
/// itself and given back whole when freed. A bound of 1 MB held 6 to 10 MB less after a minute of play; one of 128 kB saved
/// no more and took four times the page faults.
/// </summary>
public static partial class NativeHeap
{
    const int MmapThreshold = -3;
    const int LargeBlock = 1 << 20;

    /// <summary>First thing, before anything large has been freed.</summary>
    public static void MapLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(MmapThreshold, LargeBlock);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without the setting keeps its own ways.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
