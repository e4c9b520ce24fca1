using System.Diagnostics;

namespace Enquete.Tests.Desktop;

/// <summary>Keys pressed in the real window by the X server, as quickly as a keyboard can.</summary>
public sealed class KeyTapTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("enquete-keys-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    static string Tool(string name, params string[] args)
    {
        var info = new ProcessStartInfo(name) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        var output = p.StandardOutput.ReadToEnd();
        p.WaitForExit(30_000);
        return output.Trim();
    }

    static bool Installed(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, name)));

    [WindowFact]
    public void A_key_pressed_and_released_between_two_frames_still_opens_the_search_each_time()
    {
        if (!Installed("xdotool") || !Installed("import")) return;
        var info = new ProcessStartInfo("dotnet") { WorkingDirectory = folder, RedirectStandardOutput = true, RedirectStandardError = true };
        info.Environment["XDG_DATA_HOME"] = folder;
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "enquete.dll"), "--scene", "3", "--size", "960x540" }) info.ArgumentList.Add(a);
        using var game = Process.Start(info)!;
        _ = game.StandardOutput.ReadToEndAsync();
        _ = game.StandardError.ReadToEndAsync();
        try
        {
            var window = Tool("xdotool", "search", "--sync", "--onlyvisible", "--name", "Enquête").Split('\n')[0];
            Tool("xdotool", "windowfocus", "--sync", window);
            Thread.Sleep(2000);
            for (int tap = 0; tap < 5; tap++)
            {
                // down and up in one request: both reach the window before its next frame
                Tool("xdotool", "keydown", "--window", window, "r", "keyup", "--window", window, "r");
                Thread.Sleep(400);
                var shot = Path.Combine(folder, $"tap{tap}.png");
                Tool("import", "-window", window, shot);
                var png = new PngProbe(shot);
                int field = 0;
                for (int y = png.Height * 3 / 4; y < png.Height; y++)
                    for (int x = 0; x < png.Width / 2; x++)
                        if (png.Pixel(x, y) == (232, 220, 190)) field++;
                Assert.True(field > 2000, $"tap {tap + 1}: the search bar did not open");
                Tool("xdotool", "key", "--window", window, "Escape");
                Thread.Sleep(400);
            }
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
    }
}
