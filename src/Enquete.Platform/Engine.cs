using Enquete.Platform.Elements;

namespace Enquete.Platform;

/// <summary>
/// Runs the current scene one frame at a time. Every frame, always in this order:
/// <list type="number">
/// <item>input: the touches and back key of the frame are fixed, the canvases are fitted to the
///   screen, and the first touch is routed to the UI (button down/up/click, scrolling);</item>
/// <item>tracking: the tracker's reports reach the scene's tracked-image managers, which raise
///   their change events;</item>
/// <item>scripts: every enabled script of an active object that has not started yet runs <c>Start</c>,
///   in scene order; then every such script runs <c>Update</c>, in scene order (a script switched on
///   by another's Update starts just before its own first Update);</item>
/// <item>routines whose wait is over are resumed;</item>
/// <item>structural changes: a pending scene load builds the steps its budget allows, or replaces the scene;</item>
/// <item>drawing, by the front end, after <see cref="Frame"/> returns.</item>
/// </list>
/// Button handlers therefore run between two scripts' passes and their changes are seen by the
/// scripts' next <c>Update</c>.
/// </summary>
public sealed class Engine
{
    readonly List<SceneScript> scripts = new();
    readonly List<Canvas> canvases = new();

    public Engine(PlatformContext context) => Context = context;

    public PlatformContext Context { get; }
    public Scene? CurrentScene => Context.CurrentScene;

    /// <summary>Raised after a new scene has become the current one.</summary>
    public event Action<Scene>? SceneChanged;

    /// <summary>Builds the scene of this build index at once and makes it current.</summary>
    public void StartWith(int buildIndex) => Activate(Context.Scenes.BuildNow(buildIndex));

    /// <summary>Makes a scene current: its scripts get the context, then Awake and OnEnable.</summary>
    public void Activate(Scene scene)
    {
        Context.Routines.Clear();
        Context.Keyboard.Reset();
        Context.Ui.Reset();
        Context.CurrentScene = scene;
        FitCanvases(scene);
        scripts.Clear();
        scene.CollectElements(scripts);
        foreach (var s in scripts) Wake(s);
        scripts.Clear();
        SceneChanged?.Invoke(scene);
    }

    void Wake(SceneScript s)
    {
        s.Context = Context;
        if (s.Awoken) return;
        s.Awoken = true;
        s.Awake();
        if (s.Enabled) s.OnEnable();
    }

    /// <summary>Runs one frame of <paramref name="deltaTime"/> seconds (see the class comment for the order).</summary>
    public void Frame(float deltaTime, double? realTimeSinceStartup = null)
    {
        var time = Context.Time;
        time.DeltaTime = deltaTime;
        time.FrameCount++;
        time.RealTimeSinceStartup = realTimeSinceStartup ?? time.RealTimeSinceStartup + deltaTime;

        var scene = Context.CurrentScene;
        Context.Input.BeginFrame();
        if (scene != null)
        {
            FitCanvases(scene);
            Context.Ui.Process(scene, Context.Input, Context.Display);
            Context.Tracking.Process(scene);
            RunScripts(scene);
        }
        Context.Routines.ResumeDue();
        var next = Context.Scenes.Advance();
        if (next != null) Activate(next);
    }

    void RunScripts(Scene scene)
    {
        scripts.Clear();
        scene.CollectElements(scripts);
        // every script starting this frame starts before any Update runs, so no Update meets a script not yet set up
        for (int i = 0; i < scripts.Count && Context.CurrentScene == scene; i++)
            if (Runs(scripts[i])) StartOnce(scripts[i]);
        for (int i = 0; i < scripts.Count; i++)
        {
            var s = scripts[i];
            // a handler or a script of this frame may have left the scene behind
            if (Context.CurrentScene != scene) break;
            if (!Runs(s)) continue;
            // a script switched on by another's Update this frame starts just before its first Update
            StartOnce(s);
            s.Update();
        }
        scripts.Clear();
    }

    static bool Runs(SceneScript s) => s.Enabled && s.Owner.ActiveInHierarchy;

    void StartOnce(SceneScript s)
    {
        if (s.Started) return;
        if (!s.Awoken) Wake(s);
        s.Started = true;
        s.Start();
    }

    /// <summary>Each canvas root sits at the screen centre, scaled so the reference resolution fits.</summary>
    void FitCanvases(Scene scene)
    {
        var display = Context.Display;
        float scale = display.CanvasScale;
        canvases.Clear();
        // indexed: a foreach over the read-only list would box its enumerator every frame
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            var root = roots[i];
            var canvas = root.Get<Canvas>();
            if (canvas == null) continue;
            root.LocalPosition = new Vector3(display.Size.X * 0.5f, display.Size.Y * 0.5f, 0);
            root.LocalScale = new Vector3(scale, scale, 1);
            var rect = root.Get<RectSize>();
            if (rect == null) rect = root.Add(new RectSize(0, 0));
            rect.Width = display.Size.X / scale;
            rect.Height = display.Size.Y / scale;
        }
    }
}
