namespace Enquete.Platform.Elements;

/// <summary>A vertical scroll bar, bottom to top: value 1 shows the top of its content.</summary>
public sealed class Scrollbar : Element
{
    float value = 1f;

    public float Value { get => value; set => this.value = Math.Clamp(value, 0f, 1f); }
    /// <summary>Fraction of the content that is visible (the handle's length), set by the scroll view.</summary>
    public float HandleSize { get; set; } = 1f;
    public Color32 Track { get; set; } = new(30, 32, 42, 200);
    public Color32 Handle { get; set; } = new(200, 186, 150, 255);
}
