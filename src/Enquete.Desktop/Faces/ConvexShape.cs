using System.Numerics;

namespace Enquete.Desktop.Faces;

/// <summary>A convex polygon in pixels: the distance is the farthest of its edges' lines, which is exact inside and along the edges.</summary>
public readonly struct ConvexShape : IFaceShape
{
    readonly Vector2[] points;
    readonly Vector2[] normals;

    public ConvexShape(Vector2[] points)
    {
        this.points = points;
        normals = new Vector2[points.Length];
        float area = 0;
        for (int i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            area += a.X * b.Y - b.X * a.Y;
        }
        // outward normals whichever way round the corners are listed (y down)
        float turn = area >= 0 ? 1 : -1;
        for (int i = 0; i < points.Length; i++)
        {
            var edge = points[(i + 1) % points.Length] - points[i];
            var n = new Vector2(edge.Y, -edge.X) * turn;
            float length = n.Length();
            normals[i] = length > 1e-6f ? n / length : Vector2.Zero;
        }
    }

    public float Distance(float px, float py)
    {
        float d = float.NegativeInfinity;
        for (int i = 0; i < points.Length; i++)
        {
            if (normals[i] == Vector2.Zero) continue;
            d = MathF.Max(d, (px - points[i].X) * normals[i].X + (py - points[i].Y) * normals[i].Y);
        }
        return d;
    }
}
