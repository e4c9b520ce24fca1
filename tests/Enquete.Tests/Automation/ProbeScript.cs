/*
 * A scene script that turns what happens to it into fields the tests can read, directly or through
 * a dump. Awake subscribes to the image tracking events, Start hooks the buttons and sets the
 * deadline, and Update then records time, keys, typed text and touches frame by frame. Its fields
 * also serve as samples of what a dump shows or leaves out, so their names, types and modifiers
 * matter to the tests.
 */
using Enquete.Platform.Input;
using Enquete.Platform.Keyboard;
using Enquete.Platform.Physics;
using Enquete.Platform.Tracking;

namespace Enquete.Tests.Automation;

/// <summary>Records what a scripted session does to the scene, in fields of every kind the snapshot shows.</summary>
public sealed class ProbeScript : SceneScript
{
    public enum Mood { Calm, Tense }

    /// <summary>
    /// Static yet shown in the dump, and shared by every probe in the process: a test that sets it
    /// has to put it back.
    /// </summary>
    public static bool NoRepeatPresentation;
    public static readonly string[] Table = ["not state"];

    public int Clicks;
    public int Downs;
    public int Ups;
    public int Backs;
    public long Updates;
    public Mood Feeling = Mood.Calm;
    public DateTime Deadline;
    public string? Searched;
    public SceneObject? Target;
    public Label? Caption;
    public SceneObject[] Slots = [];
    public bool[] Flags = [true, false];
    public List<string> Phases = new();
    public List<string> TrackingEvents = new();
    public string? TouchedObject;
    public int AutoCount { get; set; }
    float progress = 0.5f;
    /// <summary>
    /// Expected to be missing from the dump, unlike the private float above.
    /// </summary>
    readonly object helper = new();
    KeyboardHandle? keyboard;

    public bool ThrowOnUpdate;

    protected override void Awake() => Owner.Get<TrackedImageManager>()!.TrackedImagesChanged += OnChanged;

    protected override void Start()
    {
        // Taken from the game clock in the first frame, so it includes that frame's duration:
        // 20:00:00.016 gives 21:00:00.016.
        Deadline = Context.Clock.Now.AddMinutes(60);
        // The null-conditional chain skips the hook when the object is absent, which lets the
        // probe run in a scene without buttons.
        Owner.Scene!.Find("Bouton")?.Get<Button>()!.AddClickListener(() => Clicks++);
        Owner.Scene!.Find("Bouton")?.Get<Button>()!.AddPointerDownListener(() => Downs++);
        Owner.Scene!.Find("Bouton")?.Get<Button>()!.AddPointerUpListener(() => Ups++);
        Owner.Scene!.Find("Recherche")?.Get<Button>()!.AddClickListener(() => keyboard = Context.Keyboard.Open(""));
    }

    protected override void Update()
    {
        if (ThrowOnUpdate) throw new InvalidOperationException("the probe broke");
        Updates++;
        progress += Context.Time.DeltaTime;
        if (Context.Input.BackKeyDown) Backs++;
        // The handle is kept after submission, so the text is copied again in later frames.
        if (keyboard is { Status: KeyboardStatus.Done }) Searched = keyboard.Text;
        if (Context.Input.TouchCount == 0) return;
        var touch = Context.Input.GetTouch(0);
        Phases.Add(touch.Phase.ToString());
        var camera = Owner.Scene!.MainCamera!;
        // Rays are cast on the first phase of a touch, and a miss leaves the earlier name in
        // place.
        if (touch.Phase == TouchPhase.Began && Context.Physics.Raycast(camera.ScreenPointToRay(touch.Position, Context.Display.Size), out var hit))
            TouchedObject = hit.Object.Name;
    }

    void OnChanged(TrackedImagesChangedArgs args)
    {
        foreach (var i in args.Added) TrackingEvents.Add($"added {i.ReferenceName} {i.State}");
        foreach (var i in args.Updated) TrackingEvents.Add($"updated {i.ReferenceName} {i.State}");
        foreach (var i in args.Removed) TrackingEvents.Add($"removed {i.ReferenceName}");
    }
}
