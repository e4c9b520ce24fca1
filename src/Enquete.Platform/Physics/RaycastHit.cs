/*
 * Carries the shape a ray cast met, and where.
 */
namespace Enquete.Platform.Physics;

public readonly record struct RaycastHit(Collider Collider, float Distance, Vector3 Point)
{
    /// <summary>
    /// Valid only after a hit: a miss leaves Collider null.
    /// </summary>
    public SceneObject Object => Collider.Owner;
}
