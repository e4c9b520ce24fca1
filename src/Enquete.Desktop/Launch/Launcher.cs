using System.Runtime.CompilerServices;
using Enquete.Desktop.Window;
using Enquete.Game;
using Enquete.Game.Automation;
using Enquete.Game.Saving;
using Enquete.Game.Scenes;
using Enquete.Platform.Devices;
using Enquete.Platform.Timing;

namespace Enquete.Desktop.Launch;

/// <summary>
/// The program's entry: reads the options, then runs a headless session (no native call at all),
/// a scripted session in the window, or the game for people.
/// </summary>
public static class Launcher
{
    public static int Run(string[] args, TextWriter stdout, TextWriter stderr)
    {
        stderr = new QuietWriter(stderr);
        var options = CommandLine.Parse(args, out var error);
        if (options == null)
        {
            stderr.WriteLine($"enquete: {error}");
            return 2;
        }
        if (options.Help)
        {
            try
            {
                stdout.WriteLine(CommandLine.Help);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // a closed standard output is reported by the system as a denied access
                stderr.WriteLine("enquete: cannot write to the standard output: it is closed");
                return 1;
            }
            return 0;
        }
        if (options.PrintCards) return Printing.PrintCards.Run(options.Out!, stdout, stderr);
        if (options.Headless)
            return SessionRunner.Run(options.Script!, options.Out, new HeadlessDriver(), stdout, stderr, HostFactory(options));
        return Windowed(options, stdout, stderr);
    }

    static ArSupportState ArSupport(LaunchOptions options) =>
        options.Camera == CameraMode.None ? ArSupportState.Unsupported : ArSupportState.Supported;

    static Func<IWallClock, GameHost> HostFactory(LaunchOptions options, SettingsKeeper? settings = null) => clock =>
    {
        var host = new GameHost(clock, Saves(options));
        host.Context.Device.ArSupport = ArSupport(options);
        // before the first frame: the first menu already plays the music as it was left
        settings?.Apply(host.Context.Display);
        return host;
    };

    /// <summary>
    /// Games are saved in the user's data folder; a scripted session saves only where it is told to,
    /// so that a test or a demo never touches the players' games.
    /// </summary>
    static SaveStore? Saves(LaunchOptions options) =>
        options.Data != null ? new SaveStore(options.Data)
        : options.Script == null ? new SaveStore(DataFolder.Default()) : null;

    // kept apart so that a headless run never loads the window's code
    [MethodImpl(MethodImplOptions.NoInlining)]
    static int Windowed(LaunchOptions options, TextWriter stdout, TextWriter stderr)
    {
        // while the display is checked and the window opens, the game gets ready on worker threads
        int scene = options.Scene ?? SceneCatalog.ScenePrincipal;
        // a run for people starts as the players left the last one; a script or a bench as it is told
        var settings = options.Script == null && options.BenchFrames == 0 ? new SettingsKeeper(options.Data ?? DataFolder.Default(), stdout) : null;
        if (settings != null) options = settings.Apply(options);
        var early = EarlyStart.Begin(options, stdout, options.Script == null ? HostFactory(options, settings) : null, scene);
        if (DisplayCheck.Problem(out var display) is { } problem)
        {
            stderr.WriteLine(problem);
            return 1;
        }
        try
        {
            return Windowed(options, early, scene, display, stdout, stderr, settings);
        }
        catch (WindowNotOpenedException e)
        {
            stderr.WriteLine(e.Message);
            return 1;
        }
    }

    static int Windowed(LaunchOptions options, EarlyStart early, int scene, IntPtr display, TextWriter stdout, TextWriter stderr,
        SettingsKeeper? settings)
    {
        using var window = new GameWindow(options);
        var (fonts, host) = early.Join(stdout);
        using var frame = new DesktopFrame(stdout, fonts, options.Camera == CameraMode.Webcam ? options.Device : null, display);
        if (options.Script != null)
        {
            var driver = new WindowDriver(frame);
            int code = SessionRunner.Run(options.Script, options.Out, driver, stdout, stderr, HostFactory(options));
            if (code != 0 || options.BenchFrames == 0 || driver.Host == null) return code;
            return FrameBench.Run(frame, driver.Host, options.BenchFrames, options.BenchTurn, stdout);
        }

        if (host == null)
        {
            stderr.WriteLine($"enquete: no scene with build index {scene}");
            return 2;
        }
        if (options.BenchFrames > 0)
        {
            frame.Run(host, people: false, 1f / 60f);
            stdout.WriteLine($"first frame shown {LaunchClock.SinceProcessStart()} ms after the process started");
            return FrameBench.Run(frame, host, options.BenchFrames, options.BenchTurn, stdout);
        }
        while (!GameWindow.CloseRequested && !host.Context.Device.QuitRequested)
        {
            frame.Run(host, people: true, 1f / 60f);
            settings?.Watch(host.Context.Display);
        }
        return 0;
    }
}
