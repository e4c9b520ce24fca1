namespace Enquete.Platform.Physics;

/// <summary>A sphere whose radius grows with the largest axis of its object's scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public override bool Intersect(Ray ray, out float distance)
    {
        var s = Vector3.Abs(Owner.LossyScale);
        float scale = MathF.Max(s.X, MathF.Max(s.Y, s.Z));
        return RayTests.RaySphere(ray.Origin, ray.Direction, WorldCenter, Radius * scale, out distance);
    }
}
