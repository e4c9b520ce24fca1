using System.Globalization;

namespace Enquete.Desktop.Launch;

/// <summary>
/// What the process has spent so far, read from Linux's /proc: processor time split between the
/// main thread (the game and the driver's vertex work), the software renderer's rasterising
/// threads (named llvmpipe-N) and every other thread; and the peak of its resident memory.
/// Elsewhere every figure is zero.
/// </summary>
public readonly record struct ProcessFigures(double MainMs, double RasterMs, double OtherMs)
{
    // the kernel counts thread time in ticks of 1/100 s on every Linux it runs this program on
    const double MsPerTick = 10;

    public static ProcessFigures Now()
    {
        if (!OperatingSystem.IsLinux()) return default;
        double main = 0, raster = 0, other = 0;
        string self = Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            string stat;
            try
            {
                stat = File.ReadAllText(Path.Combine(task, "stat"));
            }
            catch (IOException)
            {
                continue;   // the thread ended meanwhile
            }
            // the name, in parentheses, may hold spaces: the fields are counted after it
            int open = stat.IndexOf('('), close = stat.LastIndexOf(')');
            if (open < 0 || close < open) continue;
            string name = stat[(open + 1)..close];
            var fields = stat[(close + 2)..].Split(' ');
            // utime and stime are the 14th and 15th fields, the 12th and 13th after the name
            if (fields.Length < 13) continue;
            double ms = (double.Parse(fields[11], CultureInfo.InvariantCulture) + double.Parse(fields[12], CultureInfo.InvariantCulture)) * MsPerTick;
            if (Path.GetFileName(task) == self) main += ms;
            else if (name.StartsWith("llvmpipe", StringComparison.Ordinal)) raster += ms;
            else other += ms;
        }
        return new ProcessFigures(main, raster, other);
    }

    public static ProcessFigures operator -(ProcessFigures a, ProcessFigures b) =>
        new(a.MainMs - b.MainMs, a.RasterMs - b.RasterMs, a.OtherMs - b.OtherMs);

    /// <summary>The peak of the process's resident memory so far, in MB (0 where it cannot be read).</summary>
    public static double PeakMemoryMb()
    {
        if (!OperatingSystem.IsLinux()) return 0;
        foreach (var line in File.ReadLines("/proc/self/status"))
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                return double.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture) / 1024;
        return 0;
    }
}
