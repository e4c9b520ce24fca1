using Enquete.Game.Saving;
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

    /// <param name="saves">Where games in progress are kept; null: they are not (scripted sessions without a data folder, tests).</param>
    static readonly string[] Names =
        ["ScenePrincipal", "ScenePrincipalNoAR", "SceneEnquete1", "SceneEnquete1NoAR", "SceneTutorial", "SceneTutorialNoAR", "SceneShowcase"];

    /// <summary>The name of the scene of that build index.</summary>
    public static string NameOf(int buildIndex) => Names[buildIndex];

    public static void Register(SceneLoader loader, SaveStore? saves = null)
    {
        loader.Register(new SceneDefinition(ScenePrincipal, NameOf(ScenePrincipal), s => MenuSceneBuilder.Build(s, camera: true, saves)));
        loader.Register(new SceneDefinition(ScenePrincipalNoAR, NameOf(ScenePrincipalNoAR), s => MenuSceneBuilder.Build(s, camera: false, saves)));
        loader.Register(new SceneDefinition(SceneEnquete1, NameOf(SceneEnquete1), s => PlaySceneBuilder.Build(s, PlaySceneKind.Enquete1, saves)));
        loader.Register(new SceneDefinition(SceneEnquete1NoAR, NameOf(SceneEnquete1NoAR), s => PlaySceneBuilder.Build(s, PlaySceneKind.Enquete1NoAR, saves)));
        loader.Register(new SceneDefinition(SceneTutorial, NameOf(SceneTutorial), s => PlaySceneBuilder.Build(s, PlaySceneKind.Tutorial, saves)));
        loader.Register(new SceneDefinition(SceneTutorialNoAR, NameOf(SceneTutorialNoAR), s => PlaySceneBuilder.Build(s, PlaySceneKind.TutorialNoAR, saves)));
        loader.Register(new SceneDefinition(SceneShowcase, NameOf(SceneShowcase), ShowcaseScene.Build));
    }
}
