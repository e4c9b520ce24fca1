/*
 * Measures a point's distance to the box shrunk by its corner radius, then subtracts that radius,
 * which rounds the corners.
 */
namespace Enquete.Desktop.Faces;

/// <summary>A rectangle with rounded corners, in pixels.</summary>
public readonly struct RoundBoxShape(float x, float y, float w, float h, float corner) : IFaceShape
{
    readonly float cx = x + w / 2, cy = y + h / 2;
    /// <summary>
    /// Capped at half the shorter side so hx and hy stay non-negative: 10 by 4 with corner 5 gives
    /// 2.
    /// </summary>
    readonly float r = MathF.Min(MathF.Max(corner, 0), MathF.Min(w, h) / 2);
    readonly float hx = w / 2 - MathF.Min(MathF.Max(corner, 0), MathF.Min(w, h) / 2);
    readonly float hy = h / 2 - MathF.Min(MathF.Max(corner, 0), MathF.Min(w, h) / 2);

    public float Distance(float px, float py)
    {
        float qx = MathF.Abs(px - cx) - hx, qy = MathF.Abs(py - cy) - hy;
        float ox = MathF.Max(qx, 0), oy = MathF.Max(qy, 0);
        // At most one of the first two terms is non-zero: the root outside the shrunk box, the
        // larger negative axis inside.
        return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0) - r;
    }
}
