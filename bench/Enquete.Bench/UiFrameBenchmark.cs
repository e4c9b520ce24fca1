using System.Numerics;
using BenchmarkDotNet.Attributes;
using Enquete.Desktop.Faces;
using Enquete.Desktop.Rendering;
using Enquete.Desktop.Typography;
using Enquete.Game;
using Enquete.Game.Scenes;
using Raylib_cs;

namespace Enquete.Bench;

/// <summary>
/// The UI's share of a window frame, in a hidden window (run it under a display): investigation 1
/// without the camera with the evidence board open, its 56 slots on screen. <see cref="Steady"/>:
/// nothing changes, the kept layer is laid down; <see cref="Ticking"/>: the countdown is written
/// anew every frame, its part of the layer drawn again.
/// </summary>
[MemoryDiagnoser]
public class UiFrameBenchmark
{
    FontSet fonts = null!;
    FaceTextures faces = null!;
    UiRenderer ui = null!;
    GameHost host = null!;
    Enquete.Platform.Elements.Label clock = null!;
    RenderTexture2D target;
    int second;

    [GlobalSetup]
    public void Setup()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(1280, 720, "bench");
        target = Raylib.LoadRenderTexture(1280, 720);
        fonts = new FontSet(TextWriter.Null);
        faces = new FaceTextures();
        ui = new UiRenderer(new LabelLayouts(fonts), new TextDrawer(fonts), faces);
        host = BusyPlay.Started(SceneCatalog.SceneEnquete1NoAR);
        host.Scene!.FindAny("FermerDossier")!.Get<Enquete.Platform.Elements.Button>()!.Click();
        host.Frame(1f / 60f);
        host.Scene!.FindAny("BoutonPreuves")!.Get<Enquete.Platform.Elements.Button>()!.Click();
        for (int i = 0; i < 10; i++) host.Frame(1f / 60f);
        clock = host.Scene!.FindAny("Timer")!.Label!;
        for (int i = 0; i < 10; i++) Steady();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        ui.Dispose();
        faces.Dispose();
        fonts.Dispose();
        Raylib.UnloadRenderTexture(target);
        Raylib.CloseWindow();
    }

    [Benchmark]
    public bool Steady()
    {
        Raylib.BeginTextureMode(target);
        ui.Draw(host.Scene!, host.Context.Display, new ScreenSpace(720, Vector2.Zero));
        Raylib.EndTextureMode();
        return ui.Steady;
    }

    [Benchmark]
    public bool Ticking()
    {
        // the countdown's texts, written as it writes them, one a frame
        clock.Text = (second++ & 1) == 0 ? "59:58" : "59:57";
        return Steady();
    }
}
