using System.Diagnostics;
using Enquete.Desktop.Webcam;
using Enquete.Tests.Webcam;
using OpenCvSharp;

namespace Enquete.Bench;

/// <summary>
/// What each frame of the tracker's cycle costs on the detection benchmark's frames, each case's
/// frames filmed over and over: the median of each step over many cycles, their mean (a frame's cost
/// in the long run) and the worst of them, beside the whole search of one frame. BenchmarkDotNet
/// gives the mean alone (MarkerDetectionBenchmark.Track); this says which frame pays most.
/// </summary>
public static class TrackingTimes
{
    static readonly string[] Frames = ["table, three cards", MarkerDetectionBenchmark.Moving, "three-near.jpg", "three-far.jpg", "wood.jpg", "text.jpg"];

    public static int Run(int cycles)
    {
        Console.WriteLine($"| frame | whole search ms | tracked: mean ms | worst frame ms | cards (whole / tracked) | load |");
        Console.WriteLine("|---|---:|---:|---:|---|---:|");
        foreach (var name in Frames)
        {
            var film = MarkerDetectionBenchmark.Film(name);
            using var detector = new MarkerDetector();
            using var tracker = new MarkerTracker();
            var seen = new List<MarkerSighting>();
            var whole = new List<double>();
            var steps = new List<double>[MarkerTracker.Cycle];
            for (int k = 0; k < steps.Length; k++) steps[k] = new();
            int wholeCards = 0, trackedCards = 0;
            for (int c = 0; c < cycles + 2; c++)
            {
                var clock = Stopwatch.StartNew();
                seen.Clear();
                detector.Detect(film[0], seen);
                if (c >= 2) whole.Add(clock.Elapsed.TotalMilliseconds);
                wholeCards = seen.Count;
                for (int k = 0; k < MarkerTracker.Cycle; k++)
                {
                    clock.Restart();
                    seen.Clear();
                    tracker.Track(film[k % film.Length], seen);
                    // the first two cycles find the cards and warm up
                    if (c >= 2) steps[k].Add(clock.Elapsed.TotalMilliseconds);
                    trackedCards = seen.Count;
                }
            }
            foreach (var frame in film) frame.Dispose();
            var medians = steps.Select(Median).ToArray();
            Console.WriteLine($"| {name} | {Median(whole):0.00} | {medians.Average():0.00} | {medians.Max():0.00} | {wholeCards} / {trackedCards} | {File.ReadAllText("/proc/loadavg").Split(' ')[0]} |");
        }
        return 0;
    }

    static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }
}
