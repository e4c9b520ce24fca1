namespace Enquete.Platform.Loading;

/// <summary>
/// How to build one scene of the application's scene list. <see cref="Build"/> fills the empty scene
/// step by step; after each step it yields how much of the scene is built (0 to 1), and the loader
/// builds as many a frame as its budget allows.
/// </summary>
public sealed record SceneDefinition(int BuildIndex, string Name, Func<Scene, IEnumerable<float>> Build);
