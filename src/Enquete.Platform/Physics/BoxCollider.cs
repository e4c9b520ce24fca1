namespace Enquete.Platform.Physics;

/// <summary>A box in its object's local space, turned and scaled with the object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    public override bool Intersect(Ray ray, out float distance) =>
        RayTests.RayOrientedBox(ray.Origin, ray.Direction, Owner.WorldMatrix, Center, Size, out distance);
}
