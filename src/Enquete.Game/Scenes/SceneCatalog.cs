using Enquete.Game.Play;
using Enquete.Game.Saving;
using Enquete.Platform.Loading;
using Enquete.Game.Scenes.Menus;
using Enquete.Game.Scenes.PlayScreen;
using Enquete.Game.Scenes.Showcase;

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

    /// <summary>Whether that build index is one of the four play scenes (the ones a game is saved in).</summary>
    public static bool IsPlay(int buildIndex) => buildIndex is >= SceneEnquete1 and <= SceneTutorialNoAR;

    /// <summary>The same scenario in the other mode (with the camera, without): a game saved in either is offered on both menus.</summary>
    public static int OtherMode(int playScene) => playScene switch
    {
        SceneEnquete1 => SceneEnquete1NoAR,
        SceneEnquete1NoAR => SceneEnquete1,
        SceneTutorial => SceneTutorialNoAR,
        SceneTutorialNoAR => SceneTutorial,
        _ => playScene,
    };

    /// <summary>Whether the scene of that build index plays with the camera.</summary>
    public static bool WithCamera(int playScene) => playScene is SceneEnquete1 or SceneTutorial;

    /// <summary>The name of the scene of that build index.</summary>
    public static string NameOf(int buildIndex) => Names[buildIndex];

    public static void Register(SceneLoader loader, SaveStore? saves = null)
    {
        loader.Register(new SceneDefinition(ScenePrincipal, NameOf(ScenePrincipal), s => MenuSceneBuilder.Build(s, camera: true, saves)));
        loader.Register(new SceneDefinition(ScenePrincipalNoAR, NameOf(ScenePrincipalNoAR), s => MenuSceneBuilder.Build(s, camera: false, saves)));
        Play(loader, saves, SceneEnquete1, PlaySceneKind.Enquete1);
        Play(loader, saves, SceneEnquete1NoAR, PlaySceneKind.Enquete1NoAR);
        Play(loader, saves, SceneTutorial, PlaySceneKind.Tutorial);
        Play(loader, saves, SceneTutorialNoAR, PlaySceneKind.TutorialNoAR);
        loader.Register(new SceneDefinition(SceneShowcase, NameOf(SceneShowcase), ShowcaseScene.Build));
    }

    /// <summary>A play scene, and what its play script takes from a save.</summary>
    static void Play(SceneLoader loader, SaveStore? saves, int buildIndex, PlaySceneKind kind)
    {
        loader.Register(new SceneDefinition(buildIndex, NameOf(buildIndex), s => PlaySceneBuilder.Build(s, kind, saves)));
        saves?.Know(NameOf(buildIndex), () => SaveShape.Of((IPlayScript)PlaySceneBuilder.NewScript(kind)));
    }
}
