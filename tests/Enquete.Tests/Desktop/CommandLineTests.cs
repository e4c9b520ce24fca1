/*
 * Checks how the launch arguments become options, or else one line of error. CommandLine.Parse
 * returns the options with a null error, or null options with the message, and the tests look at
 * both sides of that pair. WindowSize.TooBig is checked apart, since it needs the screen's size as
 * well as the size asked for. Most cases are written as one string and split on spaces, so no
 * argument in them can hold a space itself.
 */
using Enquete.Desktop.Launch;

namespace Enquete.Tests.Desktop;

public class CommandLineTests
{
    [Fact]
    public void Every_option_is_read()
    {
        // The array is written out here, so each value is seen beside its option. The whole result
        // is compared by value, which means an option that also changed some unrelated setting
        // would fail.
        var o = CommandLine.Parse(["--camera", "none", "--fullscreen", "--size", "960x540", "--headless", "--script", "a.txt", "--out", "shots"], out var error);
        Assert.Null(error);
        Assert.Equal(new LaunchOptions
        {
            Camera = CameraMode.None, Fullscreen = true, Width = 960, Height = 540, SizeGiven = true, Headless = true, Script = "a.txt", Out = "shots",
        }, o);
    }

    /// <summary>
    /// The options may come in any order: the turn is given before the scene in one case and after
    /// it in another. A turn of -2 must be read as a value although it begins with a dash. Without
    /// a turn the expected value is 0, which the option itself refuses, so 0 can only mean that
    /// none was asked for.
    /// </summary>
    [Theory]
    [InlineData("--scene 3 --bench-frames 600", 3, 600, null)]
    [InlineData("--bench-frames 1 --script s.txt", null, 1, "s.txt")]
    [InlineData("--scene 5 --bench-frames 300 --bench-turn 0.5", 5, 300, null, 0.5f)]
    [InlineData("--bench-turn -2 --scene 3 --bench-frames 10", 3, 10, null, -2f)]
    [InlineData("--script s.txt --bench-cycle c.txt --bench-frames 50", null, 50, "s.txt", 0, "c.txt")]
    public void A_frame_bench_runs_on_a_scene_or_after_a_script(string args, int? scene, int frames, string? script, float turn = 0, string? cycle = null)
    {
        var o = CommandLine.Parse(args.Split(' '), out var error);
        Assert.Null(error);
        Assert.Equal((scene, frames, script, turn, cycle), (o!.Scene, o.BenchFrames, o.Script, o.BenchTurn, o.BenchCycle));
    }

    /// <summary>
    /// The check goes with a scene or with a script, and 1 is the smallest count accepted.
    /// </summary>
    [Theory]
    [InlineData("--cache-check 1 --scene 3", 1)]
    [InlineData("--script s.txt --cache-check 60", 60)]
    public void The_cache_check_takes_its_frames(string args, int every)
    {
        var o = CommandLine.Parse(args.Split(' '), out var error);
        Assert.Null(error);
        Assert.Equal(every, o!.CacheCheck);
    }

    /// <summary>
    /// SizeGiven stays at its default here, whereas an explicit --size sets it: 1280 by 720 by
    /// default can thus be told from the same size asked for.
    /// </summary>
    [Fact]
    public void No_option_is_the_game_in_a_1280_by_720_window_with_the_virtual_camera() =>
        Assert.Equal(new LaunchOptions { Width = 1280, Height = 720, Camera = CameraMode.Virtual }, CommandLine.Parse([], out _));

    /// <summary>
    /// The device is kept as text, because it may be a camera number or a file pattern; even the
    /// default is the string "0".
    /// </summary>
    [Theory]
    [InlineData("--camera webcam", "0")]
    [InlineData("--camera webcam --device 2", "2")]
    [InlineData("--camera webcam --device shots/%03d.png", "shots/%03d.png")]
    public void The_webcam_is_camera_0_unless_a_device_is_named(string args, string device)
    {
        var o = CommandLine.Parse(args.Split(' '), out var error);
        Assert.Null(error);
        Assert.Equal((CameraMode.Webcam, device), (o!.Camera, o.Device));
    }

    [Fact]
    public void Print_cards_writes_where_out_says_and_plays_nothing()
    {
        var o = CommandLine.Parse(["print-cards", "--out", "cards.pdf"], out var error);
        Assert.Null(error);
        Assert.Equal((true, "cards.pdf"), (o!.PrintCards, o.Out));
    }

