using Enquete.Platform.Devices;
using Enquete.Platform.Input;
using Enquete.Platform.Keyboard;
using Enquete.Platform.Loading;
using Enquete.Platform.Physics;
using Enquete.Platform.Timing;
using Enquete.Platform.Tracking;

namespace Enquete.Platform;

/// <summary>Everything a script may ask of the platform, given to it explicitly by the engine.</summary>
public sealed class PlatformContext
{
    public PlatformContext(IWallClock clock)
    {
        Clock = clock;
        Routines = new RoutineScheduler(Time);
        Physics = new PhysicsWorld(() => CurrentScene);
    }

    public FrameTime Time { get; } = new();
    public IWallClock Clock { get; }
    public TouchInput Input { get; } = new();
    public UiEventSystem Ui { get; } = new();
    public OnScreenKeyboard Keyboard { get; } = new();
    public PhysicsWorld Physics { get; }
    public SceneLoader Scenes { get; } = new();
    public Device Device { get; } = new();
    public Display Display { get; } = new();
    public ImageTrackingService Tracking { get; } = new();
    public RoutineScheduler Routines { get; }

    /// <summary>The scene the engine is running.</summary>
    public Scene? CurrentScene { get; internal set; }

    /// <summary>The current scene's name ("" before the first scene).</summary>
    public string SceneName => CurrentScene?.Name ?? "";

    /// <summary>Shorthand: the first active object of that name in the current scene.</summary>
    public SceneObject? Find(string name) => CurrentScene?.Find(name);
}
