using Enquete.Platform.Elements;

namespace Enquete.Platform.Physics;

/// <summary>Ray casts against the collision shapes of the current scene.</summary>
public sealed class PhysicsWorld
{
    readonly Func<Scene?> currentScene;
    readonly List<Collider> buffer = new();

    public PhysicsWorld(Func<Scene?> currentScene) => this.currentScene = currentScene;

    /// <summary>
    /// The nearest hit along the ray among enabled shapes of objects active in the hierarchy,
    /// with no distance limit; a backdrop shape only when the ray meets no other.
    /// </summary>
    public bool Raycast(Ray ray, out RaycastHit hit)
    {
        hit = default;
        var scene = currentScene();
        if (scene == null) return false;
        buffer.Clear();
        scene.CollectElements(buffer);
        float best = float.PositiveInfinity, bestBehind = float.PositiveInfinity;
        Collider? bestCollider = null, backdrop = null;
        foreach (var c in buffer)
        {
            if (!c.Enabled || !c.Owner.ActiveInHierarchy || !c.Intersect(ray, out float d)) continue;
            if (c.Backdrop)
            {
                if (d < bestBehind) (bestBehind, backdrop) = (d, c);
            }
            else if (d < best) (best, bestCollider) = (d, c);
        }
        buffer.Clear();
        if (bestCollider == null && backdrop != null) (best, bestCollider) = (bestBehind, backdrop);
        if (bestCollider == null) return false;
        hit = new RaycastHit(bestCollider, best, ray.At(best));
        return true;
    }

    /// <summary>The ray from a camera through a screen point of the current screen.</summary>
    public static Ray ScreenPointToRay(Camera camera, Vector2 screenPoint, Vector2 screenSize) =>
        camera.ScreenPointToRay(screenPoint, screenSize);
}
