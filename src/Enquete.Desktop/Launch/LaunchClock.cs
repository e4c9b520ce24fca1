using System.Diagnostics;

namespace Enquete.Desktop.Launch;

/// <summary>How long ago the operating system started this process, runtime start-up included.</summary>
public static class LaunchClock
{
    public static long SinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return (long)(DateTime.Now - self.StartTime).TotalMilliseconds;
    }
}
