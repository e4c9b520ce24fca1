using Enquete.Desktop.Webcam;
using Enquete.Tests.Webcam;

namespace Enquete.Bench;

/// <summary>
/// How soon the tracker sees a card laid down, by the size of its marker: the card laid at each
/// frame of the cycle in turn (the tests' <see cref="LayingDown"/>), the camera frames until it is
/// found and until it is counted, their mean and the worst, and the worst in seconds at 30 a second.
/// </summary>
public static class TrackingLatency
{
    static readonly float[] Distances = [0.28f, 0.42f, 0.56f, 0.84f, 1.1f, 1.35f, 1.6f];

    public static int Run()
    {
        Console.WriteLine($"| marker side (px) | found: mean / worst frames | counted: mean / worst frames | counted at worst (s, 30 fps) |");
        Console.WriteLine("|---:|---:|---:|---:|");
        foreach (float metres in Distances)
        {
            var times = LayingDown.AtEveryFrameOfTheCycle(metres);
            // a card never found within two cycles shows as 0
            var found = times.Select(t => t.Found).ToArray();
            var counted = times.Select(t => t.Counted).ToArray();
            Console.WriteLine($"| {LayingDown.MarkerPixels(metres):0} | {found.Average():0.0} / {found.Max()} | {counted.Average():0.0} / {counted.Max()} | {counted.Max() / 30.0:0.00} |");
        }
        return 0;
    }
}
