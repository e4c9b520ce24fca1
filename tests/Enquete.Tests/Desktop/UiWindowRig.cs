using System.Numerics;
using Enquete.Desktop.Faces;
using Enquete.Desktop.Rendering;
using Enquete.Desktop.Typography;
using Enquete.Game;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Enquete.Tests.Desktop;

/// <summary>
/// The UI renderer in the <see cref="HiddenWindow"/> of the test process, with its cache check: a
/// game played headless is drawn after each of its frames as the window draws it. Made, used and
/// disposed on the window's thread (inside <see cref="HiddenWindow.Run"/>).
/// </summary>
public sealed class UiWindowRig : IDisposable
{
    readonly FontSet fonts;
    readonly FaceTextures faces = new();
    readonly LabelLayouts layouts;
    readonly UiRenderer ui;
    readonly StringWriter log = new();
    GameHost? attached;

    /// <param name="every">frames between two checks of the caches (0: none)</param>
    public UiWindowRig(int every = 1)
    {
        fonts = new FontSet(TextWriter.Null);
        var text = new TextDrawer(fonts);
        layouts = new LabelLayouts(fonts);
        ui = new UiRenderer(layouts, text, faces, every > 0 ? new UiCacheCheck(every, fonts, text, faces, log) : null);
    }

    public UiCacheCheck Check => ui.Check!;

    /// <summary>Whether the last frame drew the same UI as the one before.</summary>
    public bool Steady => ui.Steady;

    /// <summary>How the last frame's UI reached the screen.</summary>
    public UiPath Path => ui.Path;

    /// <summary>What the check wrote.</summary>
    public string Log => log.ToString();

    /// <summary>Draws the host's UI as the window does after a frame of the game.</summary>
    public void Draw(GameHost host) => Frame(host, Vector2.Zero, read: false);

    /// <summary>Draws the host's UI with the view shaken by <paramref name="shake"/> pixels, and reads the screen back (to be unloaded).</summary>
    public Image DrawAndRead(GameHost host, Vector2 shake) => Frame(host, shake, read: true);

    Image Frame(GameHost host, Vector2 shake, bool read)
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
        if (host.Scene is not { } scene) return default;
        var display = host.Context.Display;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        ui.Draw(scene, display, new ScreenSpace(display.Size.Y, shake));
        Image picture = default;
        if (read)
        {
            Rlgl.DrawRenderBatchActive();
            picture = Raylib.LoadImageFromScreen();
        }
        Raylib.EndDrawing();
        return picture;
    }

    public void Dispose()
    {
        ui.Dispose();
        faces.Dispose();
        fonts.Dispose();
    }
}
