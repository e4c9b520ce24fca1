using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Enquete.Desktop.Launch;

/// <summary>
/// The frames of a bench run, told one by one as they end. The first second (and at least
/// <see cref="WarmUpFrames"/> frames) warms the caches up and is not counted; then <c>frames</c>
/// frames are timed from the end of one to the end of the next (game, drawing and the buffer
/// swap), with what the process spent meanwhile. The frames of a scene change (from the one that
/// asks for the new scene to the first that shows it) are timed apart, as one wait; the worst frame
/// is the worst after the first second of a scene.
/// </summary>
public sealed class FrameRecorder
{
    public const int WarmUpFrames = 30;
    public const double WarmUpMs = 1000;
    /// <summary>How long a new scene may settle before its frames count towards the worst.</summary>
    public const double SettleMs = 1000;

    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly List<double> times;
    readonly int wanted;
    int warm;
    double last, sceneShown, worst;
    ProcessFigures spentAtStart, spent;
    long allocatedBefore;
    // frames that allocated on the main thread (a label written anew, an autosave), and the most one did
    int allocating;
    long mostAllocated;
    int changes, slowestChangeFrames;
    double slowestChange, slowestChangeLast;

    public FrameRecorder(int frames)
    {
        wanted = frames;
        times = new List<double>(frames);
    }

    /// <summary>The warm-up is over: frames are being timed.</summary>
    public bool Timing { get; private set; }
    /// <summary>Milliseconds since the recorder was made, on the clock the frames are timed by.</summary>
    public double Now => clock.Elapsed.TotalMilliseconds;
    public bool Done => times.Count >= wanted;
    public IReadOnlyList<double> Times => times;

    /// <summary>A frame has ended; <paramref name="changingScene"/>: it belongs to a scene change.</summary>
    public void Tick(bool changingScene = false)
    {
        if (Done) return;
        double now = Now;
        if (!Timing)
        {
            if (++warm < WarmUpFrames || now < WarmUpMs) return;
            Timing = true;
            spentAtStart = ProcessFigures.Now();
            allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            // reading the threads' times is not the next frame's work
            last = Now;
            return;
        }
        double took = now - last;
        last = now;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        if (allocated != allocatedBefore)
        {
            if (!changingScene) allocating++;
            mostAllocated = Math.Max(mostAllocated, allocated - allocatedBefore);
            allocatedBefore = allocated;
        }
        if (changingScene) return;
        times.Add(took);
        if (now - took >= sceneShown + SettleMs) worst = Math.Max(worst, took);
        if (Done) spent = ProcessFigures.Now() - spentAtStart;
    }

    /// <summary>
    /// A new scene is shown, <paramref name="ms"/> after the start of the frame that asked for it,
    /// <paramref name="frames"/> frames later (that one and the new scene's first included), the
    /// new scene's first frame taking <paramref name="lastMs"/>.
    /// </summary>
    public void SceneChanged(double ms, int frames, double lastMs)
    {
        sceneShown = Now;
        if (!Timing || Done) return;
        changes++;
        if (ms <= slowestChange) return;
        (slowestChange, slowestChangeFrames, slowestChangeLast) = (ms, frames, lastMs);
    }

    /// <summary>
    /// One line: the frames' median, 99th percentile and worst, the processor time a frame by
    /// thread, how many frames allocated on the main thread (and the most one did), the peak memory,
    /// and the slowest scene change if there was one.
    /// </summary>
    public string Report(string what)
    {
        int n = Math.Max(times.Count, 1);
        var line = string.Create(CultureInfo.InvariantCulture,
            $"{what} at {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}: {times.Count} frames, median {FrameTimes.Median(times):0.00} ms, "
            + $"99th percentile {FrameTimes.Percentile(times, 99):0.00} ms, worst {worst:0.00} ms; "
            + $"cpu a frame: main {spent.MainMs / n:0.00} ms, llvmpipe {spent.RasterMs / n:0.00} ms, other {spent.OtherMs / n:0.00} ms; "
            + $"{allocating} frames allocated (at most {mostAllocated} B); peak memory {ProcessFigures.PeakMemoryMb():0} MB");
        return changes == 0 ? line : line + string.Create(CultureInfo.InvariantCulture,
            $"; {changes} scene changes, the slowest {slowestChange:0.0} ms over {slowestChangeFrames} frames (the new scene's first {slowestChangeLast:0.0} ms)");
    }
}
