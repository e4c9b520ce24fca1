using BenchmarkDotNet.Attributes;
using Enquete.Desktop.Faces;
using Enquete.Game.Scenarios;
using Raylib_cs;

namespace Enquete.Bench;

/// <summary>
/// A steady frame's share of the faces: the tutorial's thirteen cards found by deck and index and
/// drawn from their kept textures, as the tray and a card view draw them, into an off-screen
/// target of a hidden window (run it under a display). Nothing is painted again, nothing allocated.
/// </summary>
[MemoryDiagnoser]
public class FaceFrameBenchmark
{
    FaceTextures faces = null!;
    RenderTexture2D target;

    [GlobalSetup]
    public void Setup()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(320, 200, "bench");
        target = Raylib.LoadRenderTexture(1280, 720);
        faces = new FaceTextures();
        Frame();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        faces.Dispose();
        Raylib.UnloadRenderTexture(target);
        Raylib.CloseWindow();
    }

    [Benchmark]
    public int Frame()
    {
        var cards = Enquete.Game.Scenarios.Tutorial.TutorialScenario.Cards;
        Raylib.BeginTextureMode(target);
        for (int k = 0; k < cards.Count; k++)
            if (faces.FaceOf(cards, k) is { } face) faces.Draw(face, new Rectangle(10 + k * 36, 250, 34, 38), Color.White);
        // one card large, as the card view shows it at 1280×720
        faces.Draw(ScenarioFaces.Find("face:Tuto:11")!, new Rectangle(500, 100, 330, 460), Color.White);
        Raylib.EndTextureMode();
        return faces.Painted;
    }
}
