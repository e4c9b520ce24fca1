using System.Runtime.CompilerServices;

namespace Enquete.Game.Saving;

/// <summary>
/// The objects of a scene by name (their path, with a count for the rare twin), each with its state:
/// taken once as the scene was built, it is what a save is measured against and put back onto.
/// </summary>
internal sealed class SceneState
{
    readonly List<(string Key, ObjectState.Parts Parts, ObjectState Built)> objects = new();
    // what play changed on each object at the last save, kept for the next one
    readonly ObjectState?[] changed;
    readonly Dictionary<string, SceneObject> byKey = new(StringComparer.Ordinal);

    public SceneState(Scene scene)
    {
        foreach (var o in scene.AllObjects())
        {
            var key = o.Path;
            for (int twin = 2; byKey.ContainsKey(key); twin++) key = o.Path + "#" + twin;
            byKey[key] = o;
            var parts = ObjectState.Parts.Of(o);
            objects.Add((key, parts, ObjectState.Of(parts)));
        }
        changed = new ObjectState?[objects.Count];
    }

    /// <summary>
    /// Every object that play changed, by name, into <paramref name="changes"/> (cleared first); the states are
    /// this scene's own, rewritten at the next call. <paramref name="closed"/> and <paramref name="alsoClosed"/>
    /// are always kept as built (shut).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Changes(SceneObject? closed, SceneObject? alsoClosed, List<(string Key, ObjectState State)> changes)
    {
        changes.Clear();
        for (int i = 0; i < objects.Count; i++)
        {
            var (key, parts, built) = objects[i];
            bool shut = ReferenceEquals(parts.Object, closed) || ReferenceEquals(parts.Object, alsoClosed);
            if (ObjectState.Changed(parts, built, shut, ref changed[i])) changes.Add((key, changed[i]!));
        }
    }

    /// <summary>The object of that name, or null when this build has no such object (a later layout dropped it).</summary>
    public SceneObject? Find(string key) => byKey.GetValueOrDefault(key);
}
