namespace Enquete.Platform.Elements;

/// <summary>
/// A clipped viewport (its object's rectangle) over a taller content object. The scroll bar's value
/// (1 = top) places the content; dragging inside the viewport or the mouse wheel moves it.
/// </summary>
public sealed class ScrollView : Element
{
    public SceneObject? Content { get; set; }
    public Scrollbar? Scrollbar { get; set; }
    /// <summary>Canvas units scrolled per wheel notch.</summary>
    public float WheelStep { get; set; } = 90f;
}
