using Enquete.Platform.Physics;

namespace Enquete.Game.Play;

/// <summary>
/// Tells the players what they are aiming at: with the camera, the reticle at rest lights up while
/// an examinable object of the set is under it, and its name shows beside the sight; without the
/// camera, the name of the object under the pointer shows beside it. It changes nothing of the game.
/// </summary>
public sealed class TargetSight
{
    public const string Sight = "Visee", Plate = "NomCible";
    public const float PlateWidth = 260;
    /// <summary>How far above the pointer the name stands, in canvas units: clear of the cursor and of the ring under a finger.</summary>
    const float AbovePointer = 86;

    Scene? scene;
    SceneObject? sight, plate;
    Label? label;
    readonly OpenPanels panels = new();

    /// <summary>The examinable object under the reticle or the pointer in this frame, with the shape the ray met.</summary>
    public Collider? Aimed { get; private set; }

    /// <summary>The rule of the examinable object a ray hit, or −1: no rule names it, or nothing was hit.</summary>
    public static int RuleOf<T>(RuleBook<T> rules, bool hit, in RaycastHit h) where T : IPlayCase =>
        hit ? rules.FirstObject(h.Object.Name) : -1;

    /// <summary>
    /// Camera: the ray through the reticle in this frame (cast before the scan's rules ran) and what
    /// it met; a shape the scan has just switched off is no longer a target.
    /// </summary>
    public void Camera<T>(PlayState play, RuleBook<T> rules, bool hit, in RaycastHit h) where T : IPlayCase
    {
        bool covered = Covered(play);
        var target = RuleOf(rules, hit, h) >= 0 && h.Collider.Enabled && !covered ? h.Collider : null;
        Near = target ?? (covered ? null : Around(play, rules));
        Show(play, target, play.ActifButtonEnquete, null);
    }

    /// <summary>
    /// Camera: the examinable object under the reticle, or else the nearest one within its ring
    /// (<see cref="NearRadius"/>), which the phone may ease onto; null when there is none.
    /// </summary>
    public Collider? Near { get; private set; }

    /// <summary>How far from the reticle's centre an object counts as near it, in canvas units: within its ring.</summary>
    public const float NearRadius = 46;
    // rays on three circles round the centre, the nearest circle first, eight to a circle
    const int Circles = 3, Probes = 8;
    // the probes are cast again only once the camera, the set or the game has changed
    AimKey? probedFor;
    Collider? probed;
    // the pointer's ray likewise
    AimKey? pointedFor;
    Collider? pointed;
    // the root of the set, looked up once a scene
    Scene? setScene;
    SceneObject? set;
    readonly List<ISetHolder> holders = new(1);

    /// <summary>What the ray through the reticle depends on in this frame, or null without a camera or a reticle.</summary>
    public AimKey? KeyOf(PlayState play) =>
        play.arCamera is { } eye && play.ScanBegin is { } reticle
            ? AimKey.Of(eye, new Vector2(reticle.Position.X, reticle.Position.Y), SetOf(play), play.Changes)
            : null;

    /// <summary>The set's root: with the camera the one the detector stands on the base card, without it the one the finger turns.</summary>
    SceneObject? SetOf(PlayState play)
    {
        var current = play.Context.CurrentScene;
        if (!ReferenceEquals(setScene, current))
        {
            setScene = current;
            set = null;
            holders.Clear();
            current?.CollectElements(holders);
            foreach (var holder in holders)
                if (holder.HoldsForCamera == play.Camera) { set = holder.SetRoot; break; }
            holders.Clear();
        }
        return set;
    }

