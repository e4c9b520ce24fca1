namespace Enquete.Platform.Physics;

/// <summary>A collision shape that rays can hit while it is enabled and its object is active.</summary>
public abstract class Collider : Element
{
    public bool Enabled { get; set; } = true;

    /// <summary>
    /// A backdrop shape (a piece of furniture) answers a ray only when no other shape does, so that it
    /// never hides what stands in front of it, on it or beside it.
    /// </summary>
    public bool Backdrop { get; set; }

    /// <summary>The shape's centre, in its object's local space.</summary>
    public Vector3 Center { get; set; }

    public Vector3 WorldCenter => Vector3.Transform(Center, Owner.WorldMatrix);

    /// <summary>Distance along the ray to the shape, if the ray meets it.</summary>
    public abstract bool Intersect(Ray ray, out float distance);
}
