namespace Enquete.Game.Scenes;

/// <summary>The two menu scenes. (Placeholder until the menus are built.)</summary>
public static class MenuSceneBuilder
{
    public static IEnumerable<float> Build(Scene scene, bool camera) => ShowcaseScene.Build(scene);
}
