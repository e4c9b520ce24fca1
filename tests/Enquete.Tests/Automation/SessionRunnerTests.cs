/*
 * Runs short scripts through SessionRun and checks what the session runner does with them: the
 * content of dumps, the frames each command takes, the clock, touches, tracking, scene loads and
 * the errors that stop a run. Most use the probe scenes, where ProbeScript keeps a record that is
 * read after the run, either from the dump or from the live host. Headless runs start on a
 * simulated clock at 2026-01-01 20:00:00, which makes exact times possible; windowed ones use
 * RecordingWindow and the real clock. Exit code 2 means that a script line was refused, and 1 that
 * the game itself failed.
 */
using System.Text.Json;
using Enquete.Platform.Timing;
using Enquete.Platform.Tracking;

namespace Enquete.Tests.Automation;

public class SessionRunnerTests
{
    /// <summary>
    /// Single throws when the path is missing or occurs twice, so a lookup also checks that the
    /// path is unique.
    /// </summary>
    static JsonElement Obj(JsonElement dump, string path) =>
        dump.GetProperty("objects").EnumerateArray().Single(o => o.GetProperty("path").GetString() == path);

    [Fact]
    public void A_dump_shows_the_frame_the_clock_the_objects_and_the_script_fields()
    {
        // The field is static and outlives the run. It is put back before the assertions, so a
        // failed one cannot leave it set for other tests.
        ProbeScript.NoRepeatPresentation = true;
        var run = SessionRun.Of("start 90\nframes 2\nclick Bouton\nadvance 90.5\ndump\n");
        ProbeScript.NoRepeatPresentation = false;

        Assert.Equal(0, run.ExitCode);
        var dump = Assert.Single(run.Dumps);
        // Two frames from the frames command and one from the click; advance moves the clock
        // without running any.
        Assert.Equal(3, dump.GetProperty("frame").GetInt32());
        // 90.5 seconds of advance plus three frames of 1/60 second, 0.05 in total, make 90.55
        // seconds after 20:00:00.
        Assert.Equal("2026-01-01T20:01:30.550", dump.GetProperty("clock").GetString());
        Assert.Equal("ProbeScene", dump.GetProperty("scene").GetProperty("name").GetString());
        Assert.Equal(90, dump.GetProperty("scene").GetProperty("buildIndex").GetInt32());

        var paths = dump.GetProperty("objects").EnumerateArray().Select(o => o.GetProperty("path").GetString()).ToList();
        // Depth first: a parent comes before its children, and a child's own children before its
        // next sibling.
        Assert.Equal(["Canvas", "Canvas/Bouton", "Canvas/Bouton/Texte", "Canvas/Recherche"], paths.Take(4));
        Assert.Contains("Canvas/Cache/Bouton", paths);

        Assert.Equal("<b>Bonjour</b> « là »\n\"cité\"", Obj(dump, "Canvas/Bouton/Texte").GetProperty("label").GetString());
        // The caption belongs to the child object, so the button itself must have no label
        // property at all, not an empty one.
        Assert.False(Obj(dump, "Canvas/Bouton").TryGetProperty("label", out _));
        var jauge = Obj(dump, "Canvas/Jauge");
        Assert.Equal([10, 20, 30, 40], jauge.GetProperty("tint").EnumerateArray().Select(e => e.GetInt32()));
        Assert.Equal(0.25, jauge.GetProperty("fill").GetDouble());
        Assert.Equal(0.5, Obj(dump, "Canvas/Curseur").GetProperty("slider").GetDouble());
        Assert.Equal(0.75, Obj(dump, "Canvas/Barre").GetProperty("scrollbar").GetDouble());
        Assert.True(Obj(dump, "Monde/Cube").GetProperty("collider").GetBoolean());
        Assert.False(Obj(dump, "Monde/Compteur").GetProperty("collider").GetBoolean());
        Assert.Equal("14:59", Obj(dump, "Monde/Compteur").GetProperty("label").GetString());
        // Compared as doubles without tolerance: a float merely widened to double would read
        // 0.4000000059 and fail.
        Assert.Equal([0.4, -0.2, -3.0], Obj(dump, "Monde/Cube").GetProperty("localPosition").EnumerateArray().Select(e => e.GetDouble()));
        var cache = Obj(dump, "Canvas/Cache/Bouton");
        // Active by its own flag but under a hidden parent, so the two properties have to differ.
        Assert.True(cache.GetProperty("active").GetBoolean());
        Assert.False(cache.GetProperty("activeInHierarchy").GetBoolean());

        var probe = dump.GetProperty("scripts").GetProperty("ProbeScript");
        Assert.Equal(1, probe.GetProperty("Clicks").GetInt32());
        Assert.Equal(1, probe.GetProperty("Downs").GetInt32());
        Assert.Equal("Calm", probe.GetProperty("Feeling").GetString());
        // Start ran in the first frame, after the clock had moved by 1/60 second, hence 16
        // milliseconds on top of the hour. The later advance does not touch it.
        Assert.Equal("2026-01-01T21:00:00.016", probe.GetProperty("Deadline").GetString());
        Assert.Equal(JsonValueKind.Null, probe.GetProperty("Searched").ValueKind);
        Assert.Equal("Cube", probe.GetProperty("Target").GetString());
        Assert.Equal("Texte", probe.GetProperty("Caption").GetString());
        Assert.Equal(["Cube", "Boule"], probe.GetProperty("Slots").EnumerateArray().Select(e => e.GetString()));
        Assert.Equal([true, false], probe.GetProperty("Flags").EnumerateArray().Select(e => e.GetBoolean()));
        Assert.Equal(0, probe.GetProperty("AutoCount").GetInt32());
        Assert.True(probe.GetProperty("progress").GetDouble() > 0.5);
        Assert.True(probe.GetProperty("NoRepeatPresentation").GetBoolean());
        // The property name is passed as the assertion message, so a failure tells which of the
        // three showed up.
        foreach (var hidden in new[] { "helper", "keyboard", "Table" }) Assert.False(probe.TryGetProperty(hidden, out _), hidden);

        Assert.Equal(0, dump.GetProperty("vibrations").GetInt32());
        Assert.Empty(dump.GetProperty("log").EnumerateArray());
        Assert.False(dump.GetProperty("quit").GetBoolean());
    }

