using System.Numerics;
using Enquete.Desktop.Faces;
using Enquete.Desktop.Rendering;
using Enquete.Desktop.Typography;
using Enquete.Game;
using Raylib_cs;

namespace Enquete.Tests.Desktop;

/// <summary>
/// The UI renderer in a hidden window of the test process, with its cache check at every frame
/// that lays the kept layer down: a game played headless is drawn after each of its frames as the
/// window draws it. The window belongs to the thread that opened it: open, draw and close in one test.
/// </summary>
public sealed class UiWindowRig : IDisposable
{
    readonly FontSet fonts;
    readonly FaceTextures faces = new();
    readonly LabelLayouts layouts;
    readonly UiRenderer ui;
    readonly StringWriter log = new();
    GameHost? attached;

    public UiWindowRig(int every = 1)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(1280, 720, "ui cache check");
        fonts = new FontSet(TextWriter.Null);
        var text = new TextDrawer(fonts);
        layouts = new LabelLayouts(fonts);
        ui = new UiRenderer(layouts, text, faces, new UiCacheCheck(every, fonts, text, faces, log));
    }

    public UiCacheCheck Check => ui.Check!;

    /// <summary>What the check wrote.</summary>
    public string Log => log.ToString();

    /// <summary>Draws the host's UI as the window does after a frame of the game.</summary>
    public void Draw(GameHost host)
    {
        if (!ReferenceEquals(host, attached))
        {
            attached = host;
            host.Engine.SceneChanged += _ =>
            {
                layouts.Clear();
                ui.Forget();
            };
        }
        if (host.Scene is not { } scene) return;
        var display = host.Context.Display;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        ui.Draw(scene, display, new ScreenSpace(display.Size.Y, Vector2.Zero));
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        ui.Dispose();
        faces.Dispose();
        fonts.Dispose();
        Raylib.CloseWindow();
    }
}
