using BenchmarkDotNet.Attributes;
using Enquete.Game;
using Enquete.Game.Automation;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenes;
using Enquete.Platform.Timing;

namespace Enquete.Bench;

/// <summary>
/// A frame of camera play with the card table's tray following the board and feeding the tracker:
/// the base card and two cards the board gave, one of them held beside it (ignored).
/// </summary>
[MemoryDiagnoser]
public class TrayFrameBenchmark
{
    GameHost host = null!;
    readonly ScriptedTray cards = new();

    [GlobalSetup]
    public void Setup()
    {
        host = new GameHost(new SimulatedWallClock());
        host.Start(SceneCatalog.SceneEnquete1);
        host.Frame(1f / 60f);
        var board = host.Scene!.FindScript<ScriptEnquete1>()!.Board;
        board.Reveal(12);
        board.Reveal(28);
        host.Frame(1f / 60f);
        var hand = cards.For(host)!;
        hand.Click(0);
        hand.Click(28);
        // the first frames size the engine's reusable lists
        for (int i = 0; i < 10; i++) Frame();
    }

    [Benchmark]
    public void CameraWithTray() => Frame();

    void Frame()
    {
        cards.Step(host);
        host.Engine.Frame(1f / 60f);
    }
}
