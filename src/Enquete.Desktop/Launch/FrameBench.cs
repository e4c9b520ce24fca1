using System.Globalization;
using System.Numerics;
using Enquete.Desktop.Window;
using Enquete.Game;
using Enquete.Game.Automation;
using Enquete.Platform.Elements;
using Enquete.Platform.SceneGraph;
using Raylib_cs;

namespace Enquete.Desktop.Launch;

/// <summary>
/// Times the frames of the scene as it stands, uncapped: at rest, with its set turned a little
/// every frame, or with the lines of a cycle script (a panel opened and closed, a board scrolled)
/// played over and over. The figures are those of <see cref="FrameRecorder"/>.
/// </summary>
public static class FrameBench
{
    public static int Run(WindowDriver window, GameHost host, LaunchOptions options, TextWriter stdout, TextWriter stderr)
    {
        string[]? cycle = null;
        if (options.BenchCycle is { } path)
        {
            try
            {
                cycle = File.ReadAllLines(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                stderr.WriteLine($"enquete: cannot read the bench cycle {path}: {e.Message}");
                return 1;
            }
        }
        var recorder = new FrameRecorder(options.BenchFrames);
        var driver = new TimedDriver(window, recorder, Sets(host.Scene), options.BenchTurn);
        Raylib.SetTargetFPS(0);
        // the scene settles as it stands before the cycle starts
        while (!recorder.Timing) driver.RunFrame(host, 1f / 60f);
        if (cycle == null)
            while (!recorder.Done) driver.RunFrame(host, 1f / 60f);
        else if (Cycle(new LiveSession(host, driver, started: true), cycle, recorder, path: options.BenchCycle!, stderr) is int failed)
            return failed;

        string what = host.Scene?.Name ?? "no scene";
        if (driver.Turning) what += $" turning {options.BenchTurn.ToString(CultureInfo.InvariantCulture)}° a frame";
        if (cycle != null) what += $" cycling {Path.GetFileNameWithoutExtension(options.BenchCycle)}";
        stdout.WriteLine(recorder.Report(what));
        return 0;
    }

    // the cycle's lines again and again until enough frames are timed; null when it was
    static int? Cycle(LiveSession live, string[] lines, FrameRecorder recorder, string path, TextWriter stderr)
    {
        while (!recorder.Done)
        {
            int before = recorder.Times.Count;
            try
            {
                foreach (var line in lines)
                {
                    if (recorder.Done) break;
                    live.Run(line);
                }
            }
            catch (ScriptError e)
            {
                stderr.WriteLine($"enquete: bench cycle {path}: {e.Report}");
                return 2;
            }
            if (recorder.Times.Count == before)
            {
                stderr.WriteLine($"enquete: the bench cycle {path} plays no frame");
                return 2;
            }
        }
        return null;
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

    /// <summary>The window's frames, each told to the recorder; the sets turned a little before each.</summary>
    sealed class TimedDriver(WindowDriver window, FrameRecorder recorder, List<SceneObject> sets, float turnDegrees) : ISessionDriver
    {
        readonly Quaternion turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turnDegrees * MathF.PI / 180f);
        // the start of the frame in which a scene was asked for, and the frames since
        double askedAt = -1;
        int askedFrames;

        public bool Turning => turnDegrees != 0 && sets.Count > 0;
        public bool Windowed => true;

        public void RunFrame(GameHost host, float deltaTime)
        {
            if (turnDegrees != 0)
                foreach (var set in sets) set.LocalRotation = turn * set.LocalRotation;
            double start = recorder.Now;
            var scene = host.Scene;
            window.RunFrame(host, deltaTime);
            if (askedAt < 0 && (host.Context.Scenes.Pending != null || host.Scene != scene)) (askedAt, askedFrames) = (start, 0);
            recorder.Tick(changingScene: askedAt >= 0);
            if (askedAt < 0) return;
            askedFrames++;
            if (host.Scene == scene) return;
            recorder.SceneChanged(recorder.Now - askedAt, askedFrames, recorder.Now - start);
            askedAt = -1;
        }

        public void SaveShot(string path) => window.SaveShot(path);

        public Enquete.Game.Table.HandTray? Tray(GameHost host) => window.Tray(host);
    }
}
