using Enquete.Platform.Elements;

namespace Enquete.Platform.SceneGraph;

/// <summary>A running scene: its name, its build index and its root objects in hierarchy order.</summary>
public sealed class Scene
{
    readonly List<SceneObject> roots = new();
    // element lists by type, rebuilt only after the object tree or its elements changed
    readonly Dictionary<Type, (int Version, object Elements)> elementCache = new();
    int structureVersion;

    public Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }
    public int BuildIndex { get; }
    public IReadOnlyList<SceneObject> Roots => roots;

    public SceneObject AddRoot(SceneObject root)
    {
        root.SetParent(null);
        root.SetOwnerScene(this);
        roots.Add(root);
        StructureChanged();
        return root;
    }

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    /// <summary>Called when an object of this scene gains or loses a child or an element.</summary>
    internal void StructureChanged() => structureVersion++;

    /// <summary>The first object with this name that is active in the hierarchy, in hierarchy order.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var r in roots)
        {
            var found = FindActive(r, name);
            if (found != null) return found;
        }
        return null;
    }

    static SceneObject? FindActive(SceneObject o, string name)
    {
        // an inactive object hides its whole subtree
        if (!o.ActiveSelf) return null;
        if (o.Name == name) return o;
        foreach (var c in o.ChildList)
        {
            var found = FindActive(c, name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>The first object with this name, active or not, in hierarchy order.</summary>
    public SceneObject? FindAny(string name)
    {
        foreach (var r in roots)
        {
            if (r.Name == name) return r;
            var found = r.FindDescendant(name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Every object, active or not, in hierarchy order (depth first), into <paramref name="into"/>.</summary>
    public void CollectObjects(List<SceneObject> into)
    {
        foreach (var r in roots) Collect(r, into);
    }

    static void Collect(SceneObject o, List<SceneObject> into)
    {
        into.Add(o);
        foreach (var c in o.ChildList) Collect(c, into);
    }

    public List<SceneObject> AllObjects()
    {
        var list = new List<SceneObject>();
        CollectObjects(list);
        return list;
    }

    /// <summary>
    /// Appends every element of type T, in hierarchy order, on active and inactive objects alike, to
    /// <paramref name="into"/>: what the list already holds stays, so a caller that looks again clears it first.
    /// </summary>
    public void CollectElements<T>(List<T> into) where T : class
    {
        // the engine asks every frame for the scripts, colliders, scroll views and trackers: walking
        // the whole tree each time would cost more than the rest of the frame
        if (!elementCache.TryGetValue(typeof(T), out var entry) || entry.Version != structureVersion)
        {
            var found = new List<T>();
            foreach (var r in roots) CollectElements(r, found);
            entry = (structureVersion, found);
            elementCache[typeof(T)] = entry;
        }
        into.AddRange((List<T>)entry.Elements);
    }

    static void CollectElements<T>(SceneObject o, List<T> into) where T : class
    {
        foreach (var e in o.ElementList)
            if (e is T t) into.Add(t);
        foreach (var c in o.ChildList) CollectElements(c, into);
    }

    /// <summary>The camera marked main on an object active in the hierarchy.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var r in roots)
            {
                var cam = FindMainCamera(r);
                if (cam != null) return cam;
            }
            return null;
        }
    }

    static Camera? FindMainCamera(SceneObject o)
    {
        if (!o.ActiveSelf) return null;
        foreach (var e in o.ElementList)
            if (e is Camera { IsMain: true } cam) return cam;
        foreach (var c in o.ChildList)
        {
            var found = FindMainCamera(c);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>The first script of type T anywhere in the scene.</summary>
    public T? FindScript<T>() where T : SceneScript
    {
        foreach (var r in roots)
        {
            var s = r.GetInChildren<T>();
            if (s != null) return s;
        }
        return null;
    }
}
