using Enquete.Platform.Loading;

namespace Enquete.Game.Scenes;

/// <summary>The application's scene list, by build index.</summary>
public static class SceneCatalog
{
    public const int ScenePrincipal = 0;
    public const int ScenePrincipalNoAR = 1;
    public const int SceneEnquete1 = 2;
    public const int SceneEnquete1NoAR = 3;
    public const int SceneTutorial = 4;
    public const int SceneTutorialNoAR = 5;
    /// <summary>The look of every kind of element, for checking the renderer.</summary>
    public const int SceneShowcase = 6;

    public static void Register(SceneLoader loader)
    {
        loader.Register(new SceneDefinition(ScenePrincipal, "ScenePrincipal", s => MenuSceneBuilder.Build(s, camera: true)));
        loader.Register(new SceneDefinition(ScenePrincipalNoAR, "ScenePrincipalNoAR", s => MenuSceneBuilder.Build(s, camera: false)));
        loader.Register(new SceneDefinition(SceneEnquete1, "SceneEnquete1", s => PlaySceneBuilder.Build(s, PlaySceneKind.Enquete1)));
        loader.Register(new SceneDefinition(SceneEnquete1NoAR, "SceneEnquete1NoAR", s => PlaySceneBuilder.Build(s, PlaySceneKind.Enquete1NoAR)));
        loader.Register(new SceneDefinition(SceneTutorial, "SceneTutorial", s => PlaySceneBuilder.Build(s, PlaySceneKind.Tutorial)));
        loader.Register(new SceneDefinition(SceneTutorialNoAR, "SceneTutorialNoAR", s => PlaySceneBuilder.Build(s, PlaySceneKind.TutorialNoAR)));
        loader.Register(new SceneDefinition(SceneShowcase, "SceneShowcase", ShowcaseScene.Build));
    }
}
