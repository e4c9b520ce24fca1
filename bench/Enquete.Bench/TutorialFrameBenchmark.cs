using BenchmarkDotNet.Attributes;
using Enquete.Game;
using Enquete.Game.Scenarios.Tutorial;
using Enquete.Game.Scenes;

namespace Enquete.Bench;

/// <summary>
/// One frame of the bomb tutorial as the game builds it, the gift open and the countdown running on
/// the bomb: without the camera at rest, and with the camera with the scan button held over nothing.
/// The wall clock stands still, so no text changes: a steady frame, which should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class TutorialFrameBenchmark
{
    GameHost noCamera = null!, camera = null!;

    [GlobalSetup]
    public void Setup()
    {
        noCamera = BusyPlay.Started(SceneCatalog.SceneTutorialNoAR);
        noCamera.Scene!.FindScript<ScriptTutorialNoAR>()!.Case.OpenGift();
        camera = BusyPlay.Started(SceneCatalog.SceneTutorial);
        var script = camera.Scene!.FindScript<ScriptTutorial>()!;
        script.Case.OpenGift();
        // the first frames run Start and size the engine's reusable lists
        for (int i = 0; i < 10; i++)
        {
            noCamera.Engine.Frame(1f / 60f);
            camera.Engine.Frame(1f / 60f);
        }
        script.Play.ActifButtonEnquete = true;
    }

    [Benchmark]
    public void NoCameraBombRunning() => noCamera.Engine.Frame(1f / 60f);

    [Benchmark]
    public void CameraScanHeldOverNothing() => camera.Engine.Frame(1f / 60f);
}
