using System.Runtime.InteropServices;

namespace Enquete.Desktop.Launch;

/// <summary>
/// The C library's heap on Linux gives each thread that allocates an arena of its own, up to eight a
/// core: the workers that rasterise the letters and build the first scene, and the software
/// renderer's threads, each kept one, with what had been freed in it still resident (some 15–20 MB
/// in all). Two arenas serve the game as fast: only the main thread and the launch's workers
/// allocate much. Elsewhere, or with another C library, nothing to do.
/// Large blocks (an image being decoded or uploaded, the shader compiler's working memory) are given
/// their own pages from 128 KB up and handed back when freed: left to itself, the library raises that
/// bound after each such block is freed, up to 32 MB, and the next ones stay in its heap, resident,
/// between smaller blocks that keep it from shrinking.
/// </summary>
public static unsafe class NativeHeap
{
    const int ArenaMax = -8;        // M_ARENA_MAX
    const int Arenas = 2;
    const int MmapThreshold = -3;   // M_MMAP_THRESHOLD
    const int OwnPagesFrom = 128 * 1024;

    /// <summary>True when both limits are set. Called first thing, before the workers start.</summary>
    public static bool Limit()
    {
        if (!OperatingSystem.IsLinux()) return false;
        if (!NativeLibrary.TryLoad("libc.so.6", out var library)) return false;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out var export)) return false;
        var mallopt = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        // mallopt answers 1 when it took the value
        bool arenas = mallopt(ArenaMax, Arenas) == 1;
        return mallopt(MmapThreshold, OwnPagesFrom) == 1 && arenas;
    }
}
