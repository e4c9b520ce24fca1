using Enquete.Game.Shell;
using System.Numerics;
using Enquete.Desktop.Input;
using Enquete.Desktop.Launch;
using Enquete.Desktop.Packaging;
using Enquete.Platform.Devices;
using Raylib_cs;

namespace Enquete.Desktop.Window;

/// <summary>
/// The game's window: resizable, 60 frames per second with vsync, Escape left to the game (it is
/// the back key), F11 or the game's options for fullscreen (borderless, at the desktop's size).
/// </summary>
public sealed class GameWindow : IDisposable
{
    public GameWindow(LaunchOptions options)
    {
        // the game reports what matters (no sound device, a missing font) in its own words
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // a frame bench times the frames themselves, not the wait for the screen
        var flags = ConfigFlags.ResizableWindow;
        if (options.BenchFrames == 0) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(options.Width, options.Height, DesktopTexts.WindowTitle);
        if (!Raylib.IsWindowReady())
            throw new WindowNotOpenedException("cannot open the window: the display refused it (use --headless to play without one)");
        var icon = GameIcon.Draw(64);
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
        Raylib.SetWindowMinSize(480, 270);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        if (options.Fullscreen) Raylib.ToggleBorderlessWindowed();
    }

    public static bool Fullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public static bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Brings the window and the game's display into agreement: size, and fullscreen either way.</summary>
    public static void Sync(Display display, bool readKeys)
    {
        if (readKeys && KeyTaps.Pressed(KeyboardKey.F11)) display.Fullscreen = !display.Fullscreen;
        if (display.Fullscreen != Fullscreen) Raylib.ToggleBorderlessWindowed();
        var size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (size.X > 0 && size.Y > 0 && size != display.Size) display.Size = size;
    }

    public void Dispose() => Raylib.CloseWindow();
}
