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
        try
        {
            switch (Context.Clock)
            {
                case SimulatedWallClock simulated: simulated.Advance(seconds); break;
                case ShiftedWallClock shifted: shifted.Advance(seconds); break;
                default: throw Fail("this clock cannot be moved");
            }
        }
        catch (Exception e) when (e is OverflowException or ArgumentOutOfRangeException)
        {
            throw Fail($"the clock cannot go {seconds.ToString(System.Globalization.CultureInfo.InvariantCulture)} seconds further");
        }
    }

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

    public void Aim(string name)
    {
        var (collider, camera) = Aimable(name);
        var size = Context.Display.Size;
        // the scan ray goes through the reticle whether or not it is showing
        var reticle = CurrentScene.FindAny("ScanBegin");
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
            stdout.WriteLine(Snapshot.Write(host, indented: false));
            return;
        }
        File.WriteAllText(System.IO.Path.Combine(outDir, $"dump-{++dumps}.json"), Snapshot.Write(host, indented: true) + "\n");
    }

    public void Shot(string name)
    {
        if (!driver.Windowed) throw Fail("shot needs the window (run without --headless)");
        if (outDir == null) throw Fail("shot needs --out DIR");
        if (name.Length == 0 || name.IndexOfAny(System.IO.Path.GetInvalidFileNameChars()) >= 0 || name.Contains('/') || name.Contains('\\'))
            throw Fail($"\"{name}\" is not a file name");
        try
        {
            driver.SaveShot(System.IO.Path.Combine(outDir, name + ".png"));
        }
        catch (Exception e) when (e is not ScriptError)
        {
            throw Fail($"shot {name}: {e.Message}");
        }
    }
}
