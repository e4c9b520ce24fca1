using Enquete.Game.Shell;

namespace Enquete.Game.Scenes;

/// <summary>
/// The two menu scenes: "ScenePrincipal" (camera play) and "ScenePrincipalNoAR" (play without the
/// camera). Layers, bottom to top: the menu, the presentation, the options, the quit prompt, the
/// loading screen.
/// </summary>
public static class MenuSceneBuilder
{
    public static IEnumerable<float> Build(Scene scene, bool camera)
    {
        var holder = scene.AddRoot(new SceneObject("ScriptScene"));
        var script = holder.Add(new ScriptScene());
        var options = holder.Add(new OptionsPanel());
        // the music is no UI: the front end plays it while this object is active
        var music = scene.AddRoot(new SceneObject("SoundMusic"));
        script.SoundMusic = music;
        options.SoundMusic = music;

        var canvas = Ui.Canvas(scene);
        MenuBackdrop.Build(canvas);
        yield return 0.15f;
        MenuHome.Build(canvas, script, camera);
        yield return 0.4f;
        script.Presentation = MenuPresentation.Build(canvas, script);
        yield return 0.6f;
        script.Option = MenuOptions.Build(canvas, script, options);
        yield return 0.75f;
        script.YouWantContinue = MenuPrompt.Build(canvas, script);
        yield return 0.85f;
        script.loadingScreen = MenuLoadingScreen.Build(canvas, camera);
        yield return 1f;
    }
}
