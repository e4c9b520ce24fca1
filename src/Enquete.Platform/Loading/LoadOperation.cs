namespace Enquete.Platform.Loading;

/// <summary>A scene being loaded in the background.</summary>
public sealed class LoadOperation
{
    internal LoadOperation(SceneDefinition definition) => Definition = definition;

    public SceneDefinition Definition { get; }

    /// <summary>0 to 0.9 while the scene is built; 1 once it has replaced the current scene.</summary>
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    internal IEnumerator<float>? Steps;
    internal Scene? Scene;
    internal bool Built;
}
