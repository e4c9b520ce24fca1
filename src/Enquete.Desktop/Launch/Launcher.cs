using System.Runtime.CompilerServices;
using Enquete.Desktop.Window;
using Enquete.Game;
using Enquete.Game.Automation;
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
    public const string NoDisplay = "no display: use --headless, or run under a desktop session or xvfb-run";

    public static int Run(string[] args, TextWriter stdout, TextWriter stderr)
    {
        var options = CommandLine.Parse(args, out var error);
        if (options == null)
        {
            stderr.WriteLine($"enquete: {error}");
            return 2;
        }
        if (options.Help)
        {
            stdout.WriteLine(CommandLine.Help);
            return 0;
        }
        if (options.Headless)
            return SessionRunner.Run(options.Script!, options.Out, new HeadlessDriver(), stdout, stderr, HostFactory(options));
        // opening a window without a display kills the process outright
        if (!HasDisplay())
        {
            stderr.WriteLine(NoDisplay);
            return 1;
        }
        return Windowed(options, stdout, stderr);
    }

    static bool HasDisplay() =>
        !OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    static ArSupportState ArSupport(LaunchOptions options) =>
        options.Camera == CameraMode.None ? ArSupportState.Unsupported : ArSupportState.Supported;

    static Func<IWallClock, GameHost> HostFactory(LaunchOptions options) => clock =>
    {
        var host = new GameHost(clock);
        host.Context.Device.ArSupport = ArSupport(options);
        return host;
    };

    // kept apart so that a headless run never loads the window's code
    [MethodImpl(MethodImplOptions.NoInlining)]
    static int Windowed(LaunchOptions options, TextWriter stdout, TextWriter stderr)
    {
        using var window = new GameWindow(options);
        using var frame = new DesktopFrame(stdout);
        if (options.Script != null)
        {
            var driver = new WindowDriver(frame);
            int code = SessionRunner.Run(options.Script, options.Out, driver, stdout, stderr, HostFactory(options));
            if (code != 0 || options.BenchFrames == 0 || driver.Host == null) return code;
            return FrameBench.Run(frame, driver.Host, options.BenchFrames, stdout);
        }

        var host = HostFactory(options)(new RealWallClock());
        int scene = options.Scene ?? SceneCatalog.ScenePrincipal;
        if (!host.Context.Scenes.Has(scene))
        {
            stderr.WriteLine($"enquete: no scene with build index {scene}");
            return 2;
        }
        host.Start(scene);
        if (options.BenchFrames > 0)
        {
            frame.Run(host, people: false, 1f / 60f);
            stdout.WriteLine($"first frame shown {LaunchClock.SinceProcessStart()} ms after the process started");
            return FrameBench.Run(frame, host, options.BenchFrames, stdout);
        }
        while (!GameWindow.CloseRequested && !host.Context.Device.QuitRequested)
            frame.Run(host, people: true, 1f / 60f);
        return 0;
    }
}
