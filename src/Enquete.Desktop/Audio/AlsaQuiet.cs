using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Enquete.Desktop.Audio;

/// <summary>
/// Stops the Linux sound library from writing its own error lines on standard error: on a machine
/// without a sound device it writes dozens while the device is looked for, and the game already
/// says in one line that it runs silent. Elsewhere, or without that library, nothing to do.
/// </summary>
public static unsafe class AlsaQuiet
{
    /// <summary>True when the library's errors now go nowhere.</summary>
    public static bool Apply()
    {
        if (!OperatingSystem.IsLinux()) return false;
        // the same library the sound device opens later: the handler is one for the whole process
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)) return false;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export)) return false;
        var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>, int>)export;
        return setHandler(&Ignore) == 0;
    }

    // the library declares the handler with a format and variable arguments; it reads none of them
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(IntPtr file, int line, IntPtr function, int error, IntPtr format)
    {
    }
}
