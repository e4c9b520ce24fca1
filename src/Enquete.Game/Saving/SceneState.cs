namespace Enquete.Game.Saving;

/// <summary>
/// The objects of a scene by name (their path, with a count for the rare twin), each with its state:
/// taken once as the scene was built, it is what a save is measured against and put back onto.
/// </summary>
internal sealed class SceneState
{
    readonly List<(string Key, ObjectState.Parts Parts, ObjectState Built)> objects = new();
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
    }

    /// <summary>Every object that play changed, by name; <paramref name="closed"/> and <paramref name="alsoClosed"/> are always kept as built (shut).</summary>
    public Dictionary<string, ObjectState> Changes(SceneObject? closed, SceneObject? alsoClosed)
    {
        var changes = new Dictionary<string, ObjectState>(StringComparer.Ordinal);
        foreach (var (key, parts, built) in objects)
            if (ObjectState.Changed(parts, built, ReferenceEquals(parts.Object, closed) || ReferenceEquals(parts.Object, alsoClosed)) is { } changed) changes[key] = changed;
        return changes;
    }

    /// <summary>The object of that name, or null when this build has no such object (a later layout dropped it).</summary>
    public SceneObject? Find(string key) => byKey.GetValueOrDefault(key);
}
