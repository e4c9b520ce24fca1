using System.Runtime.CompilerServices;
using Enquete.Platform.Physics;

namespace Enquete.Game.Saving;

/// <summary>
/// What play can change on one object of the scene: shown or hidden, its text, tint and fill, whether it
/// can be examined, a scroll or slider, and its placement. A save keeps only what differs from the scene
/// as it was built, so a later version that lays its screen out otherwise still takes the save.
/// </summary>
public sealed class ObjectState
{
    public bool? Active;
    public string? Text;
    public Color32? Tint;
    public float? Fill;
    public bool? Examinable;
    public float? Scroll;
    public float? Slider;
    public Vector3? Position;
    public Quaternion? Rotation;

    /// <summary>The readable keys of a saved object, in the order they are written.</summary>
    public static readonly string[] Keys = ["active", "text", "tint", "fill", "examinable", "scroll", "slider", "position", "rotation"];

    /// <summary>What play can change on one object, looked up once: the save compares them at every save.</summary>
    public readonly record struct Parts(SceneObject Object, Label? Label, Image? Image, Collider? Collider, Scrollbar? Scrollbar, Slider? Slider)
    {
        public static Parts Of(SceneObject o) => new(o, o.Get<Label>(), o.Get<Image>(), o.Get<Collider>(), o.Get<Scrollbar>(), o.Get<Slider>());
    }

    public static ObjectState Of(in Parts p) => new()
    {
        Active = p.Object.ActiveSelf,
        Position = p.Object.LocalPosition,
        Rotation = p.Object.LocalRotation,
        Text = p.Label?.Text,
        Tint = p.Image?.Tint,
        Fill = p.Image?.FillAmount,
        Examinable = p.Collider?.Enabled,
        Scroll = p.Scrollbar?.Value,
        Slider = p.Slider?.Value,
    };

    /// <summary>
    /// Whether play changed the object since it was <paramref name="built"/>; if so, what changed is written
    /// into <paramref name="into"/> (made the first time only, so that later saves allocate nothing). A
    /// <paramref name="shut"/> object keeps its built visibility whatever it shows now.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool Changed(in Parts p, ObjectState built, bool shut, ref ObjectState? into)
    {
        var o = p.Object;
        bool? active = !shut && o.ActiveSelf != built.Active ? o.ActiveSelf : null;
        string? text = p.Label is { } label && !ReferenceEquals(label.Text, built.Text) && label.Text != built.Text ? label.Text : null;
        Color32? tint = p.Image is { } image && image.Tint != built.Tint ? image.Tint : null;
        float? fill = p.Image is { } filled && filled.FillAmount != built.Fill ? filled.FillAmount : null;
        bool? examinable = p.Collider is { } collider && collider.Enabled != built.Examinable ? collider.Enabled : null;
        float? scroll = p.Scrollbar is { } bar && bar.Value != built.Scroll ? bar.Value : null;
        float? slider = p.Slider is { } slid && slid.Value != built.Slider ? slid.Value : null;
        Vector3? position = o.LocalPosition != built.Position ? o.LocalPosition : null;
        Quaternion? rotation = o.LocalRotation != built.Rotation ? o.LocalRotation : null;
        if (active == null && text == null && tint == null && fill == null && examinable == null && scroll == null && slider == null
            && position == null && rotation == null)
            return false;
        var d = into ??= new();
        d.Active = active;
        d.Text = text;
        d.Tint = tint;
        d.Fill = fill;
        d.Examinable = examinable;
        d.Scroll = scroll;
        d.Slider = slider;
        d.Position = position;
        d.Rotation = rotation;
        return true;
    }

    /// <summary>Puts the state back; what the object no longer has (a label, a collider) is left alone.</summary>
    public void ApplyTo(SceneObject o)
    {
        if (Active is { } active) o.SetActive(active);
        if (Text != null && o.Get<Label>() is { } label) label.Text = Text;
        if (o.Get<Image>() is { } image)
        {
            if (Tint is { } tint) image.Tint = tint;
            if (Fill is { } fill) image.FillAmount = fill;
        }
        if (Examinable is { } examinable && o.Get<Collider>() is { } collider) collider.Enabled = examinable;
        if (Scroll is { } scroll && o.Get<Scrollbar>() is { } bar) bar.Value = scroll;
        if (Slider is { } slid && o.Get<Slider>() is { } slider) slider.Value = slid;
        if (Position is { } position) o.LocalPosition = position;
        if (Rotation is { } rotation) o.LocalRotation = rotation;
    }
}
