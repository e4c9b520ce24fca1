using System.Numerics;
using Enquete.Desktop.Audio;
using Enquete.Desktop.CardTable;
using Enquete.Desktop.Input;
using Enquete.Desktop.Launch;
using Enquete.Desktop.Rendering;
using Enquete.Desktop.Typography;
using Enquete.Desktop.Webcam;
using Enquete.Game;
using Enquete.Platform;
using Enquete.Platform.SceneGraph;
using Raylib_cs;

namespace Enquete.Desktop.Window;

/// <summary>
/// One frame of the desktop, for a person at the mouse or for a scripted session:
/// window (size, fullscreen) → real input (people only) → the game's frame with the real clock
/// and frame time → device effects (vibration, music) → drawing: 3D, UI canvases, keyboard strip,
/// card tray. In camera play with a webcam that gives pictures, the webcam feeds the tracker
/// before the game's frame and its picture is the background of the 3D pass; the card table
/// stands in whenever it does not.
/// </summary>
public sealed class DesktopFrame : IDisposable
{
    const float LongestFrame = 0.25f;

    readonly TextWriter stdout;
    readonly FontSet fonts;
    readonly TextDrawer text;
    readonly LabelLayouts layouts;
    readonly UiRenderer ui;
    // the card faces, painted once for the UI and the card table alike
    readonly Enquete.Desktop.Faces.FaceTextures faces = new();
    readonly WorldRenderer world;
    readonly PointerInput pointer = new();
    readonly ScanKey scanKey = new();
    readonly ViewShake shake = new();
    readonly RestPacer pacer = new();
    readonly MusicSwitch musicSwitch = new();
    readonly AudioOutput audio;
    readonly CardTableView cardTable;
    readonly ScreenSaverGuard screenSaver;
    readonly Func<Vector2, bool> pressTakenElsewhere;
    readonly Action<Camera3D> drawTable;
    readonly WebcamView? webcam;
    readonly Action? drawCameraPicture;
    GameHost? host;
    bool people;
    int vibrationsSeen;

