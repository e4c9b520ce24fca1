using System.Diagnostics;
using System.Globalization;
using Enquete.Desktop.Window;
using Enquete.Game;
using Raylib_cs;

namespace Enquete.Desktop.Launch;

/// <summary>
/// Times the frames of the scene as it stands: the cap is lifted, a few frames warm the caches up,
/// then every frame is timed from the start of one to the start of the next (game, drawing and
/// the buffer swap).
/// </summary>
public static class FrameBench
{
    const int WarmUp = 30;

    public static int Run(DesktopFrame frame, GameHost host, int frames, TextWriter stdout)
    {
        var times = Measure(() => frame.Run(host, people: false, 1f / 60f), frames);
        stdout.WriteLine(Report(host.Scene?.Name ?? "no scene", times));
        return 0;
    }

    /// <summary>Runs <paramref name="frame"/> uncapped and returns how long each of the last <paramref name="frames"/> took, in milliseconds.</summary>
    public static List<double> Measure(Action frame, int frames)
    {
        Raylib.SetTargetFPS(0);
        for (int i = 0; i < WarmUp && !Raylib.WindowShouldClose(); i++) frame();
        var times = new List<double>(frames);
        var clock = Stopwatch.StartNew();
        double last = 0;
        for (int i = 0; i < frames && !Raylib.WindowShouldClose(); i++)
        {
            frame();
            double now = clock.Elapsed.TotalMilliseconds;
            times.Add(now - last);
            last = now;
        }
        return times;
    }

    public static string Report(string what, IReadOnlyList<double> times) => string.Create(CultureInfo.InvariantCulture,
        $"{what} at {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}: {times.Count} frames, median {FrameTimes.Median(times):0.00} ms, 99th percentile {FrameTimes.Percentile(times, 99):0.00} ms");
}
