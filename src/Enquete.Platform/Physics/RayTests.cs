namespace Enquete.Platform.Physics;

/// <summary>Ray–shape intersection tests; distances are along a unit direction, nearest hit at or after the origin.</summary>
public static class RayTests
{
    public static bool RaySphere(Vector3 origin, Vector3 direction, Vector3 center, float radius, out float distance)
    {
        distance = 0;
        var m = origin - center;
        float b = Vector3.Dot(m, direction);
        float c = Vector3.Dot(m, m) - radius * radius;
        if (c > 0 && b > 0) return false;
        float disc = b * b - c;
        if (disc < 0) return false;
        distance = MathF.Max(-b - MathF.Sqrt(disc), 0);
        return true;
    }

    public static bool RayOrientedBox(Vector3 origin, Vector3 direction, Matrix4x4 boxToWorld, Vector3 center, Vector3 size, out float distance)
    {
        distance = 0;
        if (!Matrix4x4.Invert(boxToWorld, out var inv)) return false;
        var o = Vector3.Transform(origin, inv) - center;
        var d = Vector3.TransformNormal(direction, inv);
        var half = size * 0.5f;
        float tMin = 0, tMax = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float oa = axis == 0 ? o.X : axis == 1 ? o.Y : o.Z;
            float da = axis == 0 ? d.X : axis == 1 ? d.Y : d.Z;
            float ha = axis == 0 ? half.X : axis == 1 ? half.Y : half.Z;
            if (MathF.Abs(da) < 1e-9f)
            {
                if (oa < -ha || oa > ha) return false;
                continue;
            }
            float t1 = (-ha - oa) / da, t2 = (ha - oa) / da;
            if (t1 > t2) (t1, t2) = (t2, t1);
            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) return false;
        }
        distance = tMin;
        return true;
    }

    public static bool RayCapsule(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, float radius, out float distance)
    {
        distance = float.PositiveInfinity;
        bool hit = false;
        var axis = b - a;
        float len = axis.Length();
        if (len > 1e-6f)
        {
            var u = axis / len;
            var m = origin - a;
            var dPerp = direction - Vector3.Dot(direction, u) * u;
            var mPerp = m - Vector3.Dot(m, u) * u;
            float qa = Vector3.Dot(dPerp, dPerp), qb = Vector3.Dot(mPerp, dPerp), qc = Vector3.Dot(mPerp, mPerp) - radius * radius;
            if (qa > 1e-9f)
            {
                float disc = qb * qb - qa * qc;
                if (disc >= 0)
                {
                    float t = MathF.Max((-qb - MathF.Sqrt(disc)) / qa, 0);
                    float s = Vector3.Dot(origin + direction * t - a, u);
                    if (s >= 0 && s <= len && (qc <= 0 || (-qb - MathF.Sqrt(disc)) >= 0 || qc <= 0)) { distance = t; hit = true; }
                }
            }
        }
        if (RaySphere(origin, direction, a, radius, out var ta) && ta < distance) { distance = ta; hit = true; }
        if (RaySphere(origin, direction, b, radius, out var tb) && tb < distance) { distance = tb; hit = true; }
        if (!hit) distance = 0;
        return hit;
    }
}
