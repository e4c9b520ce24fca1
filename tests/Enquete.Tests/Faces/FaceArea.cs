using Enquete.Game.Faces;

namespace Enquete.Tests.Faces;

/// <summary>Where a mark puts ink, as convex outlines in millimetres (a frame drawn as a stroke is its four sides), to check what it covers.</summary>
static class FaceArea
{
    public static IEnumerable<Vector2[]> Of(FaceMark mark) => mark switch
    {
        FaceBox { Fill.A: 0 } b => Frame(b.X, b.Y, b.W, b.H, b.Line),
        FaceBox b => [Rect(b.X, b.Y, b.W, b.H, b.Line / 2)],
        FaceEllipse { Fill.A: 0 } e => Frame(e.X, e.Y, e.W, e.H, e.Line),
        FaceEllipse e => [Rect(e.X, e.Y, e.W, e.H, e.Line / 2)],
        FaceLine l => [Stroke(l)],
        FacePolygon p => [p.Points.ToArray()],
        FaceText t => [Turned(t)],
        _ => [],
    };

    static Vector2[] Rect(float x, float y, float w, float h, float grow) =>
        [new(x - grow, y - grow), new(x + w + grow, y - grow), new(x + w + grow, y + h + grow), new(x - grow, y + h + grow)];

    // a stroked outline: four bands along its sides (its rounded corners lie inside them)
    static IEnumerable<Vector2[]> Frame(float x, float y, float w, float h, float line)
    {
        float g = line / 2;
        yield return Rect(x, y, w, 0, g);
        yield return Rect(x, y + h, w, 0, g);
        yield return Rect(x, y, 0, h, g);
        yield return Rect(x + w, y, 0, h, g);
    }

    static Vector2[] Stroke(FaceLine l)
    {
        var along = new Vector2(l.X2 - l.X1, l.Y2 - l.Y1);
        along = along.LengthSquared() > 0 ? Vector2.Normalize(along) * l.Width / 2 : new Vector2(l.Width / 2, 0);
        var across = new Vector2(-along.Y, along.X);
        Vector2 a = new(l.X1, l.Y1), b = new(l.X2, l.Y2);
        return [a - along - across, b + along - across, b + along + across, a - along + across];
    }

    /// <summary>A text's box, turned about its top left corner as it is painted.</summary>
    public static Vector2[] Turned(FaceText t)
    {
        float a = t.Angle * MathF.PI / 180, c = MathF.Cos(a), s = MathF.Sin(a);
        Vector2 At(float dx, float dy) => new(t.X + dx * c - dy * s, t.Y + dx * s + dy * c);
        return [At(0, 0), At(t.W, 0), At(t.W, t.H), At(0, t.H)];
    }

    /// <summary>Whether two convex outlines overlap by more than a hair (separating axes).</summary>
    public static bool Overlap(Vector2[] p, Vector2[] q)
    {
        foreach (var shape in (Vector2[][])[p, q])
            for (int i = 0; i < shape.Length; i++)
            {
                var edge = shape[(i + 1) % shape.Length] - shape[i];
                var axis = new Vector2(-edge.Y, edge.X);
                if (axis.LengthSquared() < 1e-12f) continue;
                axis = Vector2.Normalize(axis);
                float pMin = p.Min(v => Vector2.Dot(v, axis)), pMax = p.Max(v => Vector2.Dot(v, axis));
                float qMin = q.Min(v => Vector2.Dot(v, axis)), qMax = q.Max(v => Vector2.Dot(v, axis));
                if (pMax <= qMin + 0.01f || qMax <= pMin + 0.01f) return false;
            }
        return true;
    }
}
