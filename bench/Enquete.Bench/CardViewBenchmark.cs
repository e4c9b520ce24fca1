using BenchmarkDotNet.Attributes;
using Enquete.Game;
using Enquete.Game.Play;
using Enquete.Game.Scenes;

namespace Enquete.Bench;

/// <summary>
/// The card view: opening it on a card (then closing it, so that every call opens), a frame of play
/// in which the player opens it (the description page fitted to the new text included), and a
/// steady frame with it open. Without the camera, where the slots carry their magnifiers.
/// </summary>
[MemoryDiagnoser]
public class CardViewBenchmark
{
    GameHost host = null!;
    CardViewer viewer = null!;
    int next;

    [GlobalSetup]
    public void Setup()
    {
        host = BusyPlay.Started(SceneCatalog.SceneEnquete1NoAR);
        host.Frame(1f / 60f);
        var board = host.Scene!.FindScript<Game.Scenarios.Investigation1.ScriptEnquete1NoAR>()!.Board;
        board.Reveal(28);
        board.Reveal(47);
        viewer = host.Scene!.FindScript<CardViewer>()!;
        // the first frames size the engine's reusable lists and open each card once
        for (int i = 0; i < 10; i++) OpenFrame();
        viewer.Open(28);
        for (int i = 0; i < 10; i++) host.Frame(1f / 60f);
    }

    [Benchmark]
    public bool OpenAndClose()
    {
        bool opened = viewer.Open(28);
        viewer.Close();
        return opened;
    }

    /// <summary>A frame in which the view opens on the other card than the last one.</summary>
    [Benchmark]
    public void OpenFrame()
    {
        next = next == 28 ? 47 : 28;
        viewer.Open(next);
        host.Frame(1f / 60f);
    }

    [Benchmark]
    public void SteadyOpen() => host.Frame(1f / 60f);
}
