using System.Runtime.InteropServices;

namespace Enquete.Game.Saving;

/// <summary>
/// Makes a rename in a folder durable: until the folder itself reaches the disk, a power cut may bring
/// back the old name. Only where the system offers it (Linux, macOS); elsewhere the rename is enough.
/// </summary>
static partial class FolderFlush
{
    public static void Flush(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return;
        int fd = open(folder, 0);
        if (fd < 0) return;
        fsync(fd);
        close(fd);
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int fd);

    [DllImport("libc")]
    static extern int close(int fd);
}
