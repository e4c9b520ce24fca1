namespace Enquete.Desktop.Faces;

/// <summary>An ellipse by its centre and radii, in pixels; the distance is the usual close estimate, exact on circles.</summary>
public readonly struct EllipseShape(float cx, float cy, float rx, float ry) : IFaceShape
{
    readonly float rx = MathF.Max(rx, 0.01f), ry = MathF.Max(ry, 0.01f);

    public float Distance(float px, float py)
    {
        float x = px - cx, y = py - cy;
        float k0 = MathF.Sqrt(x * x / (rx * rx) + y * y / (ry * ry));
        float k1 = MathF.Sqrt(x * x / (rx * rx * rx * rx) + y * y / (ry * ry * ry * ry));
        return k1 < 1e-6f ? -MathF.Min(rx, ry) : k0 * (k0 - 1) / k1;
    }
}
