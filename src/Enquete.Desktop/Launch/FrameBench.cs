using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Enquete.Desktop.Window;
using Enquete.Game;
using Enquete.Platform.Elements;
using Enquete.Platform.SceneGraph;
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

    public static int Run(DesktopFrame frame, GameHost host, int frames, float turnDegrees, TextWriter stdout)
    {
        var sets = turnDegrees == 0 ? [] : Sets(host.Scene);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turnDegrees * MathF.PI / 180f);
        var times = Measure(() =>
        {
            foreach (var set in sets) set.LocalRotation = turn * set.LocalRotation;
            frame.Run(host, people: false, 1f / 60f);
        }, frames);
        string what = host.Scene?.Name ?? "no scene";
        if (sets.Count > 0) what += $" turning {turnDegrees.ToString(CultureInfo.InvariantCulture)}° a frame";
        stdout.WriteLine(Report(what, times));
        return 0;
    }

    /// <summary>The roots of the scene that hold 3D shapes: what a player turns, or the card carries.</summary>
    static List<SceneObject> Sets(Scene? scene)
    {
        var sets = new List<SceneObject>();
        if (scene == null) return sets;
        foreach (var root in scene.Roots)
            if (root.GetInChildren<Shape>() != null) sets.Add(root);
        return sets;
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
