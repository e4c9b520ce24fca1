/*
 * Starts the built program as a process of its own, gives it options or a script, and checks its
 * exit code, what it printed and the files it left: pictures read with PngProbe, a JSON dump, a
 * cache file. Each test case has its own temporary folder, deleted afterwards, which is also the
 * program's working directory, so relative script and output paths land there. In these tests exit
 * code 0 is success, 1 a display or an output that cannot be used, and 2 a bad option, scene or
 * script. Only the help test calls the launcher directly.
 */
namespace Enquete.Tests.Desktop;

public sealed class ProgramTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("enquete-desktop-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void The_window_shows_the_showcase_and_saves_it_at_the_window_size()
    {
        File.WriteAllText(Path.Combine(folder, "show.txt"), "start 6\nframes 30\nshot showcase\n");
        // No --size here, so the picture's size also pins the default window, 1280 by 720.
        var run = ProgramRun.Start(["--script", "show.txt", "--out", "out"], folder);
        Assert.True(run.ExitCode == 0, run.Stderr);

        var png = new PngProbe(Path.Combine(folder, "out", "showcase.png"));
        Assert.Equal((1280, 720), (png.Width, png.Height));
        // Tells a drawn scene from a blank window, which would have the right size too.
        Assert.True(png.Colours() > 50, $"only {png.Colours()} colours on the screen");
    }

    [WindowFact]
    public void A_script_in_the_window_plays_through_the_card_table_s_tray()
    {
        File.WriteAllText(Path.Combine(folder, "tray.txt"), "start 4\nframes 3\ntray Base\nframes 2\ndump\nshot tray\n");
        var run = ProgramRun.Start(["--script", "tray.txt", "--out", "out", "--size", "960x540"], folder);
        Assert.True(run.ExitCode == 0, run.Stderr);

        // With --out the dump goes to a numbered file; without it, as in the headless test below,
        // it is printed.
        using var dump = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "out", "dump-1.json")));
        var card = dump.RootElement.GetProperty("tray").GetProperty("cards")[0];
        Assert.Equal(("Base", "Tracking"), (card.GetProperty("label").GetString(), card.GetProperty("state").GetString()));
        Assert.Equal((960, 540), (new PngProbe(Path.Combine(folder, "out", "tray.png")).Width, new PngProbe(Path.Combine(folder, "out", "tray.png")).Height));
    }

    // the kept UI is drawn again only where a label changed: switched off and on again, the
    // music's line leaves the screen as it was (the countdown ticks on, the game paused or not)
    [WindowFact]
    public void The_tray_shows_each_card_s_printed_face_marker_included_and_the_card_held_up_lies_face_up_on_the_table()
    {
        // the tutorial's card 10 comes once the parts are scanned; held up, it lies on the table
        var scan = string.Concat("Gift Dynamite Detonateur TrousseAOutils Message".Split(' ').Select(p => $"aim {p}\ndown BoutonScan\nframes 55\n"));
        // Three shots: base with the base card, before once the five parts are scanned, each with
        // BoutonScan held for 55 frames, and ten after card 10 has been held up for 30 frames. The
        // last two share every step up to card 10, so what differs between them is what that card
        // brings.
        File.WriteAllText(Path.Combine(folder, "faces.txt"), $"start 4\nframes 3\nclick FermerDossier\nframes 2\ntray Base\nframes 2\nshot base\n{scan}click FermerPanneau\nframes 5\ntray Base\nframes 30\nshot before\ntray 10\nframes 30\nshot ten\n");
        var run = ProgramRun.Start(["--script", "faces.txt", "--out", "out"], folder);
        Assert.True(run.ExitCode == 0, run.Stderr);

        // pure black is the markers' ink alone: nothing else of the tray or the table is that dark
        static int Black(PngProbe png, int x0, int y0, int x1, int y1)
        {
            int n = 0;
            for (int y = y0; y < y1; y++)
                for (int x = x0; x < x1; x++)
                    if (png.Pixel(x, y) is { R: < 12, G: < 12, B: < 12 }) n++;
            return n;
        }
        var baseShot = new PngProbe(Path.Combine(folder, "out", "base.png"));
        var tenShot = new PngProbe(Path.Combine(folder, "out", "ten.png"));
        var before = new PngProbe(Path.Combine(folder, "out", "before.png"));
        // the tray's column on the left, its cards under its title
        Assert.True(Black(baseShot, 0, 240, 220, 330) > 20, "the base card's miniature shows its marker");
        Assert.True(Black(tenShot, 90, 240, 220, 330) > 10, "card 10's miniature shows its corner marker");
        // the set has black of its own: what card 10 brings to the same view
        int table = Black(tenShot, 230, 100, 1280, 720) - Black(before, 230, 100, 1280, 720);
        // With 500 black dots before and 540 after, table is 40 and passes; the raw count would
        // pass on the set's own black.
        Assert.True(table > 30, $"card 10 lies face up on the table, its marker in view ({table} more black dots)");
    }

    [WindowFact]
    public void A_label_drawn_again_in_place_leaves_no_trace_on_the_screen()
    {
        File.WriteAllText(Path.Combine(folder, "music.txt"), "start 3\nframes 5\nclick BoutonOptions\nframes 60\nshot before\n"
            + "click BoutonMusique\nframes 60\nshot off\nclick BoutonMusique\nframes 60\nshot on\n");
        var run = ProgramRun.Start(["--script", "music.txt", "--out", "out", "--size", "960x540"], folder);
        Assert.True(run.ExitCode == 0, run.Stderr);
        PngProbe Shot(string name) => new(Path.Combine(folder, "out", name + ".png"));
        var (before, off, on) = (Shot("before"), Shot("off"), Shot("on"));

        static List<(int X, int Y)> Differences(PngProbe a, PngProbe b)
        {
            var found = new List<(int, int)>();
            for (int y = 0; y < a.Height; y++)
                for (int x = 0; x < a.Width; x++)
                    if (a.Pixel(x, y) != b.Pixel(x, y)) found.Add((x, y));
            return found;
        }
        // Switching the music off must change something below the top rows, or finding before and
        // on alike would prove nothing.
        Assert.Contains(Differences(before, off), p => p.Y > 100);
        // what is left is the countdown's last digits, drawn again on the HUD's see-through plate
        var left = Differences(before, on);
        // Min and Max throw on an empty list, and no difference at all is a pass.
        if (left.Count == 0) return;
        // Both ends count, hence the + 1: x from 100 to 159 is 60 wide, the most allowed.
        var (width, height) = (left.Max(p => p.X) - left.Min(p => p.X) + 1, left.Max(p => p.Y) - left.Min(p => p.Y) + 1);
        Assert.True(width <= 60 && height <= 40, $"the screen changed over {width}x{height} pixels from ({left.Min(p => p.X)}, {left.Min(p => p.Y)})");
    }

    [WindowFact]
    public void A_frame_bench_prints_the_median_and_the_99th_percentile_of_the_scene()
    {
        // --bench-frames makes the program end by itself, which ProgramRun.Start needs: it kills a
        // run after 90 s.
        var run = ProgramRun.Start(["--scene", "1", "--size", "960x540", "--bench-frames", "20"], folder);
        Assert.True(run.ExitCode == 0, run.Stderr);
        Assert.Matches(@"first frame shown \d+ ms after the process started", run.Stdout);
        // Pins the wording of the report. The allocation test below reads the same line, so a
        // change of wording touches both.
        Assert.Matches(@"ScenePrincipalNoAR at 960x540: 20 frames, median \d+\.\d\d ms, 99th percentile \d+\.\d\d ms, worst \d+\.\d\d ms; "
            + @"cpu a frame: main \d+\.\d\d ms, llvmpipe \d+\.\d\d ms, other \d+\.\d\d ms; \d+ frames allocated \(at most \d+ B\); peak memory [1-9]\d* MB", run.Stdout);
    }

    // the steady frames of a play scene, its set held or turning, allocate nothing that the collector must
    // take back: only a frame in which something changes may (the countdown's text written anew once a
    // second, a save), a few frames however slow the machine, never most of them
    [WindowTheory]
    [InlineData("--scene", "3")]
    [InlineData("--scene", "5", "--bench-turn", "0.5")]
    [InlineData("--scene", "3", "--bench-turn", "0.5")]
    public void A_steady_play_frame_allocates_nothing(params string[] args)
    {
        var run = ProgramRun.Start([.. args, "--size", "960x540", "--bench-frames", "120"], folder);
        Assert.True(run.ExitCode == 0, run.Stderr);
        var allocated = System.Text.RegularExpressions.Regex.Match(run.Stdout, @"(\d+) frames allocated \(at most (\d+) B\)");
        // Asked before parsing: a failed match has empty groups, and int.Parse would throw without
        // showing what was printed.
        Assert.True(allocated.Success, run.Stdout);
        // Fewer than half of the 120 frames timed.
        Assert.True(int.Parse(allocated.Groups[1].Value) < 60, allocated.Value);
    }

    // a launch notes what it compiled for the next to compile ahead; a scripted session writes nothing of the user's
    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_launch_in_the_window_leaves_its_startup_profile_in_the_cache_folder_and_a_script_does_not(bool scripted)
    {
        var cache = Path.Combine(folder, "cache");
        var script = Path.Combine(folder, "menu.txt");
        File.WriteAllText(script, "start 1\nframes 5\n");
        // Both lines time five frames of scene 1, so the script is what sets them apart.
        string[] line = scripted ? ["--script", script, "--bench-frames", "5"] : ["--scene", "1", "--bench-frames", "5"];
        // Variables given here are set after ProgramRun's own, so this cache folder replaces the
        // temporary one and the test knows where to look.
        var run = ProgramRun.Start(line, folder, environment: new Dictionary<string, string> { ["XDG_CACHE_HOME"] = cache });
        Assert.True(run.ExitCode == 0, run.Stderr);
        Assert.Equal(!scripted, File.Exists(Path.Combine(cache, "enquete", "demarrage.jit")));
    }

    [WindowFact]
    public void A_bench_cycle_plays_its_lines_again_and_again_while_the_frames_are_timed()
    {
        var cycle = Path.Combine(folder, "panel.txt");
        // The cycle closes what it opens, so that it can start over. Its frames lines add up to 6,
        // far below the 40 frames timed, so it has to be played several times.
        File.WriteAllText(cycle, "click BoutonOptions\nframes 3\nclick FermerOptions\nframes 3\n");
        var run = ProgramRun.Start(["--scene", "3", "--size", "960x540", "--bench-frames", "40", "--bench-cycle", cycle], folder);
        Assert.True(run.ExitCode == 0, run.Stderr);
        // The report names the cycle after its file, without the extension.
        Assert.Matches(@"SceneEnquete1NoAR cycling panel at 960x540: 40 frames, median", run.Stdout);

        // The second line clicks a button that does not exist; the error must name the cycle's
        // file and that line.
        File.WriteAllText(cycle, "frames 2\nclick NoSuchButton\n");
        var failed = ProgramRun.Start(["--scene", "3", "--size", "960x540", "--bench-frames", "40", "--bench-cycle", cycle], folder);
        Assert.Equal(2, failed.ExitCode);
        Assert.StartsWith($"enquete: bench cycle {cycle}: script line 2:", failed.Stderr.Trim().Split('\n')[^1]);
    }

    [WindowFact]
    public void A_scene_that_does_not_exist_is_one_line_and_exit_code_2()
    {
        var run = ProgramRun.Start(["--scene", "42"], folder);
        Assert.Equal(2, run.ExitCode);
        // Only the last line is compared, so other messages may come before it when a display is
        // there. The tests without a display compare the whole error output.
        Assert.Equal("enquete: no scene with build index 42", run.Stderr.Trim().Split('\n')[^1]);
    }

    [Fact]
    public void Without_a_display_the_window_is_not_opened()
    {
        // No arguments at all asks for the window, and withDisplay: false takes both display
        // variables away.
        var run = ProgramRun.Start([], folder, withDisplay: false);
        Assert.Equal(1, run.ExitCode);
        Assert.Equal("no display: use --headless, or run under a desktop session or xvfb-run", run.Stderr.Trim());
    }

    [Fact]
    public void A_display_that_cannot_be_opened_is_one_line_and_exit_code_1()
    {
        // The script itself is sound, so the display is what must stop the run.
        File.WriteAllText(Path.Combine(folder, "s.txt"), "start 6\nframes 2\n");
        // no X server listens there: raylib would have killed the process without a word
        var run = ProgramRun.Start(["--script", "s.txt"], folder,
            environment: new Dictionary<string, string> { ["DISPLAY"] = ":777" });
        Assert.Equal(1, run.ExitCode);
        Assert.Equal("cannot open the display \":777\": use --headless, or run under a desktop session or xvfb-run", run.Stderr.Trim());
        Assert.Equal("", run.Stdout);
    }

    [Fact]
    public void A_headless_session_never_loads_the_native_library()
    {
        File.WriteAllText(Path.Combine(folder, "dump.txt"), "start 6\nframes 3\ndump\n");
        // the dynamic loader lists every library it opens
        var run = ProgramRun.Start(["--headless", "--script", "dump.txt"], folder, withDisplay: false,
            environment: new Dictionary<string, string> { ["LD_DEBUG"] = "files" });
        Assert.Equal(0, run.ExitCode);
        Assert.Contains("\"SceneShowcase\"", run.Stdout);
        // Shows that the loader's list was really written; without it the next line would pass on
        // empty output.
        Assert.Contains("libcoreclr", run.Stderr);
        Assert.DoesNotContain("libraylib", run.Stderr);
    }

    [Fact]
    public void An_endless_script_stops_at_the_first_line_cap_with_one_line()
    {
        // /dev/zero never ends and holds no line break, so without the cap the first line would be
        // read for ever.
        var run = ProgramRun.Start(["--headless", "--script", "/dev/zero"], folder);
        Assert.Equal(2, run.ExitCode);
        Assert.Equal("script line 1: the line is longer than 100000 characters", run.Stderr.Trim());
    }

    [Theory]
    [InlineData("--headless --script dump.txt", "the session failed at script line 3: cannot write to the standard output: it is closed")]
    [InlineData("--help", "enquete: cannot write to the standard output: it is closed")]
    public void A_closed_standard_output_is_called_closed(string args, string message)
    {
        File.WriteAllText(Path.Combine(folder, "dump.txt"), "start 6\nframes 3\ndump\n");
        // The shell closes the output and then becomes the program through exec, so the exit code
        // is the program's own. Splitting at blanks works because no argument holds one.
        var run = ProgramRun.Start(args.Split(' '), folder, withDisplay: false, closedStdout: true);
        Assert.Equal(1, run.ExitCode);
        Assert.Equal(message, run.Stderr.Trim());
    }

    [Fact]
    public void Help_explains_every_option()
    {
        // One writer takes both output and errors, so the test does not tell which of the two the
        // help went to.
        var output = new StringWriter();
        Assert.Equal(0, Enquete.Desktop.Launch.Launcher.Run(["--help"], output, output));
        // A new option has to be added to this list by hand. The two blanks put before each are
        // part of what is sought, so a mention inside a sentence does not count.
        foreach (var option in new[] { "--camera virtual", "--camera webcam", "--camera none", "--device N|FILE", "print-cards --out FILE.pdf", "--fullscreen", "--size WxH", "--scene N", "--headless", "--script FILE", "--out DIR", "--data DIR", "--bench-frames N", "--cache-check N" })
            Assert.Contains("  " + option, output.ToString());
    }

    [Fact]
    public void A_bad_option_is_one_line_and_exit_code_2()
    {
        // The whole error output is compared and the standard output must be empty, so the option
        // has to be refused before anything else is printed.
        var run = ProgramRun.Start(["--camera", "phone"], folder);
        Assert.Equal(2, run.ExitCode);
        Assert.Equal("enquete: --camera takes virtual, webcam or none, not \"phone\"", run.Stderr.Trim());
        Assert.Equal("", run.Stdout);
    }
}
