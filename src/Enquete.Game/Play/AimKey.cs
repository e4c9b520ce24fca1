namespace Enquete.Game.Play;

/// <summary>
/// What a ray through the reticle or the pointer depends on: where the camera stands and looks, its
/// lens, the screen point, where the set stands and whether it shows, and the game's changes (an
/// examined object's shape switched off). While it stays the same the ray meets the same thing, so a
/// frame at rest casts none.
/// </summary>
public readonly record struct AimKey(Vector3 Eye, Quaternion Look, float Lens, Vector2 Point, Vector3 At, Quaternion Turn, bool Shown, int Changes)
{
    public static AimKey Of(Camera eye, Vector2 point, SceneObject? set, int changes) =>
        new(eye.Owner.Position, eye.Owner.Rotation, eye.FieldOfView, point, set?.Position ?? default,
            set?.Rotation ?? Quaternion.Identity, set is { ActiveInHierarchy: true }, changes);
}
