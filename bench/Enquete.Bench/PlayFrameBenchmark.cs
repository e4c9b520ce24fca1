using System.Numerics;
using BenchmarkDotNet.Attributes;
using Enquete.Game;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenes;
using Enquete.Platform.Timing;

namespace Enquete.Bench;

/// <summary>
/// One frame of investigation 1 as the game builds it, all scripts included: without the camera with
/// a finger held on the crime scene, and with the camera with the scan button held or at rest. The wall clock
/// stands still, so no text changes: a steady frame, which should allocate nothing. The questionnaire
/// and the phone, open, look their labels and keys up by name every frame.
/// </summary>
[MemoryDiagnoser]
public class PlayFrameBenchmark
{
    GameHost noCamera = null!, camera = null!, idle = null!, questionnaire = null!, phone = null!;

    [GlobalSetup]
    public void Setup()
    {
        noCamera = Started(SceneCatalog.SceneEnquete1NoAR);
        var screen = noCamera.Context.Display.Size;
        noCamera.Context.Input.SetPointer(true, new Vector2(screen.X * 0.5f, screen.Y * 0.45f));

        camera = Started(SceneCatalog.SceneEnquete1);
        camera.Scene!.FindScript<ScriptEnquete1>()!.BtnScanDown();
        idle = Started(SceneCatalog.SceneEnquete1);
        questionnaire = Started(SceneCatalog.SceneEnquete1NoAR);
        questionnaire.Scene!.FindScript<ScriptEnquete1NoAR>()!.btnChoiceEndGame(false);
        phone = Started(SceneCatalog.SceneEnquete1);
        var victims = phone.Scene!.FindScript<ScriptEnquete1>()!;
        victims.Case.OpenPhone();
        victims.BtnTelephone(2);
        victims.BtnTelephone(4);

        // the first frames run Start and size the engine's reusable lists
        for (int i = 0; i < 10; i++)
        {
            noCamera.Engine.Frame(1f / 60f);
            camera.Engine.Frame(1f / 60f);
            idle.Engine.Frame(1f / 60f);
            questionnaire.Engine.Frame(1f / 60f);
            phone.Engine.Frame(1f / 60f);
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

    [Benchmark]
    public void NoCameraQuestionnaireOpen() => questionnaire.Engine.Frame(1f / 60f);

    [Benchmark]
    public void CameraPhoneTyping() => phone.Engine.Frame(1f / 60f);
}
