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
    /// What play changed on the object since it was <paramref name="built"/>, or null when nothing did (then
    /// nothing is allocated); a <paramref name="shut"/> object keeps its built visibility whatever it shows now.
    /// </summary>
    public static ObjectState? Changed(in Parts p, ObjectState built, bool shut)
    {
        ObjectState? d = null;
        var o = p.Object;
        if (!shut && o.ActiveSelf != built.Active) (d ??= new()).Active = o.ActiveSelf;
        if (p.Label is { } label && !ReferenceEquals(label.Text, built.Text) && label.Text != built.Text) (d ??= new()).Text = label.Text;
        if (p.Image is { } image)
        {
            if (image.Tint != built.Tint) (d ??= new()).Tint = image.Tint;
            if (image.FillAmount != built.Fill) (d ??= new()).Fill = image.FillAmount;
        }
        if (p.Collider is { } collider && collider.Enabled != built.Examinable) (d ??= new()).Examinable = collider.Enabled;
        if (p.Scrollbar is { } bar && bar.Value != built.Scroll) (d ??= new()).Scroll = bar.Value;
        if (p.Slider is { } slider && slider.Value != built.Slider) (d ??= new()).Slider = slider.Value;
        if (o.LocalPosition != built.Position) (d ??= new()).Position = o.LocalPosition;
        if (o.LocalRotation != built.Rotation) (d ??= new()).Rotation = o.LocalRotation;
        return d;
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
