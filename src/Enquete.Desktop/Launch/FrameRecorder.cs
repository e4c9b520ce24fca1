using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Enquete.Desktop.Launch;

/// <summary>
/// The frames of a bench run, told one by one as they end. The first second (and at least
/// <see cref="WarmUpFrames"/> frames) warms the caches up and is not counted, so that every timed
/// frame is one a player meets after a scene has settled; then <c>frames</c> frames are timed from
/// the end of one to the end of the next (game, drawing and the buffer swap), with what the
/// process spent meanwhile.
/// </summary>
public sealed class FrameRecorder
{
    public const int WarmUpFrames = 30;
    public const double WarmUpMs = 1000;

    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly List<double> times;
    readonly int wanted;
    int warm;
    double last;
    ProcessFigures spentAtStart, spent;
    long allocatedBefore;
    // frames that allocated on the main thread (a label written anew, an autosave), and the most one did
    int allocating;
    long mostAllocated;

    public FrameRecorder(int frames)
    {
        wanted = frames;
        times = new List<double>(frames);
    }

    /// <summary>The warm-up is over: frames are being timed.</summary>
    public bool Timing { get; private set; }
    public bool Done => times.Count >= wanted;
    public IReadOnlyList<double> Times => times;

    public void Tick()
    {
        if (Done) return;
        if (!Timing)
        {
            if (++warm < WarmUpFrames || clock.Elapsed.TotalMilliseconds < WarmUpMs) return;
            Timing = true;
            spentAtStart = ProcessFigures.Now();
            allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            // reading the threads' times is not the next frame's work
            last = clock.Elapsed.TotalMilliseconds;
            return;
        }
        double now = clock.Elapsed.TotalMilliseconds;
        times.Add(now - last);
        last = now;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        if (allocated != allocatedBefore)
        {
            allocating++;
            mostAllocated = Math.Max(mostAllocated, allocated - allocatedBefore);
            allocatedBefore = allocated;
        }
        if (Done) spent = ProcessFigures.Now() - spentAtStart;
    }

    /// <summary>
    /// One line: the frames' median, 99th percentile and worst, the processor time a frame by
    /// thread, how many frames allocated on the main thread (and the most one did) and the peak memory.
    /// </summary>
    public string Report(string what)
    {
        int n = Math.Max(times.Count, 1);
        return string.Create(CultureInfo.InvariantCulture,
            $"{what} at {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}: {times.Count} frames, median {FrameTimes.Median(times):0.00} ms, "
            + $"99th percentile {FrameTimes.Percentile(times, 99):0.00} ms, worst {(times.Count == 0 ? double.NaN : times.Max()):0.00} ms; "
            + $"cpu a frame: main {spent.MainMs / n:0.00} ms, llvmpipe {spent.RasterMs / n:0.00} ms, other {spent.OtherMs / n:0.00} ms; "
            + $"{allocating} frames allocated (at most {mostAllocated} B); peak memory {ProcessFigures.PeakMemoryMb():0} MB");
    }
}