    /// <summary>
    /// The messages are compared word for word, so rewording one means changing its case here. A
    /// trailing space in the arguments is deliberate: splitting "--out " gives "--out" and an empty
    /// string, which must be refused like a missing value. An option followed by another option has
    /// no value ("--size --fullscreen" reports nothing), while a single dash still begins one
    /// ("-5x300" is quoted back). The other cases cover values out of range and options that need
    /// or exclude one another.
    /// </summary>
    [Theory]
    [InlineData("--camera phone", "--camera takes virtual, webcam or none, not \"phone\"")]
    [InlineData("--camera", "--camera takes virtual, webcam or none, not nothing")]
    [InlineData("--device 1", "--device goes with --camera webcam")]
    [InlineData("--camera webcam --device", "--device needs a camera number or a file")]
    [InlineData("--camera webcam --device -1", "--device takes a camera number from 0 up, or a file, not \"-1\"")]
    [InlineData("print-cards", "print-cards needs --out FILE.pdf or --out DIR")]
    [InlineData("print-cards --out a.pdf --script s.txt", "print-cards takes only --out")]
    [InlineData("print-cards --out ", "print-cards needs --out FILE.pdf or --out DIR")]
    [InlineData("--script s.txt --out ", "--out needs a folder")]
    [InlineData("--data ", "--data needs a folder")]
    [InlineData("--data", "--data needs a folder")]
    [InlineData("--fullscreen print-cards", "unknown option print-cards (see --help)")]
    [InlineData("--size 1280", "--size takes WxH in pixels (for example 1280x720), not \"1280\"")]
    [InlineData("--size 10x10", "--size takes WxH in pixels (for example 1280x720), not \"10x10\"")]
    [InlineData("--size -5x300", "--size takes WxH in pixels (for example 1280x720), not \"-5x300\"")]
    [InlineData("--size --fullscreen", "--size takes WxH in pixels (for example 1280x720), not nothing")]
    [InlineData("--headless", "--headless needs --script FILE")]
    [InlineData("--out shots", "--out goes with --script FILE")]
    [InlineData("--script", "--script needs a file")]
    [InlineData("--fast", "unknown option --fast (see --help)")]
    [InlineData("--scene one", "--scene takes a build index (for example 1), not \"one\"")]
    [InlineData("--scene 2 --script s.txt", "--scene goes without --script (the script starts with start N)")]
    [InlineData("--bench-frames 0", "--bench-frames takes a number of frames from 1 to 1000000, not \"0\"")]
    [InlineData("--bench-frames", "--bench-frames takes a number of frames from 1 to 1000000, not nothing")]
    [InlineData("--bench-frames 10 --headless --script s.txt", "--bench-frames times the window: it does not go with --headless")]
    [InlineData("--scene 3 --bench-turn 1", "--bench-turn goes with --bench-frames N")]
    [InlineData("--scene 3 --bench-cycle c.txt", "--bench-cycle goes with --bench-frames N")]
    [InlineData("--bench-frames 10 --bench-cycle", "--bench-cycle needs a script file")]
    [InlineData("--bench-frames 10 --bench-turn 0", "--bench-turn takes degrees a frame, from -360 to 360 and not 0, not \"0\"")]
    [InlineData("--bench-frames 10 --bench-turn NaN", "--bench-turn takes degrees a frame, from -360 to 360 and not 0, not \"NaN\"")]
    [InlineData("--bench-frames 10 --bench-turn", "--bench-turn takes degrees a frame, from -360 to 360 and not 0, not nothing")]
    [InlineData("--cache-check 0", "--cache-check takes a number of frames from 1 to 1000000, not \"0\"")]
    [InlineData("--cache-check", "--cache-check takes a number of frames from 1 to 1000000, not nothing")]
    [InlineData("--cache-check 10 --headless --script s.txt", "--cache-check compares what the window draws: it does not go with --headless")]
    public void A_bad_command_line_says_what_is_wrong(string args, string expected)
    {
        var o = CommandLine.Parse(args.Split(' '), out var error);
        // A refused command line gives no options at all, so a caller cannot start with half of
        // them read.
        Assert.Null(o);
        Assert.Equal(expected, error);
    }

    /// <summary>
    /// A size equal to the screen's still fits, and one pixel more does not. The case of 1600x1200
    /// on 1920x1080 is narrow enough but too tall, so it fails if only the width is compared.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1920, 1080, true)]
    [InlineData(960, 540, 1920, 1080, true)]
    [InlineData(1921, 1080, 1920, 1080, false)]
    [InlineData(16000, 16000, 3840, 2160, false)]
    [InlineData(1600, 1200, 1920, 1080, false)]
    public void A_window_size_the_screen_cannot_show_is_refused_in_one_line(int width, int height, int screenWidth, int screenHeight, bool fits)
    {
        // Null means the window fits; otherwise the result is the full line to print, with the
        // program's name in front.
        var problem = WindowSize.TooBig(width, height, screenWidth, screenHeight);
        Assert.Equal(fits, problem == null);
        if (problem != null)
            Assert.Equal($"enquete: --size {width}x{height} is bigger than the screen ({screenWidth}x{screenHeight}); use --fullscreen for the whole screen", problem);
    }
}