    /// <param name="fonts">the fonts, which the frame then owns (they may be made, and start measuring, before the window opens)</param>
    /// <param name="webcamDevice">the camera number or file of webcam play; null for the card table</param>
    /// <param name="display">an open connection to the X display, which the frame then owns (zero: it opens its own)</param>
    /// <param name="cacheCheck">frames between two checks of the UI's caches (0: none)</param>
    public DesktopFrame(TextWriter stdout, FontSet fonts, string? webcamDevice = null, IntPtr display = default, int cacheCheck = 0)
    {
        this.stdout = stdout;
        this.fonts = fonts;
        screenSaver = new ScreenSaverGuard(display);
        text = new TextDrawer(fonts);
        layouts = new LabelLayouts(fonts);
        ui = new UiRenderer(layouts, text, faces, cacheCheck > 0 ? new UiCacheCheck(cacheCheck, fonts, text, faces, stdout) : null);
        world = new WorldRenderer(text);
        cardTable = new CardTableView(text, faces);
        audio = new AudioOutput(stdout);
        pressTakenElsewhere = PressTakenElsewhere;
        drawTable = cardTable.DrawWorld;
        if (webcamDevice != null)
        {
            webcam = new WebcamView(webcamDevice, text, stdout);
            drawCameraPicture = () => webcam.DrawBackground(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }
    }

    bool shown;

    /// <summary>Runs one frame. <paramref name="people"/>: the mouse and keys play; otherwise only the script does.</summary>
    public void Run(GameHost game, bool people, float fallbackDeltaTime)
    {
        Attach(game);
        this.people = people;
        var context = game.Context;
        KeyTaps.Gather();
        GameWindow.Sync(context.Display, readKeys: people && !context.Keyboard.Visible);
        if (webcam != null && cardTable.AppliesTo(game.Scene)) webcam.Update(game, Raylib.GetTime());
        if (people) ReadInput(game);
        // a script drives the tracker itself: the card table only shows what it sees
        else if (TableShown(game)) cardTable.Watch(game);

        float dt = Raylib.GetFrameTime();
        if (dt <= 0) dt = fallbackDeltaTime;
        game.Frame(MathF.Min(dt, LongestFrame), Raylib.GetTime());

        if (context.Device.Vibrations > vibrationsSeen)
        {
            vibrationsSeen = context.Device.Vibrations;
            shake.Start(Raylib.GetTime());
            audio.Click();
        }
        screenSaver.Poke(Raylib.GetTime());

        Raylib.BeginDrawing();
        DrawScreen(game);
        Raylib.EndDrawing();
        // after the picture: the first frame is not kept waiting by the music being written
        audio.Update(musicSwitch.Update(game.Scene));
        if (!shown)
        {
            shown = true;
            NativeHeap.Launched();
        }
        if (!people) return;
        double rest = pacer.After(world.Steady && ui.Steady && !context.Keyboard.Visible, PeopleActed());
        if (rest > 0) Raylib.WaitTime(rest);
    }

    // anything the mouse or the keys did since the last frame
    static bool PeopleActed() =>
        KeyTaps.Any || Raylib.GetMouseDelta() != Vector2.Zero || Raylib.GetMouseWheelMove() != 0
        || Raylib.IsMouseButtonDown(MouseButton.Left) || Raylib.IsMouseButtonDown(MouseButton.Right);

    /// <summary>Draws the current state again and saves it as a PNG at an absolute path.</summary>
    public void SaveShot(GameHost? game, string path)
    {
        Raylib.BeginDrawing();
        // a picture is taken of the set at its best: smooth, if it stands still
        world.Whole = true;
        try
        {
            if (game != null) DrawScreen(game);
            else Raylib.ClearBackground(Color.Black);
        }
        finally
        {
            world.Whole = false;
        }
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        Raylib.EndDrawing();
        if (!saved) throw new IOException("the image could not be saved");
    }

    void Attach(GameHost game)
    {
        if (ReferenceEquals(game, host)) return;
        host = game;
        game.Context.Device.Logged += stdout.WriteLine;
        game.Engine.SceneChanged += _ =>
        {
            layouts.Clear();
            ui.Forget();
            scanKey.Release();
        };
        game.Context.Display.Fullscreen = GameWindow.Fullscreen;
        // the game fits its texts with the glyphs the window draws
        game.Context.Display.TextMeasure = new FontTextMeasure(fonts);
        vibrationsSeen = game.Context.Device.Vibrations;
    }

    /// <summary>The check of the UI's caches, when one was asked for.</summary>
    public UiCacheCheck? CacheCheck => ui.Check;

    bool WebcamShown(GameHost game) => webcam is { Live: true } && cardTable.AppliesTo(game.Scene);

    /// <summary>The card tray a script plays through (null outside camera play).</summary>
    public Enquete.Game.Table.HandTray? Tray(GameHost game) => cardTable.Tray(game);

    bool TableShown(GameHost game) => cardTable.AppliesTo(game.Scene) && !(webcam?.Live ?? false);

    void ReadInput(GameHost game)
    {
        var context = game.Context;
        bool table = TableShown(game);
        pointer.Sample();
        if (table) cardTable.Update(game, pointer.Began, pointer.RightBegan, pointer.Position);
        pointer.Apply(context, pressTakenElsewhere);
        bool escapeTaken = KeyboardStrip.Read(context);
        if (!escapeTaken && KeyTaps.Pressed(KeyboardKey.Escape)) context.Input.PressBack();
        // the card table holds the scan button itself while it is shown
        if (!table) scanKey.Read(game.Scene, context.Keyboard.Visible);
        // the key that closed the keyboard strip is no shortcut
        ShortcutKeys.Read(game.Scene, context.Ui, context.Keyboard.Visible || escapeTaken);
        PhoneKeys.Read(game.Scene, KeyTaps.InOrder, context.Keyboard.Visible);
    }

    bool PressTakenElsewhere(Vector2 windowPoint)
    {
        var game = host!;
        if (KeyboardStrip.LoseFocusOutside(game.Context, windowPoint)) return true;
        if (game.Context.Keyboard.Visible) return true;
        return TableShown(game) && cardTable.WantsPointer(windowPoint);
    }

    void DrawScreen(GameHost game)
    {
        var context = game.Context;
        var size = context.Display.Size;
        var space = new ScreenSpace(size.Y, shake.Offset(Raylib.GetTime()));
        var scene = game.Scene;
        if (scene == null)
        {
            Raylib.ClearBackground(Color.Black);
            return;
        }
        bool table = TableShown(game);
        world.Draw(scene, size, space, table ? drawTable : null, table ? cardTable.WorldStamp() : 0, WebcamShown(game) ? drawCameraPicture : null);
        // the tray lies on the scene, under the game's panels and the veil that dims the scene behind them
        if (table) cardTable.DrawOverlay((int)size.X, (int)size.Y, context.Time.RealTimeSinceStartup);
        ui.Draw(scene, context.Display, space);
        KeyboardStrip.Draw(context, text, space);
        if (webcam != null && cardTable.AppliesTo(scene)) webcam.DrawNotice((int)size.X);
    }

    public void Dispose()
    {
        webcam?.Dispose();
        cardTable.Dispose();
        pointer.Dispose();
        world.Dispose();
        ui.Dispose();
        faces.Dispose();
        fonts.Dispose();
        audio.Dispose();
        screenSaver.Dispose();
    }
}
