using System.Runtime.InteropServices;

namespace Enquete.Desktop.Launch;

/// <summary>
/// The C library's heap on Linux gives each thread that allocates an arena of its own, up to eight a
/// core: the workers that rasterise the letters and build the first scene, and the software
/// renderer's threads, each kept one, with what had been freed in it still resident (some 15–20 MB
/// in all). Two arenas serve the game as fast: only the main thread and the launch's workers
/// allocate much. Elsewhere, or with another C library, nothing to do.
/// </summary>
public static unsafe class NativeHeap
{
    const int ArenaMax = -8;   // M_ARENA_MAX
    const int Arenas = 2;

    /// <summary>True when the limit is set. Called first thing, before the workers start.</summary>
    public static bool LimitArenas()
    {
        if (!OperatingSystem.IsLinux()) return false;
        if (!NativeLibrary.TryLoad("libc.so.6", out var library)) return false;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out var export)) return false;
        var mallopt = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        // mallopt answers 1 when it took the value
        return mallopt(ArenaMax, Arenas) == 1;
    }
}
