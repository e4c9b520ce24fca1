using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Raylib_cs;

namespace Enquete.Tests.Desktop;

/// <summary>
/// One hidden 1280×720 window for the tests that draw inside the test process, opened once and
/// kept until the process ends, with a thread of its own: the window's GL context belongs to the
/// thread that made it, and opening and closing windows over and over is not something the
/// windowing library does reliably. Work given to <see cref="Run"/> runs on that thread.
/// </summary>
public static class HiddenWindow
{
    public const int Width = 1280, Height = 720;

    static readonly BlockingCollection<Action> work = new();
    static readonly Lazy<Thread> thread = new(Start);

    /// <summary>Runs <paramref name="action"/> on the window's thread and waits for it; what it throws is thrown here.</summary>
    public static void Run(Action action)
    {
        _ = thread.Value;
        ExceptionDispatchInfo? failure = null;
        using var done = new ManualResetEventSlim();
        work.Add(() =>
        {
            try { action(); }
            catch (Exception e) { failure = ExceptionDispatchInfo.Capture(e); }
            finally { done.Set(); }
        });
        // a drawing that never ends is a failure, not a suite that hangs
        if (!done.Wait(TimeSpan.FromMinutes(5))) throw new TimeoutException("the hidden window's work did not end in 5 minutes");
        failure?.Throw();
    }

    static Thread Start()
    {
        var t = new Thread(() =>
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
            Raylib.InitWindow(Width, Height, "tests");
            foreach (var action in work.GetConsumingEnumerable()) action();
        }) { IsBackground = true, Name = "hidden window" };
        t.Start();
        return t;
    }
}
