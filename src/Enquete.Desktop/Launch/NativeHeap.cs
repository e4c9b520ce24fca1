using System.Runtime.InteropServices;

namespace Enquete.Desktop.Launch;

/// <summary>
/// The C library's heap on Linux gives each thread that allocates an arena of its own, up to eight a
/// core: the workers that rasterise the letters and build the first scene, and the software
/// renderer's threads, each kept one, with what had been freed in it still resident (some 15–20 MB
/// in all). Two arenas serve the game as fast: only the main thread and the launch's workers
/// allocate much. Elsewhere, or with another C library, nothing to do.
/// Until the first frame is shown, large blocks (the fonts' and glyphs' images, the shader compiler's
/// working memory, the first scene's pictures) get their own pages from 128 KB up, handed back when
/// freed: left to itself, the library raises that bound after each such block is freed, and the next
/// ones stay in its heap, resident, between smaller blocks that keep it from shrinking (the launch's
/// peak 14–17 MB higher). After it, a scene change reuses the heap's blocks for its pictures: fresh
/// pages for each cost the main thread some 60 ms of page faults a change.
/// </summary>
public static unsafe class NativeHeap
{
    const int ArenaMax = -8;        // M_ARENA_MAX
    const int Arenas = 2;
    const int MmapThreshold = -3;   // M_MMAP_THRESHOLD
    const int OwnPagesFrom = 128 * 1024;
    const int OwnPagesLater = 32 * 1024 * 1024;   // the most the library itself would raise the bound to
    static delegate* unmanaged[Cdecl]<int, int, int> mallopt;

    /// <summary>True when both limits are set. Called first thing, before the workers start.</summary>
    public static bool Limit()
    {
        if (!OperatingSystem.IsLinux()) return false;
        if (!NativeLibrary.TryLoad("libc.so.6", out var library)) return false;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out var export)) return false;
        mallopt = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        // mallopt answers 1 when it took the value
        bool arenas = mallopt(ArenaMax, Arenas) == 1;
        return mallopt(MmapThreshold, OwnPagesFrom) == 1 && arenas;
    }

    /// <summary>Once the first frame is shown: large blocks stay in the heap, as the library would have it.</summary>
    public static void Launched()
    {
        if (mallopt != null) mallopt(MmapThreshold, OwnPagesLater);
    }
}
