namespace Enquete.Platform.SceneGraph;

/// <summary>
/// A behaviour attached to a scene object. The lifecycle, driven by <see cref="Engine"/>:
/// when its scene becomes the current one the script gets its <see cref="Context"/>, then
/// <see cref="Awake"/> and <see cref="OnEnable"/>; in the first frame it takes part in,
/// <see cref="Start"/> runs once before its first <see cref="Update"/>; then Update runs every
/// frame while the script is enabled and its object is active in the hierarchy.
/// </summary>
public abstract class SceneScript : Element
{
    bool enabled = true;

    /// <summary>The platform services; set by the engine before any hook runs.</summary>
    public PlatformContext Context { get; internal set; } = null!;

    internal bool Awoken;
    internal bool Started;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (!Awoken) return;
            if (value) OnEnable();
            else OnDisable();
        }
    }

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }

    /// <summary>Starts a routine now: it runs up to its first wait, then the engine resumes it.</summary>
    public Routine StartRoutine(IEnumerator<Wait> body) => Context.Routines.Start(this, body);

    public void StopRoutine(Routine routine) => Context.Routines.Stop(routine);

    public void StopAllRoutines() => Context.Routines.StopAll(this);

    protected internal override Element CloneElement()
    {
        var copy = (SceneScript)base.CloneElement();
        copy.Awoken = false;
        copy.Started = false;
        return copy;
    }
}
