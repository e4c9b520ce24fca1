using BenchmarkDotNet.Attributes;
using Enquete.Game;
using Enquete.Game.Scenes;
using Enquete.Platform.Timing;

namespace Enquete.Bench;

/// <summary>
/// Building investigation 1 (no camera) from the scene catalogue; building it and running its
/// first frame, where the play script builds its evidence board of 56 slots; and a whole load from
/// the menu through the scene loader, frame by frame, until the investigation has run its first frame.
/// </summary>
[MemoryDiagnoser]
public class SceneLoadBenchmark
{
    [Benchmark]
    public object Build() => new GameHost(new SimulatedWallClock()).Context.Scenes.BuildNow(SceneCatalog.SceneEnquete1NoAR);

    [Benchmark]
    public object BuildAndBoard()
    {
        var host = new GameHost(new SimulatedWallClock());
        host.Start(SceneCatalog.SceneEnquete1NoAR);
        host.Frame(1f / 60f);
        return host;
    }

    [Benchmark]
    public object LoadFromTheMenu() => BusyPlay.Start("""
        start 1
        frames 2
        load 3
        """);
}
