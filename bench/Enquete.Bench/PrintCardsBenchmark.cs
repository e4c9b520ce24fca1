using BenchmarkDotNet.Attributes;
using Enquete.Desktop.Printing;

namespace Enquete.Bench;

/// <summary><c>print-cards</c> for the whole deck of both boxes, as the player runs it: the PNG sheets and the PDF. The target is under 10 s.</summary>
[MemoryDiagnoser]
public class PrintCardsBenchmark
{
    string folder = "";

    [GlobalSetup]
    public void Setup() => folder = Directory.CreateTempSubdirectory("enquete-print-").FullName;

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    [Benchmark]
    public int Png() => PrintCards.Run(Path.Combine(folder, "sheets"), TextWriter.Null, TextWriter.Null);

    [Benchmark]
    public int Pdf() => PrintCards.Run(Path.Combine(folder, "cards.pdf"), TextWriter.Null, TextWriter.Null);
}
