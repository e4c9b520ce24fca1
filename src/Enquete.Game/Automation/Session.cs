using System.Globalization;
using Enquete.Game.Play;
using Enquete.Game.Scenes;
using Enquete.Platform.Devices;
using Enquete.Platform.Keyboard;
using Enquete.Platform.Physics;
using Enquete.Platform.Timing;
using Enquete.Platform.Tracking;

namespace Enquete.Game.Automation;

/// <summary>
/// The state of a running script: the game, its driver, the frame duration, and what each command
/// does to the game. A command that cannot be carried out throws a <see cref="ScriptError"/>.
/// </summary>
internal sealed class Session
{
    // a load that takes longer than this is stuck
    const int MaxLoadFrames = 10_000;

    readonly GameHost host;
    readonly ISessionDriver driver;
    readonly string? outDir;
    readonly TextWriter stdout;
    int startScene = SceneCatalog.ScenePrincipal;
    int dumps;
    // the simulated clock follows the exact rate: a float frame of 1/60 s would gain a tick every second
    double frameSeconds = 1.0 / 60;
    double clockSeconds;
    long clockTicks;

    public Session(GameHost host, ISessionDriver driver, string? outDir, TextWriter stdout)
    {
        this.host = host;
        this.driver = driver;
        this.outDir = outDir;
        this.stdout = stdout;
    }

    /// <summary>The script line being carried out, for error reports.</summary>
    public int Line { get; set; }
    public float FrameDuration => (float)frameSeconds;
    public bool Started { get; private set; }

    PlatformContext Context => host.Context;

    ScriptError Fail(string message) => new(Line, message);

    // ---- launch ----

    public void SetStartScene(int buildIndex)
    {
        if (!Context.Scenes.Has(buildIndex)) throw Fail($"no scene with build index {buildIndex}");
        startScene = buildIndex;
    }

    public void SetArSupport(ArSupportState state) => Context.Device.ArSupport = state;

    /// <summary>Carries out one bound line: the scene starts before the first command that works on it.</summary>
    public void Carry(SessionCommands.Bound command)
    {
        Line = command.Line;
        if (command.Place == CommandPlace.Scene) EnsureStarted();
        command.Run(this);
    }

    public void EnsureStarted()
    {
        if (Started) return;
        Started = true;
        host.Start(startScene);
    }

    // ---- time ----

    public void SetFrameRate(double framesPerSecond) => frameSeconds = 1.0 / framesPerSecond;

    public void Frames(int count)
    {
        if (Context.Clock is SimulatedWallClock simulated && !ClockRange.Allows(simulated.Now, count * frameSeconds))
            throw Fail($"{(count == 1 ? "1 more frame" : $"{count} more frames")} of {frameSeconds.ToString("G6", CultureInfo.InvariantCulture)} seconds "
                + $"would take the clock past {ClockRange.Latest.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)}");
        for (int i = 0; i < count; i++)
        {
            StepSimulatedClock();
            driver.RunFrame(host, FrameDuration);
        }
    }

    void StepSimulatedClock()
    {
        if (Context.Clock is not SimulatedWallClock clock) return;
        clockSeconds += frameSeconds;
        long target = (long)Math.Round(clockSeconds * TimeSpan.TicksPerSecond);
        clock.Advance(TimeSpan.FromTicks(target - clockTicks));
        clockTicks = target;
    }

    public void Advance(double seconds)
    {
        switch (Context.Clock)
        {
            case SimulatedWallClock simulated when ClockRange.Allows(simulated.Now, seconds):
                simulated.Advance(seconds);
                break;
            case ShiftedWallClock shifted when shifted.TryAdvance(seconds):
                break;
            case SimulatedWallClock or ShiftedWallClock:
                throw Fail($"the clock cannot go {Shown(seconds)} seconds further");
            default:
                throw Fail("this clock cannot be moved");
        }
    }

    static string Shown(double seconds) => seconds.ToString(CultureInfo.InvariantCulture);

    public void Load(int buildIndex)
    {
        if (!Context.Scenes.Has(buildIndex)) throw Fail($"no scene with build index {buildIndex}");
        Context.Scenes.LoadAsync(buildIndex);
        // a load the game itself starts meanwhile takes over; wait for whichever comes last
        for (int i = 0; Context.Scenes.Pending != null; i++)
        {
            if (i == MaxLoadFrames) throw Fail($"scene {buildIndex} did not finish loading in {MaxLoadFrames} frames");
            Frames(1);
        }
        Frames(1);
    }

    // ---- buttons and touches ----

    Scene CurrentScene => host.Scene ?? throw Fail("no scene is running");

    SceneObject ActiveObject(string name) =>
        CurrentScene.Find(name) ?? throw Fail($"no active object named \"{name}\"");

    Button ButtonOf(string name) =>
        ActiveObject(name).Get<Button>() ?? throw Fail($"\"{name}\" has no button");

    public void Click(string name)
    {
        var button = ButtonOf(name);
        button.PointerDown();
        button.PointerUp();
        button.Click();
        Frames(1);
    }

    public void Down(string name)
    {
        ButtonOf(name).PointerDown();
        Frames(1);
    }

    public void Up(string name)
    {
        ButtonOf(name).PointerUp();
        Frames(1);
    }

    (Collider Collider, Camera Camera) Aimable(string name)
    {
        var collider = ActiveObject(name).Get<Collider>() ?? throw Fail($"\"{name}\" has no collider");
        var camera = CurrentScene.MainCamera ?? throw Fail("the scene has no main camera");
        return (collider, camera);
    }

