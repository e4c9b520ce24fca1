namespace Enquete.Platform.Elements;

/// <summary>
/// A clipped viewport (its object's rectangle) over a taller content object. The scroll bar's value
/// (1 = top) places the content; dragging inside the viewport or the mouse wheel moves it.
/// </summary>
public sealed class ScrollView : Element
{
    SceneObject? content;
    Scrollbar? scrollbar;
    float wheelStep = 90f;

    public SceneObject? Content { get => content; set => Set(ref content, value); }
    public Scrollbar? Scrollbar { get => scrollbar; set => Set(ref scrollbar, value); }
    /// <summary>Canvas units scrolled per wheel notch.</summary>
    public float WheelStep { get => wheelStep; set => Set(ref wheelStep, value); }
}
