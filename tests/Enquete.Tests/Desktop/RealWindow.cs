using System.Diagnostics;

namespace Enquete.Tests.Desktop;

/// <summary>
/// The game in its real window on the test's display, played through the X server with xdotool as a
/// person would, and looked at with ImageMagick. <see cref="Usable"/> is false where those tools are missing.
/// </summary>
public sealed class RealWindow : IDisposable
{
    readonly Process game;
    readonly string shot;

    public string Id { get; }

    public static bool Usable => Installed("xdotool") && Installed("import");

    /// <summary>Starts the game at 960×540 on a scene, its window put where the screen is read, and waits until it shows.</summary>
    public RealWindow(string folder, string scene)
    {
        shot = Path.Combine(folder, "window.png");
        var info = new ProcessStartInfo("dotnet") { WorkingDirectory = folder, RedirectStandardOutput = true, RedirectStandardError = true };
        info.Environment["XDG_DATA_HOME"] = folder;
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "enquete.dll"), "--scene", scene, "--size", "960x540" }) info.ArgumentList.Add(a);
        game = Process.Start(info)!;
        _ = game.StandardOutput.ReadToEndAsync();
        _ = game.StandardError.ReadToEndAsync();
        Id = Tool("xdotool", "search", "--sync", "--onlyvisible", "--name", "Enquête").Split('\n')[0];
        // no window manager under Xvfb: the window is put where the screen is read
        Tool("xdotool", "windowmove", Id, "0", "0");
        Tool("xdotool", "windowfocus", "--sync", Id);
        // a busy machine may take a while to show the scene
        for (int i = 0; i < 60 && Look().Colours() < 100; i++) Thread.Sleep(500);
        Thread.Sleep(500);
    }

    /// <summary>The window as the screen shows it now.</summary>
    public PngProbe Look()
    {
        Tool("import", "-window", "root", "-crop", "960x540+0+0", "PNG24:" + shot);
        return new PngProbe(shot);
    }

    /// <summary>Runs xdotool with these arguments (one request: all its steps reach the server together).</summary>
    public string Do(params string[] args) => Tool("xdotool", args);

    /// <summary>Waits up to three seconds for the window to show what is asked.</summary>
    public bool Shows(Func<PngProbe, bool> what)
    {
        for (int i = 0; i < 10; i++)
        {
            if (what(Look())) return true;
            Thread.Sleep(300);
        }
        return false;
    }

    public void Dispose()
    {
        game.Kill(entireProcessTree: true);
        game.WaitForExit();
        game.Dispose();
    }

    static string Tool(string name, params string[] args)
    {
        var info = new ProcessStartInfo(name) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        var output = p.StandardOutput.ReadToEndAsync();
        _ = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(30_000))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"{name} did not finish in 30 s");
        }
        return output.Result.Trim();
    }

    static bool Installed(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, name)));
}