    public void Touch(string name, int frames)
    {
        var (collider, camera) = Aimable(name);
        var p = camera.WorldToScreenPoint(collider.WorldCenter, Context.Display.Size);
        if (p.Z <= 0) throw Fail($"\"{name}\" is behind the camera");
        Hold(new Vector2(p.X, p.Y), frames);
    }

    /// <summary>Touch 0 down for <paramref name="frames"/> frames (Began, then Stationary), then lifted in one more.</summary>
    public void Hold(Vector2 point, int frames)
    {
        Context.Input.SetPointer(true, point);
        Frames(frames);
        Lift(point);
    }

    public void Drag(Vector2 from, Vector2 to, int steps)
    {
        Context.Input.SetPointer(true, from);
        Frames(1);
        for (int i = 1; i <= steps; i++)
        {
            Context.Input.SetPointer(true, Vector2.Lerp(from, to, (float)i / steps));
            Frames(1);
        }
        Lift(to);
    }

    void Lift(Vector2 point)
    {
        Context.Input.SetPointer(false, point);
        Frames(1);
    }

    public void Back()
    {
        Context.Input.PressBack();
        Frames(1);
    }

    // ---- keyboard ----

    KeyboardHandle OpenKeyboard() =>
        Context.Keyboard.Visible ? Context.Keyboard.Current! : throw Fail("no on-screen keyboard is open");

    public void Type(string text) => OpenKeyboard().Text = text;

    public void EndKeyboard(KeyboardStatus status)
    {
        OpenKeyboard().Status = status;
        Frames(1);
    }

    // ---- camera ----

    public void Track(string card, TrackingState state)
    {
        var (position, rotation) = CameraAim.CardPose(CurrentScene.MainCamera);
        Context.Tracking.Report(card, state, position, rotation);
        Frames(1);
    }

    public void Untrack(string card)
    {
        if (Context.Tracking.Find(card) == null) throw Fail($"\"{card}\" is not being tracked");
        Context.Tracking.Remove(card);
        Frames(1);
    }

    /// <summary>A click on a card of the card tray, as a player's: holds it up to the camera or takes it away.</summary>
    public void Tray(string card)
    {
        var tray = driver.Tray(host) ?? throw Fail("there is no card tray here: it is on the table of camera play");
        int k = tray.Find(card);
        if (k < 0) throw Fail($"no card \"{card}\" in this scenario");
        if (!tray.Click(k)) throw Fail($"card {tray.Cards.Label(k)} is not in the tray: the game has not given it yet");
        Frames(1);
    }

    /// <summary>
    /// Opens a card the players hold in the card view, as a player's gesture does: with the camera the
    /// tray's (or, for a card the tray does not show, a touch on its slot), without it the slot's magnifier.
    /// </summary>
    public void View(string card)
    {
        var viewer = CurrentScene.FindScript<CardViewer>() ?? throw Fail("there is no card view here: it is in the play scenes");
        int k = viewer.Find(card);
        if (k < 0) throw Fail($"no card \"{card}\" in this scenario");
        if (!viewer.Holds(k)) throw Fail($"card {viewer.LabelOf(k)} is not in the players' hand: the game has not given it yet");
        var tray = driver.Tray(host);
        if (tray == null || !tray.View(k)) viewer.Open(k);
        Frames(1);
    }

    public void Aim(string name)
    {
        var (collider, camera) = Aimable(name);
        var size = Context.Display.Size;
        // the scan ray goes through the reticle whether or not it is showing
        var reticle = CurrentScene.FindAny(ObjectNames.ScanBegin);
        var point = reticle != null ? new Vector2(reticle.Position.X, reticle.Position.Y) : size * 0.5f;
        if (!CameraAim.AimThrough(camera, point, size, collider.WorldCenter))
            throw Fail($"\"{name}\" is at the camera itself");
        Frames(1);
    }

    // ---- records ----

    public void Dump()
    {
        if (outDir == null)
        {
            var line = Snapshot.Write(host, driver.Tray(host), indented: false);
            Written("to the standard output", () => stdout.WriteLine(line), console: true);
            return;
        }
        var path = System.IO.Path.Combine(outDir, $"dump-{++dumps}.json");
        var text = Snapshot.Write(host, driver.Tray(host), indented: true) + "\n";
        Written(path, () => File.WriteAllText(path, text));
    }

    public void Shot(string name)
    {
        if (!driver.Windowed) throw Fail("shot needs the window (run without --headless)");
        if (outDir == null) throw Fail("shot needs --out DIR");
        if (name.Length == 0 || name.IndexOfAny(System.IO.Path.GetInvalidFileNameChars()) >= 0 || name.Contains('/') || name.Contains('\\'))
            throw Fail($"\"{name}\" is not a file name");
        var path = System.IO.Path.Combine(outDir, name + ".png");
        Written(path, () => driver.SaveShot(path));
    }

    /// <summary>Writes a record; a failure to write it ends the session with one line naming where it went.</summary>
    static void Written(string where, Action write, bool console = false)
    {
        try
        {
            write();
        }
        catch (Exception e) when (Files.IsFileFailure(e))
        {
            // a standard output that was closed is reported by the system as a denied access
            var reason = console && e is UnauthorizedAccessException ? "it is closed" : Files.Reason(e);
            throw new SessionOutputException($"cannot write {where}: {reason}", e);
        }
    }
}
