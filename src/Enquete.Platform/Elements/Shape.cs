namespace Enquete.Platform.Elements;

public enum ShapeKind { Box, Sphere, Capsule, Cylinder, Plane }

/// <summary>
/// A primitive the renderer draws in 3D, sized by its object's scale: a unit box, a sphere of
/// diameter 1, a capsule and a cylinder 1 wide and 2 high along Y, a 1×1 plane facing up.
/// </summary>
public sealed class Shape : Element
{
    ShapeKind kind;
    Color32 color;
    float emission;

    public Shape(ShapeKind kind, Color32 color)
    {
        this.kind = kind;
        this.color = color;
    }

    public ShapeKind Kind { get => kind; set => Set(ref kind, value); }
    public Color32 Color { get => color; set => Set(ref color, value); }
    /// <summary>How much the surface glows regardless of light (0–1): lamps, screens, a countdown.</summary>
    public float Emission { get => emission; set => Set(ref emission, value); }
}
