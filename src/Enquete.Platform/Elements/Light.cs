namespace Enquete.Platform.Elements;

/// <summary>A point lamp lighting the 3D scene from its object's position.</summary>
public sealed class Light : Element
{
    public Color32 Color { get; set; } = new(255, 214, 160, 255);
    public float Intensity { get; set; } = 1f;
    /// <summary>Distance in metres at which the light has faded out.</summary>
    public float Range { get; set; } = 10f;
}
