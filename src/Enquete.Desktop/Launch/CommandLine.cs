/*
 * Turns the program's arguments into one LaunchOptions value, or into a single line of error text.
 * Parse first walks the arguments from left to right and checks each value by itself; the tests
 * after the loop then decide which options may go together, so those tests see the same options
 * whatever order they were typed in. A refusal goes through Fail, which sets the error and
 * supplies the null that Parse returns. Files and folders are checked here as text alone, and none
 * is opened. Usage and Help are plain constants, so a change to the switch in Parse has to be made
 * in them by hand.
 */
using System.Globalization;

namespace Enquete.Desktop.Launch;

/// <summary>Reads the command line; a bad option gives one line saying what is wrong.</summary>
public static class CommandLine
{
    public const string Usage = "enquete [--camera virtual|webcam|none] [--device N|FILE] [--fullscreen] [--size WxH] [--scene N] [--headless --script FILE --out DIR] [--data DIR] [--bench-frames N [--bench-turn DEG] [--bench-cycle FILE]] [--cache-check N]\n"
        + "       enquete print-cards --out FILE.pdf|DIR\n"
        + "       enquete draw-icon --out FILE.png|FILE.ico|FILE.icns";

    /// <summary>
    /// The text opens with two line breaks: Usage ends without one, so the first closes its last
    /// line and the second leaves a blank line. The indentation of the closing quotes is cut from
    /// each line.
    /// </summary>
    public const string Help = Usage + """


        Plays the Enquête detective board game companion in a window.

          --camera virtual  camera play through the desktop card table: a virtual phone over the table (default)
          --camera webcam   camera play with a real webcam that looks at the printed cards (see print-cards)
          --camera none     the computer reports no camera: the game falls back to the no-camera menu
          --device N|FILE   with --camera webcam: the camera's number (default 0), or a video file or an image
                            sequence such as shots/%03d.png that stands for it
          --fullscreen      start in fullscreen; F11 toggles it at any time
          --size WxH        window size in pixels, for example 1600x900 (default 1280x720)
          --script FILE     play a scripted session: clicks, touches, typing, cards, time, snapshots, screenshots
          --out DIR         where a scripted session writes its snapshots (dump-N.json) and screenshots (NAME.png)
          --headless        with --script: no window and no sound, a simulated clock, as fast as the machine goes
          --scene N         start in the scene of build index N (0 camera menu, 1 no-camera menu, 2 and 3 the
                            investigation, 4 and 5 the tutorial, with and without the camera; 6 the element preview)
          --bench-frames N  once the scene is set up (by --scene N or by a --script), plays one second (and at
                            least 30 frames) without the 60 fps cap, then times N frames: prints their median,
                            99th percentile and worst, the processor time a frame of the main thread and of the
                            renderer's threads, the bytes allocated a frame, the peak memory, and how long after
                            the process started the first frame was shown
          --bench-turn DEG  with --bench-frames: turns the 3D set by DEG degrees about the vertical every frame,
                            to time a set that is being turned
          --bench-cycle FILE  with --bench-frames: plays the script lines of FILE over and over (no start line:
                            the scene goes on) while the frames are timed, to time a panel opening and closing
          --cache-check N   every N frames, also draws the UI afresh off screen and compares it with the picture
                            the caches kept; each difference is printed, and a scripted session that met one fails
          --data DIR        where games in progress are saved (default: $XDG_DATA_HOME/enquete, or ~/.local/share/enquete);
                            a scripted session saves only when it is given one
          --help            this text
          print-cards --out FILE.pdf   writes A4 sheets of every card of both scenarios, ready to print at
                            100% and cut; --out DIR writes one PNG per sheet at 300 dpi instead
          draw-icon --out FILE.png     writes the game's icon (256x256) as the window shows it; FILE.ico and
                            FILE.icns write it for Windows and macOS packages

        Webcam play: print the cards (print-cards), cut them out, lay the base card (marked "Base")
        on the table in view of the camera: the 3D scene stands on it; hold the other cards up to the
        camera, marker towards it.
        The webcam needs the OpenCV native library, which comes with the Linux build; on Debian or
        Ubuntu it also needs GTK 3 (apt-get install libgtk-3-0). Without a usable camera the game says why in
        one line and plays on the virtual card table.

        In the window: the left mouse button is the finger, the wheel scrolls, Escape is the back key,
        F11 toggles fullscreen, the space bar holds the scan button.
        """;

