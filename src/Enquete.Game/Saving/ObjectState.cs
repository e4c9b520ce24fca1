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

    public static ObjectState Of(SceneObject o)
    {
        var state = new ObjectState { Active = o.ActiveSelf, Position = o.LocalPosition, Rotation = o.LocalRotation };
        state.Text = o.Get<Label>()?.Text;
        if (o.Get<Image>() is { } image)
        {
            state.Tint = image.Tint;
            state.Fill = image.FillAmount;
        }
        state.Examinable = o.Get<Collider>()?.Enabled;
        state.Scroll = o.Get<Scrollbar>()?.Value;
        state.Slider = o.Get<Slider>()?.Value;
        return state;
    }

    /// <summary>What this state changed from <paramref name="built"/>, or null when nothing did.</summary>
    public ObjectState? Since(ObjectState built)
    {
        var d = new ObjectState();
        bool any = false;
        if (Active != built.Active) { d.Active = Active; any = true; }
        if (Text != built.Text) { d.Text = Text; any = true; }
        if (Tint != built.Tint) { d.Tint = Tint; any = true; }
        if (Fill != built.Fill) { d.Fill = Fill; any = true; }
        if (Examinable != built.Examinable) { d.Examinable = Examinable; any = true; }
        if (Scroll != built.Scroll) { d.Scroll = Scroll; any = true; }
        if (Slider != built.Slider) { d.Slider = Slider; any = true; }
        if (Position != built.Position) { d.Position = Position; any = true; }
        if (Rotation != built.Rotation) { d.Rotation = Rotation; any = true; }
        return any ? d : null;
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
