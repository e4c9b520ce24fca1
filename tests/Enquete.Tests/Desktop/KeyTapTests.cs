using System.Diagnostics;

namespace Enquete.Tests.Desktop;

/// <summary>Keys pressed in the real window by the X server, as quickly as a keyboard can.</summary>
// alone on the display: another test's window would take the keyboard's focus
[Collection(Alone)]
public sealed class KeyTapTests : IDisposable
{
    public const string Alone = "Alone on the display";

    readonly string folder = Directory.CreateTempSubdirectory("enquete-keys-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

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

    /// <summary>
    /// Starts the game in a play scene at 960x540 on this display, puts its case file away as a player
    /// does, then plays <paramref name="steps"/> with the window's id and a look at the screen.
    /// </summary>
    void Play(string scene, Action<string, Func<PngProbe>> steps)
    {
        var info = new ProcessStartInfo("dotnet") { WorkingDirectory = folder, RedirectStandardOutput = true, RedirectStandardError = true };
        info.Environment["XDG_DATA_HOME"] = folder;
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "enquete.dll"), "--scene", scene, "--size", "960x540" }) info.ArgumentList.Add(a);
        using var game = Process.Start(info)!;
        _ = game.StandardOutput.ReadToEndAsync();
        _ = game.StandardError.ReadToEndAsync();
        try
        {
            var window = Tool("xdotool", "search", "--sync", "--onlyvisible", "--name", "Enquête").Split('\n')[0];
            // no window manager under Xvfb: the window is put where the screen is read
            Tool("xdotool", "windowmove", window, "0", "0");
            Tool("xdotool", "windowfocus", "--sync", window);
            var shot = Path.Combine(folder, "window.png");
            PngProbe Look()
            {
                Tool("import", "-window", "root", "-crop", "960x540+0+0", "PNG24:" + shot);
                return new PngProbe(shot);
            }
            // a busy machine may take a while to show the scene; the taps wait for it
            for (int i = 0; i < 60 && Look().Colours() < 100; i++) Thread.Sleep(500);
            Thread.Sleep(500);
            // the case file a new game opens on is put away with its button (AU TRAVAIL, under the sheet's middle)
            Tool("xdotool", "mousemove", "--window", window, "481", "440");
            Thread.Sleep(500);
            Tool("xdotool", "click", "1");
            Thread.Sleep(500);
            steps(window, Look);
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
    }

    // the paper of the panels (the search field, the card view) over a part of the screen
    static int Paper(PngProbe png, int x0, int y0, int x1, int y1)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (png.Pixel(x, y) == (232, 220, 190)) n++;
        return n;
    }

    [WindowFact]
    public void A_key_pressed_and_released_between_two_frames_still_opens_the_search_each_time()
    {
        if (!Installed("xdotool") || !Installed("import")) return;
        Play("3", (window, look) =>
        {
            bool SearchOpen()
            {
                var png = look();
                return Paper(png, 0, png.Height * 3 / 4, png.Width / 2, png.Height) > 2000;
            }
            for (int i = 0; i < 10 && SearchOpen(); i++) Thread.Sleep(300);
            for (int tap = 0; tap < 5; tap++)
            {
                Tool("xdotool", "windowfocus", "--sync", window);
                // down and up in one request: both reach the window before its next frame
                Tool("xdotool", "keydown", "--window", window, "r", "keyup", "--window", window, "r");
                bool open = false;
                for (int i = 0; i < 10 && !(open = SearchOpen()); i++) Thread.Sleep(300);
                Assert.True(open, $"tap {tap + 1}: the search bar did not open");
                Tool("xdotool", "key", "--window", window, "Escape");
                for (int i = 0; i < 10 && SearchOpen(); i++) Thread.Sleep(300);
            }
        });
    }

    // with the camera, a right click on a card of the tray reads it large, however quick the click
    [WindowFact]
    public void A_right_click_quicker_than_a_frame_still_reads_the_card_under_it()
    {
        if (!Installed("xdotool") || !Installed("import")) return;
        Play("4", (window, look) =>
        {
            // the card view's paper fills the middle of the screen
            bool ViewOpen()
            {
                var png = look();
                return Paper(png, 380, 180, 760, 420) > 20000;
            }
            Assert.False(ViewOpen());
            for (int tap = 0; tap < 3; tap++)
            {
                Tool("xdotool", "windowfocus", "--sync", window);
                // the base card, the first of the tray (under its title, on the left)
                Tool("xdotool", "mousemove", "--window", window, "60", "190");
                Thread.Sleep(300);
                // down and up in one request: both reach the window before its next frame
                Tool("xdotool", "mousedown", "3", "mouseup", "3");
                bool open = false;
                for (int i = 0; i < 10 && !(open = ViewOpen()); i++) Thread.Sleep(300);
                Assert.True(open, $"right click {tap + 1}: the card view did not open");
                Tool("xdotool", "key", "--window", window, "Escape");
                for (int i = 0; i < 10 && ViewOpen(); i++) Thread.Sleep(300);
            }
        });
    }
}
