namespace Enquete.Desktop.Faces;

/// <summary>A stroke of a given width between two points, round at its ends, in pixels.</summary>
public readonly struct SegmentShape(float x1, float y1, float x2, float y2, float width) : IFaceShape
{
    readonly float dx = x2 - x1, dy = y2 - y1;
    readonly float lengthSquared = MathF.Max((x2 - x1) * (x2 - x1) + (y2 - y1) * (y2 - y1), 1e-6f);

    public float Distance(float px, float py)
    {
        float ax = px - x1, ay = py - y1;
        float t = Math.Clamp((ax * dx + ay * dy) / lengthSquared, 0, 1);
        float ex = ax - dx * t, ey = ay - dy * t;
        return MathF.Sqrt(ex * ex + ey * ey) - width / 2;
    }
}
