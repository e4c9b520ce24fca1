using System.Diagnostics;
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
        // a run in the window for people (or timed as one) starts faster for the one before;
        // a scripted session leaves the user's folders alone
        if (!options.Headless && options.Script == null && !options.PrintCards && !options.DrawIcon) StartupProfile.Start();
        if (options.PrintCards) return Printing.PrintCards.Run(options.Out!, stdout, stderr);
        if (options.DrawIcon) return Packaging.DrawIcon.Run(options.Out!, stdout, stderr);
        if (!OpenSaves(options, stderr, out var saves)) return 1;
        using (saves)
        {
            if (options.Headless)
                return SessionRunner.Run(options.Script!, options.Out, new HeadlessDriver(), stdout, stderr, HostFactory(options, saves));
            return Windowed(options, saves, stdout, stderr);
        }
    }

    /// <summary>
    /// Games are saved in the user's data folder; a scripted session saves only where it is told to,
    /// so that a test or a demo never touches the players' games. One program at a time on a folder:
    /// false, said in one line, when another holds it.
    /// </summary>
    static bool OpenSaves(LaunchOptions options, TextWriter stderr, out SaveStore? saves)
    {
        saves = null;
        var folder = options.Data ?? (options.Script == null ? DataFolder.Default() : null);
        if (folder == null) return true;
        saves = SaveStore.Open(Path.GetFullPath(folder));
        if (saves != null) return true;
        stderr.WriteLine($"enquete: another copy of the game is using the data folder {folder}: close it first");
        return false;
    }

    static ArSupportState ArSupport(LaunchOptions options) =>
        options.Camera == CameraMode.None ? ArSupportState.Unsupported : ArSupportState.Supported;

    static Func<IWallClock, GameHost> HostFactory(LaunchOptions options, SaveStore? saves, SettingsKeeper? settings = null) => clock =>
    {
        var host = new GameHost(clock, saves);
        // in a window a scene is built in as few frames as its steps take; headless, in one, the same on every machine
        if (!options.Headless) host.Context.Scenes.StepClock = Stopwatch.GetTimestamp;
        host.Context.Device.ArSupport = ArSupport(options);
        // before the first frame: the first menu already plays the music as it was left
        settings?.Apply(host.Context.Display);
        return host;
    };

    /// <summary>
    /// Started straight into a play scene (--scene N) that has a game in progress: that game goes on, as
    /// « Reprendre la partie » would; a new game over it is only ever started from the menu, after asking.
    /// </summary>
    public static void ResumeAsked(SaveStore? saves, int scene)
    {
        if (saves == null || !SceneCatalog.IsPlay(scene)) return;
        var name = SceneCatalog.NameOf(scene);
        if (saves.Exists(name)) saves.ResumeNext = name;
    }

    // kept apart so that a headless run never loads the window's code
    [MethodImpl(MethodImplOptions.NoInlining)]
    static int Windowed(LaunchOptions options, SaveStore? saves, TextWriter stdout, TextWriter stderr)
    {
        // while the display is checked and the window opens, the game gets ready on worker threads
        int scene = options.Scene ?? SceneCatalog.ScenePrincipal;
        ResumeAsked(saves, scene);
        // a run for people starts as the players left the last one; a script or a bench as it is told
        var settings = options.Script == null && options.BenchFrames == 0 ? new SettingsKeeper(options.Data ?? DataFolder.Default(), stdout) : null;
        if (settings != null) options = settings.Apply(options);
        var early = EarlyStart.Begin(options, stdout, options.Script == null ? HostFactory(options, saves, settings) : null, scene);
        if (DisplayCheck.Problem(out var display) is { } problem)
        {
            stderr.WriteLine(problem);
            return 1;
        }
        if (WindowSize.Problem(options, display) is { } tooBig)
        {
            stderr.WriteLine(tooBig);
            return 2;
        }
        try
        {
            return Windowed(options, saves, early, scene, display, stdout, stderr, settings);
        }
        catch (WindowNotOpenedException e)
        {
            stderr.WriteLine(e.Message);
            return 1;
        }
    }

    static int Windowed(LaunchOptions options, SaveStore? saves, EarlyStart early, int scene, IntPtr display, TextWriter stdout, TextWriter stderr,
        SettingsKeeper? settings)
    {
        using var window = new GameWindow(options);
        var (fonts, host) = early.Join(stdout);
        using var frame = new DesktopFrame(stdout, fonts, options.Camera == CameraMode.Webcam ? options.Device : null, display, options.CacheCheck);
        if (options.Script != null)
        {
            var driver = new WindowDriver(frame);
            CodeWarmer.Start();
            int code = SessionRunner.Run(options.Script, options.Out, driver, stdout, stderr, HostFactory(options, saves));
            // a session whose caches drew something else than the truth has not passed
            if (code == 0 && frame.CacheCheck is { Differed: > 0 } check)
            {
                stderr.WriteLine(check.Summary);
                code = 1;
            }
            if (code != 0 || options.BenchFrames == 0 || driver.Host == null) return code;
            return FrameBench.Run(driver, driver.Host, options, stdout, stderr);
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
            CodeWarmer.Start();
            return FrameBench.Run(new WindowDriver(frame), host, options, stdout, stderr);
        }
        bool warming = false;
        while (!GameWindow.CloseRequested && !host.Context.Device.QuitRequested)
        {
            frame.Run(host, people: true, 1f / 60f);
            // once the first frame is shown, not before: nothing else is asked of the processor until then
            if (!warming)
            {
                CodeWarmer.Start();
                warming = true;
            }
            settings?.Watch(host.Context.Display);
        }
        return 0;
    }
}
