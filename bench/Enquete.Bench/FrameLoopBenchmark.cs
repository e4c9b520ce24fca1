using System.Numerics;
using BenchmarkDotNet.Attributes;
using Enquete.Platform;
using Enquete.Platform.Timing;

namespace Enquete.Bench;

/// <summary>
/// One engine frame of a 500-object scene in which nothing changes, with or without a finger held
/// on the board: it should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class FrameLoopBenchmark
{
    Engine engine = null!;

    [Params(false, true)]
    public bool FingerDown { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        engine = new Engine(new PlatformContext(new SimulatedWallClock()));
        engine.Activate(BenchScene.Build());
        if (FingerDown) engine.Context.Input.SetPointer(true, new Vector2(340, 600));
        // the first frames run Start and size the engine's reusable lists
        for (int i = 0; i < 10; i++) engine.Frame(1f / 60f);
    }

    [Benchmark]
    public void Frame() => engine.Frame(1f / 60f);
}
