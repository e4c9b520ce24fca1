namespace Enquete.Platform.Elements;

/// <summary>A point lamp lighting the 3D scene from its object's position.</summary>
public sealed class Light : Element
{
    Color32 color = new(255, 214, 160, 255);
    float intensity = 1f, range = 10f;

    public Color32 Color { get => color; set => Set(ref color, value); }
    public float Intensity { get => intensity; set => Set(ref intensity, value); }
    /// <summary>Distance in metres at which the light has faded out.</summary>
    public float Range { get => range; set => Set(ref range, value); }
}
