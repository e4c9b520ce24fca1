namespace Enquete.Tests.Desktop;

public sealed class ProgramTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("enquete-desktop-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void The_window_shows_the_showcase_and_saves_it_at_the_window_size()
    {
        File.WriteAllText(Path.Combine(folder, "show.txt"), "start 6\nframes 30\nshot showcase\n");
        var run = ProgramRun.Start(["--script", "show.txt", "--out", "out"], folder);
        Assert.True(run.ExitCode == 0, run.Stderr);

        var png = new PngProbe(Path.Combine(folder, "out", "showcase.png"));
        Assert.Equal((1280, 720), (png.Width, png.Height));
        Assert.True(png.Colours() > 50, $"only {png.Colours()} colours on the screen");
    }

    [WindowFact]
    public void A_frame_bench_prints_the_median_and_the_99th_percentile_of_the_scene()
    {
        var run = ProgramRun.Start(["--scene", "1", "--size", "960x540", "--bench-frames", "20"], folder);
        Assert.True(run.ExitCode == 0, run.Stderr);
        Assert.Matches(@"first frame shown \d+ ms after the process started", run.Stdout);
        Assert.Matches(@"ScenePrincipalNoAR at 960x540: 20 frames, median \d+\.\d\d ms, 99th percentile \d+\.\d\d ms", run.Stdout);
    }

    [WindowFact]
    public void A_scene_that_does_not_exist_is_one_line_and_exit_code_2()
    {
        var run = ProgramRun.Start(["--scene", "42"], folder);
        Assert.Equal(2, run.ExitCode);
        Assert.Equal("enquete: no scene with build index 42", run.Stderr.Trim().Split('\n')[^1]);
    }

    [Fact]
    public void Without_a_display_the_window_is_not_opened()
    {
        var run = ProgramRun.Start([], folder, withDisplay: false);
        Assert.Equal(1, run.ExitCode);
        Assert.Equal("no display: use --headless, or run under a desktop session or xvfb-run", run.Stderr.Trim());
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
        Assert.Contains("libcoreclr", run.Stderr);
        Assert.DoesNotContain("libraylib", run.Stderr);
    }

    [Fact]
    public void Help_explains_every_option()
    {
        var output = new StringWriter();
        Assert.Equal(0, Enquete.Desktop.Launch.Launcher.Run(["--help"], output, output));
        foreach (var option in new[] { "--camera virtual", "--camera none", "--fullscreen", "--size WxH", "--scene N", "--headless", "--script FILE", "--out DIR", "--bench-frames N" })
            Assert.Contains("  " + option, output.ToString());
    }

    [Fact]
    public void A_bad_option_is_one_line_and_exit_code_2()
    {
        var run = ProgramRun.Start(["--camera", "phone"], folder);
        Assert.Equal(2, run.ExitCode);
        Assert.Equal("enquete: --camera takes virtual or none, not \"phone\"", run.Stderr.Trim());
        Assert.Equal("", run.Stdout);
    }
}
