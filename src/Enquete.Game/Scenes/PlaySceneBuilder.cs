namespace Enquete.Game.Scenes;

/// <summary>The four play scenes. (Placeholder until the play core is built.)</summary>
public static class PlaySceneBuilder
{
    public static IEnumerable<float> Build(Scene scene, PlaySceneKind kind) => ShowcaseScene.Build(scene);
}
