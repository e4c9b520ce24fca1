using System.Numerics;
using BenchmarkDotNet.Attributes;
using Enquete.Game;
using Enquete.Game.Automation;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenes;
using Enquete.Platform.Timing;

namespace Enquete.Bench;

/// <summary>
/// One frame of investigation 1 as the game builds it, all scripts included: without the camera with
/// a finger held on the crime scene, and with the camera with the scan button held or at rest. The wall clock
/// stands still, so no text changes: a steady frame, which should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class PlayFrameBenchmark
{
    GameHost noCamera = null!, camera = null!, idle = null!, tray = null!;
    readonly ScriptedTray cards = new();

    [GlobalSetup]
    public void Setup()
    {
        noCamera = Started(SceneCatalog.SceneEnquete1NoAR);
        var screen = noCamera.Context.Display.Size;
        noCamera.Context.Input.SetPointer(true, new Vector2(screen.X * 0.5f, screen.Y * 0.45f));

        camera = Started(SceneCatalog.SceneEnquete1);
        camera.Scene!.FindScript<ScriptEnquete1>()!.BtnScanDown();
        idle = Started(SceneCatalog.SceneEnquete1);
        // the card table's tray holding the base card and two cards the board gave, one beside it ignored
        tray = Started(SceneCatalog.SceneEnquete1);
        tray.Frame(1f / 60f);
        var board = tray.Scene!.FindScript<ScriptEnquete1>()!.Board;
        board.Reveal(12);
        board.Reveal(28);
        tray.Frame(1f / 60f);
        var hand = cards.For(tray)!;
        hand.Click(0);
        hand.Click(28);

        // the first frames run Start and size the engine's reusable lists
        for (int i = 0; i < 10; i++)
        {
            noCamera.Engine.Frame(1f / 60f);
            camera.Engine.Frame(1f / 60f);
            idle.Engine.Frame(1f / 60f);
            TrayFrame();
        }
    }

    static GameHost Started(int buildIndex)
    {
        var host = new GameHost(new SimulatedWallClock());
        host.Start(buildIndex);
        return host;
    }

    [Benchmark]
    public void NoCameraTouchDown() => noCamera.Engine.Frame(1f / 60f);

    [Benchmark]
    public void CameraScanHeld() => camera.Engine.Frame(1f / 60f);

    [Benchmark]
    public void CameraAtRest() => idle.Engine.Frame(1f / 60f);

    /// <summary>A frame of camera play with the tray following the board and feeding the tracker.</summary>
    [Benchmark]
    public void CameraWithTray() => TrayFrame();

    void TrayFrame()
    {
        cards.Step(tray);
        tray.Engine.Frame(1f / 60f);
    }
}
