namespace Enquete.Platform.Elements;

/// <summary>A horizontal bar with a value between 0 and 1; players can drag it when interactable.</summary>
public sealed class Slider : Element
{
    float value;
    bool interactable;
    Color32 track = new(40, 44, 58, 255), fill = new(196, 58, 48, 255);
    Action<float>? changed;

    public float Value { get => value; set => Set(ref this.value, Math.Clamp(value, 0f, 1f)); }
    public bool Interactable { get => interactable; set => Set(ref interactable, value); }
    public Color32 Track { get => track; set => Set(ref track, value); }
    public Color32 Fill { get => fill; set => Set(ref fill, value); }
    /// <summary>Called when a player moves the slider (not when code sets the value).</summary>
    public Action<float>? Changed { get => changed; set => Set(ref changed, value); }
}
