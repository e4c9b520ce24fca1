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
    /// with no distance limit.
    /// </summary>
    public bool Raycast(Ray ray, out RaycastHit hit)
    {
        hit = default;
        var scene = currentScene();
        if (scene == null) return false;
        buffer.Clear();
        scene.CollectElements(buffer);
        float best = float.PositiveInfinity;
        Collider? bestCollider = null;
        foreach (var c in buffer)
        {
            if (!c.Enabled || !c.Owner.ActiveInHierarchy) continue;
            if (c.Intersect(ray, out float d) && d < best)
            {
                best = d;
                bestCollider = c;
            }
        }
        buffer.Clear();
        if (bestCollider == null) return false;
        hit = new RaycastHit(bestCollider, best, ray.At(best));
        return true;
    }

    /// <summary>The ray from a camera through a screen point of the current screen.</summary>
    public static Ray ScreenPointToRay(Camera camera, Vector2 screenPoint, Vector2 screenSize) =>
        camera.ScreenPointToRay(screenPoint, screenSize);
}
