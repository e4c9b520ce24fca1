namespace Enquete.Platform.Physics;

/// <summary>
/// Ray–shape intersections. The direction is a unit vector and the distance runs along it: the
/// nearest hit at or after the origin, 0 when the origin is already inside the shape.
/// </summary>
public static class RayTests
{
    public static bool RaySphere(Vector3 origin, Vector3 direction, Vector3 center, float radius, out float distance)
    {
        distance = 0;
        var m = origin - center;
        float c = Vector3.Dot(m, m) - radius * radius;
        if (c <= 0) return true;
        float b = Vector3.Dot(m, direction);
        if (b > 0) return false; // outside and heading away
        float discriminant = b * b - c;
        if (discriminant < 0) return false;
        distance = -b - MathF.Sqrt(discriminant);
        return true;
    }

    /// <summary>
    /// A box axis-aligned in its own space, placed by <paramref name="boxToWorld"/>. The direction is
    /// taken into box space unnormalised, so the slab parameter stays a world distance even under scale.
    /// </summary>
    public static bool RayOrientedBox(Vector3 origin, Vector3 direction, Matrix4x4 boxToWorld, Vector3 center, Vector3 size, out float distance)
    {
        distance = 0;
        if (!Matrix4x4.Invert(boxToWorld, out var worldToBox)) return false; // flattened to nothing
        var o = Vector3.Transform(origin, worldToBox) - center;
        var d = Vector3.TransformNormal(direction, worldToBox);
        var half = size * 0.5f;

        float near = 0, far = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float oa = o[axis], da = d[axis], ha = half[axis];
            if (da == 0)
            {
                if (oa < -ha || oa > ha) return false;
                continue;
            }
            float t1 = (-ha - oa) / da, t2 = (ha - oa) / da;
            near = MathF.Max(near, MathF.Min(t1, t2));
            far = MathF.Min(far, MathF.Max(t1, t2));
            if (near > far) return false;
        }
        distance = near;
        return true;
    }

    /// <summary>The segment <paramref name="a"/>–<paramref name="b"/> swept by <paramref name="radius"/>.</summary>
    public static bool RayCapsule(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, float radius, out float distance)
    {
        distance = float.PositiveInfinity;
        bool hit = false;
        var axis = b - a;
        float len = axis.Length();
        if (len > 1e-6f)
        {
            // the side of the cylinder between the two caps
            var u = axis / len;
            var m = origin - a;
            var dPerp = direction - Vector3.Dot(direction, u) * u;
            var mPerp = m - Vector3.Dot(m, u) * u;
            float qa = Vector3.Dot(dPerp, dPerp), qb = Vector3.Dot(mPerp, dPerp), qc = Vector3.Dot(mPerp, mPerp) - radius * radius;
            float s0 = Vector3.Dot(m, u);
            if (qc <= 0 && s0 >= 0 && s0 <= len)
            {
                distance = 0;
                return true;
            }
            float disc = qb * qb - qa * qc;
            if (qa > 1e-12f && disc >= 0)
            {
                float t = (-qb - MathF.Sqrt(disc)) / qa;
                float s = s0 + t * Vector3.Dot(direction, u);
                if (t >= 0 && s >= 0 && s <= len)
                {
                    distance = t;
                    hit = true;
                }
            }
        }
        if (RaySphere(origin, direction, a, radius, out var ta) && ta < distance) { distance = ta; hit = true; }
        if (RaySphere(origin, direction, b, radius, out var tb) && tb < distance) { distance = tb; hit = true; }
        if (!hit) distance = 0;
        return hit;
    }
}
