namespace Enquete.Platform.Loading;

/// <summary>
/// The application's scene list and the loading of its scenes. An asynchronous load builds one step
/// of the new scene per frame (in the engine's structural step), reports 0.9 once it is built, and
/// replaces the current scene at the next frame boundary. A new request replaces one still pending.
/// </summary>
public sealed class SceneLoader
{
    readonly Dictionary<int, SceneDefinition> definitions = new();

    public LoadOperation? Pending { get; private set; }

    public void Register(SceneDefinition definition) => definitions[definition.BuildIndex] = definition;

    public bool Has(int buildIndex) => definitions.ContainsKey(buildIndex);

    public SceneDefinition Get(int buildIndex) =>
        definitions.TryGetValue(buildIndex, out var d)
            ? d
            : throw new ArgumentOutOfRangeException(nameof(buildIndex), $"no scene with build index {buildIndex}");

    /// <summary>Starts loading a scene; the engine advances it each frame.</summary>
    public LoadOperation LoadAsync(int buildIndex)
    {
        var op = new LoadOperation(Get(buildIndex));
        Pending = op;
        return op;
    }

    /// <summary>Builds a whole scene at once (the first scene of a run).</summary>
    public Scene BuildNow(int buildIndex)
    {
        var def = Get(buildIndex);
        var scene = new Scene(def.Name, def.BuildIndex);
        foreach (var _ in def.Build(scene)) { }
        return scene;
    }

    /// <summary>One frame of the pending load. Returns the scene to switch to once it is ready.</summary>
    internal Scene? Advance()
    {
        var op = Pending;
        if (op == null) return null;
        if (op.Built)
        {
            Pending = null;
            op.Progress = 1f;
            op.IsDone = true;
            return op.Scene;
        }
        if (op.Steps == null)
        {
            op.Scene = new Scene(op.Definition.Name, op.Definition.BuildIndex);
            op.Steps = op.Definition.Build(op.Scene).GetEnumerator();
        }
        if (op.Steps.MoveNext())
        {
            op.Progress = Math.Clamp(op.Steps.Current, 0f, 1f) * 0.9f;
            if (op.Progress >= 0.9f) op.Progress = 0.89f; // 0.9 means "built", reported only when it is
        }
        else
        {
            op.Built = true;
            op.Progress = 0.9f;
            op.Steps.Dispose();
        }
        return null;
    }
}