    /// <summary>
    /// Files are numbered from 1 in the order of the dumps, and nothing goes to standard output.
    /// The first dump comes before any frame and shows frame 0; the second follows three frames at
    /// 30 per second, hence 0.1 second on the clock.
    /// </summary>
    [Fact]
    public void Dumps_go_to_numbered_files_under_the_output_folder()
    {
        // A new name for each run keeps the numbered files apart from those of an earlier or
        // parallel run.
        var dir = Path.Combine(Path.GetTempPath(), "enquete-dumps-" + Guid.NewGuid().ToString("N"));
        try
        {
            var run = SessionRun.Of("start 90\ndump\nfps 30\nframes 3\ndump\n", dir);
            Assert.Equal(0, run.ExitCode);
            Assert.Equal("", run.Out);
            var second = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, "dump-2.json"))).RootElement;
            Assert.Equal(0, JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, "dump-1.json"))).RootElement.GetProperty("frame").GetInt32());
            Assert.Equal("2026-01-01T20:00:00.100", second.GetProperty("clock").GetString());
        }
        finally
        {
            if (Directory.Exists(dir)) Directory.Delete(dir, true);
        }
    }

    /// <summary>
    /// A touch adds a frame for the release to its count, so 3 gives 4; a drag adds one for the
    /// press and one for the release, so 4 gives 6. Typing takes no frame: the submit case is one
    /// frame, one click and one submit. Scripts that rely on exact times break if these counts
    /// change.
    /// </summary>
    [Theory]
    [InlineData("click Bouton", 1)]
    [InlineData("down Bouton\nup Bouton", 2)]
    [InlineData("touch Cube 3", 4)]
    [InlineData("touchxy 10 10 1", 2)]
    [InlineData("drag 0 0 40 40 4", 6)]
    [InlineData("frames 1\nclick Recherche\ntype abc\nsubmit", 3)]
    [InlineData("frames 1\nclick Recherche\ncancel", 3)]
    [InlineData("frames 1\nclick Recherche\nblur", 3)]
    [InlineData("back", 1)]
    [InlineData("track Mission1 Tracking\nuntrack Mission1", 2)]
    [InlineData("aim Boule", 1)]
    [InlineData("advance 30\ndump\nfps 20", 0)]
    public void Each_command_runs_its_own_number_of_frames(string commands, long frames)
    {
        var run = SessionRun.Of("start 90\n" + commands + "\n");
        Assert.True(run.ExitCode == 0, run.Error);
        Assert.Equal(frames, run.Host.Context.Time.FrameCount);
    }

    /// <summary>
    /// Guards against rounding that adds up. One frame at 60 per second is 166666.67 ticks; rounded
    /// every time, 3600 frames would end 1200 ticks late, while the test wants the exact minute. At
    /// 24 per second, five frames are 2083333.33 ticks, so the total is rounded once.
    /// </summary>
    [Theory]
    [InlineData("frames 60", 1.0)]
    [InlineData("frames 3600", 60.0)]
    [InlineData("fps 30\nframes 90", 3.0)]
    [InlineData("fps 24\nframes 5", 5 / 24.0)]
    public void The_headless_clock_moves_by_exactly_the_frames_durations(string frames, double seconds)
    {
        var run = SessionRun.Of("start 90\n" + frames + "\n");
        Assert.Equal(0, run.ExitCode);
        var expected = SimulatedWallClock.DefaultStart.AddTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));
        Assert.Equal(expected, run.Host.Context.Clock.Now);
    }

    /// <summary>
    /// Touching for 3 frames gives Began, two Stationary and Ended. Dragging in 2 steps gives
    /// Began, two Moved and Ended, which makes the eight phases in the list.
    /// </summary>
    [Fact]
    public void Touch_lands_on_the_collider_through_the_main_camera_and_goes_through_every_phase()
    {
        var run = SessionRun.Of("start 90\ntouch Cube 3\ndrag 100 100 300 100 2\n");
        Assert.Equal(0, run.ExitCode);
        Assert.Equal("Cube", run.Probe.TouchedObject);
        Assert.Equal(["Began", "Stationary", "Stationary", "Ended", "Began", "Moved", "Moved", "Ended"], run.Probe.Phases);
    }

    [Fact]
    public void Aim_turns_the_camera_so_the_reticle_ray_meets_the_object()
    {
        var run = SessionRun.Of("start 90\naim Boule\n");
        Assert.Equal(0, run.ExitCode);
        var scene = run.Host.Scene!;
        // The reticle sits at 200, -100 from the centre of the 1280 by 720 canvas: 640 + 200 and
        // 360 - 100 give this point.
        var ray = scene.MainCamera!.ScreenPointToRay(new Vector2(840, 260), run.Host.Context.Display.Size);
        Assert.True(run.Host.Context.Physics.Raycast(ray, out var hit));
        Assert.Equal("Boule", hit.Object.Name);
        var toCentre = Vector3.Normalize(scene.FindAny("Boule")!.Position - ray.Origin);
        // A hit alone could graze the edge of the sphere. This bound keeps the ray within about a
        // quarter of a degree of its centre.
        Assert.True(Vector3.Dot(toCentre, ray.Direction) > 0.99999f);
    }

    /// <summary>
    /// A name shown for the first time is added, the same name with another state is updated, and
    /// untrack removes it.
    /// </summary>
    [Fact]
    public void Cards_shown_change_and_leave_through_the_tracking_events()
    {
        var run = SessionRun.Of("start 90\ntrack Mission28 Tracking\ntrack Mission28 Limited\nuntrack Mission28\n");
        Assert.Equal(0, run.ExitCode);
        Assert.Equal(["added Mission28 Tracking", "updated Mission28 Limited", "removed Mission28"], run.Probe.TrackingEvents);
    }

    [Fact]
    public void A_card_is_held_half_a_metre_before_the_lens_facing_it()
    {
        // The camera is turned first, so that a card placed along a fixed axis instead of the
        // camera's own would fail.
        var run = SessionRun.Of("start 90\naim Boule\ntrack Tuto0 Tracking\n");
        var camera = run.Host.Scene!.MainCamera!;
        var card = run.Host.Context.Tracking.Find("Tuto0")!;
        Assert.Equal(TrackingState.Tracking, card.State);
        Assert.True(Vector3.Distance(camera.Owner.Position + camera.Forward * 0.5f, card.Position) < 1e-5f);
        // The card's local Y axis is the normal of its face, and it must point back against the
        // camera's view.
        Assert.True(Vector3.Dot(Vector3.Transform(Vector3.UnitY, card.Rotation), -camera.Forward) > 0.9999f);
    }

    [Fact]
    public void Typing_and_submitting_fill_the_open_keyboard_and_back_presses_the_key()
    {
        // The first frame runs the probe's Start, which hooks the search button; without it the
        // click would open no keyboard.
        var run = SessionRun.Of("start 90\nframes 1\nclick Recherche\ntype \"Jean Dupont\"\nsubmit\nback\n");
        Assert.Equal(0, run.ExitCode);
        Assert.Equal("Jean Dupont", run.Probe.Searched);
        Assert.Equal(1, run.Probe.Backs);
    }

    [Fact]
    public void Load_returns_once_the_new_scene_has_run_its_first_frame()
    {
        var run = SessionRun.Of("start 90\nload 91\n");
        Assert.Equal(0, run.ExitCode);
        Assert.Equal("ProbeNext", run.Host.Scene!.Name);
        // The probe found here belongs to the new scene, so its count starts from zero and 1 means
        // exactly one frame since the load.
        Assert.Equal(1, run.Probe.Updates);
    }

    [Theory]
    [InlineData("frames 1\nclick Nope\ndump", 2, "no active object named \"Nope\"")]
    [InlineData("start 90\nclick Texte", 2, "\"Texte\" has no button")]
    [InlineData("start 90\n\n# a comment\nfrobnicate 3", 4, "unknown command \"frobnicate\"")]
    [InlineData("frames 1\nframes x", 2, "\"x\" is not a whole number")]
    [InlineData("frames 2147483648", 1, "frames: 2147483648 is too large (at most 2147483647)")]
    [InlineData("touch Cube -99999999999", 1, "touch: -99999999999 is too small (at least 1)")]
    [InlineData("click", 1, "click takes 1 argument: click NAME")]
    [InlineData("dump\nstart 90", 2, "start may only be the first command")]
    [InlineData("start 90\nframes 1\narsupport Unsupported", 3, "arsupport may only come before the first frame")]
    [InlineData("arsupport Maybe", 1, "\"Maybe\" is not one of Unsupported, Supported")]
    [InlineData("start 99", 1, "no scene with build index 99")]
    [InlineData("start 90\ntype abc", 2, "no on-screen keyboard is open")]
    [InlineData("start 90\nuntrack Mission3", 2, "\"Mission3\" is not being tracked")]
    [InlineData("start 90\ntouch Texte 2", 2, "\"Texte\" has no collider")]
    [InlineData("start 90\nshot menu", 2, "shot needs the window (run without --headless)")]
    [InlineData("type \"abc", 1, "missing closing quote")]
    [InlineData("start 90\nadvance 1e300", 2, "the clock cannot go 1E+300 seconds further")]
    public void A_line_that_cannot_be_read_or_carried_out_stops_the_run_with_exit_2(string script, int line, string message)
    {
        var run = SessionRun.Of(script);
        Assert.Equal(2, run.ExitCode);
        Assert.EndsWith(message, run.Error.TrimEnd('\n'));
        Assert.Equal($"script line {line}: ", run.Error[..$"script line {line}: ".Length]);
        Assert.Single(run.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Empty(run.Out);
    }

    /// <summary>
    /// The total of 251635001399 seconds from the headless start lands on 9999-12-31 at 23:29:59,
    /// past the limit. Split over three advances it must still be refused, at the step that
    /// crosses, so the check follows the current clock and not the size of one step. At 0.0001
    /// frames per second a single frame lasts 10000 seconds, so frame commands need the same check.
    /// </summary>
    [Theory]
    [InlineData(false, "start 90\nfps 1e-300\nframes 1", 3, "1 more frame of 1E+300 seconds would take the clock past 9999-12-30")]
    [InlineData(false, "start 90\nfps 0.0001\nframes 2147483647", 3, "2147483647 more frames of 10000 seconds would take the clock past 9999-12-30")]
    [InlineData(false, "start 90\nadvance 251635001399\nload 91", 2, "the clock cannot go 251635001399 seconds further")]
    [InlineData(false, "start 90\nadvance 125000000000\nadvance 125000000000\nadvance 1635001399", 4, "the clock cannot go 1635001399 seconds further")]
    [InlineData(true, "start 90\nadvance 300000000000\nframes 1", 2, "the clock cannot go 300000000000 seconds further")]
    [InlineData(true, "start 90\nadvance 1e300", 2, "the clock cannot go 1E+300 seconds further")]
    public void A_line_that_would_take_the_clock_out_of_range_is_refused_in_both_modes(bool windowed, string script, int line, string message)
    {
        var run = SessionRun.Of(script, driver: windowed ? new RecordingWindow() : null);
        Assert.Equal(2, run.ExitCode);
        Assert.Equal($"script line {line}: {message}", run.Error.TrimEnd('\n'));
    }

    [Fact]
    public void The_clock_may_go_up_to_a_day_before_the_calendar_ends()
    {
        // four and a half hours before the latest instant
        var run = SessionRun.Of("start 90\nadvance 251634900000\nframes 60\nload 91\n");
        Assert.True(run.ExitCode == 0, run.Error);
        Assert.Equal(ClockRange.Latest.Date, run.Host.Context.Clock.Now.Date);
    }

    /// <summary>
    /// Output printed before the failure is kept: the first dump is there and the second is not.
    /// </summary>
    [Fact]
    public void Nothing_after_a_failing_line_runs()
    {
        var run = SessionRun.Of("start 90\ndump\nclick Nope\ndump\n");
        Assert.Equal(2, run.ExitCode);
        Assert.Single(run.Dumps);
    }

    [Fact]
    public void A_game_failure_exits_1_with_its_message()
    {
        var run = SessionRun.Of("start 92\nframes 1\n");
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("the probe broke", run.Error);
        Assert.Contains("script line 2", run.Error);
    }

    [Fact]
    public void In_the_window_the_clock_is_real_yet_can_be_moved_and_shots_go_to_the_output_folder()
    {
        var window = new RecordingWindow();
        var before = DateTime.Now;
        var dir = Path.Combine(Path.GetTempPath(), "enquete-shots-" + Guid.NewGuid().ToString("N"));
        var run = SessionRun.Of("start 90\nadvance 3600\nshot menu\n", dir, window);
        // Not recursive, so this succeeds when the folder exists and is empty: the runner created
        // it, and the recording window kept the path without writing a file.
        Directory.Delete(dir);
        Assert.Equal(0, run.ExitCode);
        Assert.Equal([Path.Combine(dir, "menu.png")], window.Shots);
        // A real clock gives no exact value, so it is held between the times read before and after
        // the run, both moved by the same hour.
        Assert.InRange(run.Host.Context.Clock.Now, before.AddHours(1), DateTime.Now.AddHours(1));

        var noFolder = SessionRun.Of("start 90\nshot menu\n", driver: new RecordingWindow());
        Assert.Equal("script line 2: shot needs --out DIR", noFolder.Error.TrimEnd());
    }

    [Fact]
    public void The_showcase_scene_runs_headless()
    {
        // ProbeScenes does not register scene 6, so this run goes through one of the scenes that
        // GameHost brings itself.
        var run = SessionRun.Of("start 6\nframes 5\ndump\n");
        Assert.Equal(0, run.ExitCode);
        Assert.Equal("SceneShowcase", Assert.Single(run.Dumps).GetProperty("scene").GetProperty("name").GetString());
    }
}