    Collider? Around<T>(PlayState play, RuleBook<T> rules) where T : IPlayCase
    {
        if (play.arCamera is not { } eye || play.ScanBegin is not { } reticle || KeyOf(play) is not { } key) return null;
        if (key == probedFor) return probed;
        probedFor = key;
        probed = null;
        var size = play.Context.Display.Size;
        for (int c = 1; c <= Circles && probed == null; c++)
        {
            float r = NearRadius * c / Circles * play.Context.Display.CanvasScale;
            for (int i = 0; i < Probes && probed == null; i++)
            {
                // each circle turned by half a step from the last, so that the rays fan out evenly
                float a = (i + 0.5f * (c - 1)) * MathF.Tau / Probes;
                var p = new Vector2(reticle.Position.X + r * MathF.Cos(a), reticle.Position.Y + r * MathF.Sin(a));
                if (play.Context.Physics.Raycast(eye.ScreenPointToRay(p, size), out var h) && RuleOf(rules, true, h) >= 0) probed = h.Collider;
            }
        }
        return probed;
    }

    /// <summary>No camera: the object under the pointer (or the finger), unless the pointer is elsewhere.</summary>
    public void Pointer<T>(PlayState play, RuleBook<T> rules, Camera? eye, Vector2? at) where T : IPlayCase
    {
        var key = eye != null && at is { } point ? AimKey.Of(eye, point, SetOf(play), play.Changes) : (AimKey?)null;
        if (key != pointedFor)
        {
            pointedFor = key;
            pointed = null;
            if (key != null && play.Context.Physics.Raycast(eye!.ScreenPointToRay(at!.Value, play.Context.Display.Size), out var h)
                && RuleOf(rules, true, h) >= 0)
                pointed = h.Collider;
        }
        Show(play, pointed, true, pointed != null ? at : null);
    }

    // a panel open over the reticle (a message, the board) hides what lies under it; the hit test is
    // made again only once a panel has opened or closed, or the reticle has moved
    bool Covered(PlayState play)
    {
        var top = panels.Top(play.Context);
        if (top == null || play.ScanBegin is not { } reticle) (coveredBy, coveredNow) = (null, false);
        else
        {
            var at = new Vector2(reticle.Position.X, reticle.Position.Y);
            if (!ReferenceEquals(top, coveredBy) || at != coveredAt)
                (coveredBy, coveredAt, coveredNow) = (top, at, panels.Cover(play.Context, at));
        }
        return coveredNow;
    }

    SceneObject? coveredBy;
    bool coveredNow;
    Vector2 coveredAt;

    /// <summary>Nothing is aimed at (a panel open, the scene turning).</summary>
    public void Clear(PlayState play) => Show(play, null, true, null);

    void Show(PlayState play, Collider? target, bool scanning, Vector2? near)
    {
        Aimed = target;
        if (!Found(play)) return;
        string? name = target == null ? null : play.Scenario.Targets.Of(target.Owner.Name);
        bool on = target != null;
        if (sight != null && sight.ActiveSelf != (on && !scanning)) sight.SetActive(on && !scanning);
        if (name != null && !ReferenceEquals(label!.Text, name)) label.Text = name;
        if (plate!.ActiveSelf != (name != null)) plate.SetActive(name != null);
        if (near is { } p && name != null) plate.Position = Beside(play.Context.Display, p);
    }

    /// <summary>Above the pointer, kept inside the screen.</summary>
    static Vector3 Beside(Enquete.Platform.Devices.Display display, Vector2 p)
    {
        float scale = display.CanvasScale, half = PlateWidth * 0.5f * scale;
        float x = Math.Clamp(p.X, half, MathF.Max(half, display.Size.X - half));
        float y = p.Y + AbovePointer * scale;
        if (y > display.Size.Y - 30 * scale) y = p.Y - AbovePointer * scale;
        return new Vector3(x, y, 0);
    }

    bool Found(PlayState play)
    {
        var current = play.Context.CurrentScene;
        if (current == null) return false;
        if (!ReferenceEquals(scene, current))
        {
            scene = current;
            sight = current.FindAny(Sight);
            plate = current.FindAny(Plate);
            label = plate?.Label;
        }
        return plate != null && label != null;
    }
}
