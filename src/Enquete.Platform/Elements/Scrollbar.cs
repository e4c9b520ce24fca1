namespace Enquete.Platform.Elements;

/// <summary>A vertical scroll bar, bottom to top: value 1 shows the top of its content.</summary>
public sealed class Scrollbar : Element
{
    float value = 1f, handleSize = 1f;
    Color32 track = new(30, 32, 42, 200), handle = new(200, 186, 150, 255);

    public float Value { get => value; set => Set(ref this.value, Math.Clamp(value, 0f, 1f)); }
    /// <summary>Fraction of the content that is visible (the handle's length), set by the scroll view.</summary>
    public float HandleSize { get => handleSize; set => Set(ref handleSize, value); }
    public Color32 Track { get => track; set => Set(ref track, value); }
    public Color32 Handle { get => handle; set => Set(ref handle, value); }
}
