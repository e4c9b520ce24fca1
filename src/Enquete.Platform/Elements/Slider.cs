namespace Enquete.Platform.Elements;

/// <summary>A horizontal bar with a value between 0 and 1; players can drag it when interactable.</summary>
public sealed class Slider : Element
{
    float value;

    public float Value { get => value; set => this.value = Math.Clamp(value, 0f, 1f); }
    public bool Interactable { get; set; }
    public Color32 Track { get; set; } = new(40, 44, 58, 255);
    public Color32 Fill { get; set; } = new(196, 58, 48, 255);
    /// <summary>Called when a player moves the slider (not when code sets the value).</summary>
    public Action<float>? Changed { get; set; }
}
