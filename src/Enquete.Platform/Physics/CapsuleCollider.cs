namespace Enquete.Platform.Physics;

public enum Axis { X, Y, Z }

/// <summary>
/// A capsule along one local axis: total <see cref="Height"/> from cap to cap, <see cref="Radius"/>
/// wide. The height follows the scale of its axis, the radius the largest of the two others.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2f;
    public Axis Direction { get; set; } = Axis.Y;

    public override bool Intersect(Ray ray, out float distance)
    {
        var s = Vector3.Abs(Owner.LossyScale);
        var (axis, along, across) = Direction switch
        {
            Axis.X => (Vector3.UnitX, s.X, MathF.Max(s.Y, s.Z)),
            Axis.Z => (Vector3.UnitZ, s.Z, MathF.Max(s.X, s.Y)),
            _ => (Vector3.UnitY, s.Y, MathF.Max(s.X, s.Z)),
        };
        float radius = Radius * across;
        float half = MathF.Max(Height * along * 0.5f - radius, 0f);
        var centre = WorldCenter;
        var worldAxis = Vector3.Normalize(Vector3.Transform(axis, Owner.Rotation));
        return RayTests.RayCapsule(ray.Origin, ray.Direction, centre - worldAxis * half, centre + worldAxis * half, radius, out distance);
    }
}
