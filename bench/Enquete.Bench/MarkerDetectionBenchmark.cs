using System.Numerics;
using BenchmarkDotNet.Attributes;
using Enquete.Desktop.Webcam;
using Enquete.Tests.Webcam;
using OpenCvSharp;

namespace Enquete.Bench;

/// <summary>
/// What the capture thread spends on one 1280×720 webcam frame: finding the printed cards and
/// their poses. Frames filmed by the tests' synthetic camera (a smooth table, no card or three), and
/// frames of the footage drawn apart from the game (grainy wood, three cards near or far, clutter),
/// the same files that bench/footage/time_reference.py times through OpenCV's own detector.
/// The target is under 5 ms with three cards. <see cref="Track"/> is the capture thread's way: a
/// case's frames filmed over a whole cycle of the tracker, the time a frame the mean over the cycle
/// (bench's `tracking` command prints each frame's, and the worst).
/// </summary>
[MemoryDiagnoser]
public class MarkerDetectionBenchmark
{
    readonly List<MarkerSighting> seen = new();
    MarkerDetector detector = null!;
    MarkerTracker tracker = null!;
    Mat[] film = null!;
    int next;

    public const string Moving = "table, three cards, camera moving";

    [Params("table, no card", "table, three cards", Moving, "three-near.jpg", "three-far.jpg", "wood.jpg", "text.jpg")]
    public string Frame { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        film = Film(Frame);
        detector = new MarkerDetector();
        tracker = new MarkerTracker();
        // the cards in view found and followed, as in play
        for (int i = 0; i < 2 * MarkerTracker.Cycle; i++) Track();
    }

    /// <summary>
    /// The frames a case films: a footage frame or the synthetic table, still; or the table filmed
    /// by a hand-held camera drifting some 3 pixels a frame to and fro over a cycle.
    /// </summary>
    internal static Mat[] Film(string name)
    {
        if (name.EndsWith(".jpg")) return [FootageFrames.Read(name)];
        if (name != Moving) return [Table(name.Contains("three") ? 3 : 0, 0)];
        return Enumerable.Range(0, MarkerTracker.Cycle)
            .Select(k => Table(3, 0.0025f * (k < MarkerTracker.Cycle / 2 ? k : MarkerTracker.Cycle - k))).ToArray();
    }

    static Mat Table(int cards, float drift)
    {
        var camera = new SyntheticCamera(new Vector3(drift, 0.45f, 0.4f), new Vector3(drift, 0, 0));
        var all = new (int, Vector3, Quaternion)[]
        {
            (0, Vector3.Zero, Quaternion.CreateFromYawPitchRoll(0.2f, 0, 0)),
            (1, new Vector3(0.09f, 0, 0.02f), Quaternion.CreateFromYawPitchRoll(-0.4f, 0, 0)),
            (4, new Vector3(-0.09f, 0.03f, 0), Quaternion.CreateFromYawPitchRoll(0.5f, 0.7f, 0)),
        };
        return camera.Photograph(all[..cards]);
    }

    [Benchmark]
    public int Detect()
    {
        seen.Clear();
        detector.Detect(film[0], seen);
        return seen.Count;
    }

    [Benchmark(OperationsPerInvoke = MarkerTracker.Cycle)]
    public int Track()
    {
        for (int i = 0; i < MarkerTracker.Cycle; i++)
        {
            seen.Clear();
            tracker.Track(film[next++ % film.Length], seen);
        }
        return seen.Count;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        detector.Dispose();
        tracker.Dispose();
        foreach (var frame in film) frame.Dispose();
    }
}
