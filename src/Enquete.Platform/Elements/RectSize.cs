namespace Enquete.Platform.Elements;

/// <summary>
/// The rectangle of a UI object in canvas units, centred on the object. The anchor places the
/// object's origin on the parent's rectangle: (0, 0) its centre, (-1, 1) its top-left corner.
/// With <see cref="Stretch"/> the rectangle takes the parent's size minus the margins.
/// </summary>
public sealed class RectSize : Element
{
    float width, height, margin;
    Vector2 anchor;
    bool stretch;

    public RectSize(float width, float height)
    {
        this.width = width;
        this.height = height;
    }

    public float Width { get => Stretch ? StretchedWidth : width; set => Set(ref width, value); }
    public float Height { get => Stretch ? StretchedHeight : height; set => Set(ref height, value); }
    public Vector2 Anchor { get => anchor; set => Set(ref anchor, value); }
    public bool Stretch { get => stretch; set => Set(ref stretch, value); }
    public float Margin { get => margin; set => Set(ref margin, value); }

    float StretchedWidth => (Owner?.Parent?.Get<RectSize>()?.Width ?? width) - 2 * Margin;
    float StretchedHeight => (Owner?.Parent?.Get<RectSize>()?.Height ?? height) - 2 * Margin;
}
