using BenchmarkDotNet.Attributes;
using Enquete.Desktop.Faces;
using Enquete.Game.Scenarios;
using Raylib_cs;

namespace Enquete.Bench;

/// <summary>
/// Painting one card's face without a window: the investigation's base card (its large marker)
/// and card 29, at the printed 300 dpi and at the 512-pixel texture the card table shows.
/// </summary>
[MemoryDiagnoser]
public class FacePaintBenchmark
{
    FacePainter painter = null!;

    [Params("face:Mission:Base", "face:Mission:29")]
    public string Face { get; set; } = "";

    [Params(11.811f, 512 / 88f)]
    public float DotsPerMm { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        painter = new FacePainter();
        // the fonts are rasterised at each size once: what is timed is the painting
        Paint();
    }

    [GlobalCleanup]
    public void Cleanup() => painter.Dispose();

    [Benchmark]
    public int Paint()
    {
        var image = painter.Paint(ScenarioFaces.Find(Face)!, DotsPerMm);
        int w = image.Width;
        Raylib.UnloadImage(image);
        return w;
    }
}