    /// <summary>The options, or null with <paramref name="error"/> set.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        // Starts from the defaults, and each option replaces o with a changed copy. When an option
        // that takes a value is repeated, the last one wins.
        var o = new LaunchOptions();
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Takes the next argument as the current option's value and moves the loop's own i
            // past it. With "--size 800x600" at index 0 it returns args[1] and leaves i at 1, so
            // the loop goes on at 2. An argument starting with two dashes is not taken, so
            // "--script --headless" gives null here; a single dash is, which lets "--bench-turn
            // -90" through.
            string? Value()
            {
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                return null;
            }
            switch (arg)
            {
                case "--help":
                case "-h":
                    // Reading goes on after this, so a bad option later on the line still gives
                    // its error instead of the help.
                    o = o with { Help = true };
                    break;
                case "--fullscreen":
                    o = o with { Fullscreen = true };
                    break;
                case "--headless":
                    o = o with { Headless = true };
                    break;
                case "--camera":
                    var mode = Value();
                    if (mode == "virtual") o = o with { Camera = CameraMode.Virtual };
                    else if (mode == "webcam") o = o with { Camera = CameraMode.Webcam };
                    else if (mode == "none") o = o with { Camera = CameraMode.None };
                    else return Fail(out error, $"--camera takes virtual, webcam or none, not {Shown(mode)}");
                    break;
                case "--device":
                    var device = Value();
                    if (string.IsNullOrWhiteSpace(device)) return Fail(out error, "--device needs a camera number or a file");
                    // A negative number is refused, while text that is no int passes as a file
                    // name. The value is kept as text either way.
                    if (int.TryParse(device, out int camera) && camera < 0)
                        return Fail(out error, $"--device takes a camera number from 0 up, or a file, not {Shown(device)}");
                    // DeviceGiven records that the option was typed, which the check against the
                    // camera mode needs, since that check cannot tell a typed value from a
                    // default.
                    o = o with { Device = device, DeviceGiven = true };
                    break;
                // Counts as a command in first place alone; anywhere else it falls through to the
                // unknown option error. As draw-icon has the same condition, the two can't both be
                // set.
                case "print-cards" when i == 0:
                    o = o with { PrintCards = true };
                    break;
                case "draw-icon" when i == 0:
                    o = o with { DrawIcon = true };
                    break;
                case "--size":
                    var size = Value();
                    if (!TryParseSize(size, out int w, out int h))
                        return Fail(out error, $"--size takes WxH in pixels (for example 1280x720), not {Shown(size)}");
                    o = o with { Width = w, Height = h, SizeGiven = true };
                    break;
                case "--script":
                    var script = Value();
                    if (script == null) return Fail(out error, "--script needs a file");
                    o = o with { Script = script };
                    break;
                case "--out":
                    // The error below can rely on o.PrintCards, because print-cards has to come
                    // first and so was read before this option.
                    var dir = Value();
                    // an empty path names nothing: said here rather than by whatever tries to write there
                    if (string.IsNullOrWhiteSpace(dir))
                        return Fail(out error, o.PrintCards ? "print-cards needs --out FILE.pdf or --out DIR" : "--out needs a folder");
                    o = o with { Out = dir };
                    break;
                case "--data":
                    var data = Value();
                    if (string.IsNullOrWhiteSpace(data)) return Fail(out error, "--data needs a folder");
                    o = o with { Data = data };
                    break;
                case "--scene":
                    var scene = Value();
                    // NumberStyles.None allows digits alone, so "-1", "+1" and " 1" are refused.
                    // There is no upper limit here. Scene 0 is a valid choice, which is why the
                    // later test compares Scene with null and not with 0.
                    if (!int.TryParse(scene, NumberStyles.None, CultureInfo.InvariantCulture, out int index))
                        return Fail(out error, $"--scene takes a build index (for example 1), not {Shown(scene)}");
                    o = o with { Scene = index };
                    break;
                case "--bench-frames":
                    var frames = Value();
                    // Zero is refused because BenchFrames == 0 means "not given" in the checks
                    // after the loop.
                    if (!int.TryParse(frames, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n is < 1 or > 1_000_000)
                        return Fail(out error, $"--bench-frames takes a number of frames from 1 to 1000000, not {Shown(frames)}");
                    o = o with { BenchFrames = n };
                    break;
                case "--bench-turn":
                    var turn = Value();
                    // NumberStyles.Float takes a sign, a decimal point and an exponent, so "1e2"
                    // is 100 degrees. The IsFinite test is needed for NaN, which is neither below
                    // -360 nor above 360 and would pass the range. Zero is refused because it
                    // means "not given" further down.
                    if (!float.TryParse(turn, NumberStyles.Float, CultureInfo.InvariantCulture, out float degrees)
                        || !float.IsFinite(degrees) || degrees is 0 or < -360 or > 360)
                        return Fail(out error, $"--bench-turn takes degrees a frame, from -360 to 360 and not 0, not {Shown(turn)}");
                    o = o with { BenchTurn = degrees };
                    break;
                case "--bench-cycle":
                    var cycle = Value();
                    if (string.IsNullOrWhiteSpace(cycle)) return Fail(out error, "--bench-cycle needs a script file");
                    o = o with { BenchCycle = cycle };
                    break;
                case "--cache-check":
                    var every = Value();
                    if (!int.TryParse(every, NumberStyles.None, CultureInfo.InvariantCulture, out int k) || k is < 1 or > 1_000_000)
                        return Fail(out error, $"--cache-check takes a number of frames from 1 to 1000000, not {Shown(every)}");
                    o = o with { CacheCheck = k };
                    break;
                default:
                    // A stray value ends here too: "--fullscreen yes" reports yes as the unknown
                    // option, since --fullscreen never calls Value.
                    return Fail(out error, $"unknown option {arg} (see --help)");
            }
        }
        // Returned before the combination checks, so "--help --headless" shows the help instead of
        // asking for a script.
        if (o.Help) return o;
        // This branch returns in each case, as the one for draw-icon does. Both must stay above
        // the general checks, where --out without --script is an error, though these commands need
        // just that.
        if (o.PrintCards)
            return o.Out == null ? Fail(out error, "print-cards needs --out FILE.pdf or --out DIR")
                : o.Script != null || o.Headless ? Fail(out error, "print-cards takes only --out")
                : o;
        if (o.DrawIcon)
            return o.Out == null ? Fail(out error, "draw-icon needs --out FILE.png, FILE.ico or FILE.icns")
                : o.Script != null || o.Headless ? Fail(out error, "draw-icon takes only --out")
                : o;
        // Checked after the loop so that --device may be typed before --camera webcam.
        if (o.DeviceGiven && o.Camera != CameraMode.Webcam) return Fail(out error, "--device goes with --camera webcam");
        if (o.Headless && o.Script == null) return Fail(out error, "--headless needs --script FILE");
        if (o.Out != null && o.Script == null) return Fail(out error, "--out goes with --script FILE");
        if (o.Scene != null && o.Script != null) return Fail(out error, "--scene goes without --script (the script starts with start N)");
        if (o.BenchTurn != 0 && o.BenchFrames == 0) return Fail(out error, "--bench-turn goes with --bench-frames N");
        if (o.BenchCycle != null && o.BenchFrames == 0) return Fail(out error, "--bench-cycle goes with --bench-frames N");
        // --bench-turn and --bench-cycle have already been tied to --bench-frames above, so this
        // test keeps them out of a headless run as well.
        if (o.BenchFrames > 0 && o.Headless) return Fail(out error, "--bench-frames times the window: it does not go with --headless");
        if (o.CacheCheck > 0 && o.Headless) return Fail(out error, "--cache-check compares what the window draws: it does not go with --headless");
        return o;
    }

    /// <summary>
    /// Returns null typed as the options, so a caller can set the error and leave in one return
    /// statement, even inside a conditional expression.
    /// </summary>
    static LaunchOptions? Fail(out string? error, string message)
    {
        error = message;
        return null;
    }

    /// <summary>
    /// Tells a missing value from an empty one in messages: null reads as nothing, an empty string
    /// as a pair of quotes.
    /// </summary>
    static string Shown(string? value) => value == null ? "nothing" : $"\"{value}\"";

    /// <summary>
    /// Accepts digits, one x or X, then digits, within the limits at the end. When it returns
    /// false, width and height may be zero or hold numbers out of range, so they count only after
    /// true.
    /// </summary>
    static bool TryParseSize(string? text, out int width, out int height)
    {
        width = height = 0;
        if (text == null) return false;
        // Splits at the first x: "1600x900" has it at 4, giving "1600" and "900". The next test
        // refuses both -1, no x at all, and 0, no width before it. In "1600x900x2" the second part
        // is "900x2", which fails as a number.
        int x = text.IndexOfAny(['x', 'X']);
        if (x <= 0) return false;
        const NumberStyles digits = NumberStyles.None;
        return int.TryParse(text.AsSpan(0, x), digits, CultureInfo.InvariantCulture, out width)
            && int.TryParse(text.AsSpan(x + 1), digits, CultureInfo.InvariantCulture, out height)
            && width is >= 320 and <= 16384 && height is >= 200 and <= 16384;
    }
}
