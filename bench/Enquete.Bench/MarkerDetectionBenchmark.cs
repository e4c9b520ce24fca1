using System.Numerics;
using BenchmarkDotNet.Attributes;
using Enquete.Desktop.Webcam;
using Enquete.Tests.Webcam;
using OpenCvSharp;

namespace Enquete.Bench;

/// <summary>
/// What the capture thread spends on one 1280×720 webcam frame: finding the printed cards and
/// their poses, with three cards on the table or none. The target is under 10 ms.
/// </summary>
[MemoryDiagnoser]
public class MarkerDetectionBenchmark
{
    readonly List<MarkerSighting> seen = new();
    MarkerDetector detector = null!;
    Mat frame = null!;

    [Params(0, 3)]
    public int Cards { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var camera = new SyntheticCamera(new Vector3(0, 0.45f, 0.4f), Vector3.Zero);
        var cards = new (int, Vector3, Quaternion)[]
        {
            (0, Vector3.Zero, Quaternion.CreateFromYawPitchRoll(0.2f, 0, 0)),
            (1, new Vector3(0.09f, 0, 0.02f), Quaternion.CreateFromYawPitchRoll(-0.4f, 0, 0)),
            (4, new Vector3(-0.09f, 0.03f, 0), Quaternion.CreateFromYawPitchRoll(0.5f, 0.7f, 0)),
        };
        frame = camera.Photograph(cards[..Cards]);
        detector = new MarkerDetector();
    }

    [Benchmark]
    public int Detect()
    {
        seen.Clear();
        detector.Detect(frame, seen);
        return seen.Count;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        detector.Dispose();
        frame.Dispose();
    }
}
