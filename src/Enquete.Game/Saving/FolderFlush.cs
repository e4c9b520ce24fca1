using System.Runtime.InteropServices;

namespace Enquete.Game.Saving;

/// <summary>
/// Makes a rename in a folder durable: until the folder itself reaches the disk, a power cut may bring
/// back the old name. Only where the system offers it (Linux, macOS); elsewhere the rename is enough.
/// </summary>
static partial class FolderFlush
{
    static bool unavailable = !OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS();

    public static void Flush(string folder)
    {
        if (unavailable) return;
        try
        {
            int fd = open(folder, 0);
            if (fd < 0) return;
            fsync(fd);
            close(fd);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // a system without these calls: the rename alone has to do
            unavailable = true;
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int fd);

    [DllImport("libc")]
    static extern int close(int fd);
}
