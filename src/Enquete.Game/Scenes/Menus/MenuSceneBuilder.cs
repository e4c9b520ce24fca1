using Enquete.Game.Play;
using Enquete.Game.Saving;
using Enquete.Game.Shell;

namespace Enquete.Game.Scenes.Menus;

/// <summary>
/// The two menu scenes: "ScenePrincipal" (camera play) and "ScenePrincipalNoAR" (play without the
/// camera). Layers, bottom to top: the menu, the presentation, the options, the question before a saved game is replaced, the quit prompt, the
/// loading screen.
/// </summary>
internal static class MenuSceneBuilder
{
    /// <param name="saves">Where games in progress are kept; null: the menu offers no resume.</param>
    public static IEnumerable<float> Build(Scene scene, bool camera, SaveStore? saves = null)
    {
        var holder = scene.AddRoot(new SceneObject("ScriptScene"));
        var script = holder.Add(new ScriptScene());
        // the menu plays the music as the players left it, like the games
        var options = holder.Add(new OptionsPanel { FollowsRun = true });
        // the music is no UI: the front end plays it while this object is active
        var music = scene.AddRoot(new SceneObject(ObjectNames.SoundMusic));
        script.SoundMusic = music;
        options.SoundMusic = music;

        var canvas = Ui.Canvas(scene);
        MenuBackdrop.Build(canvas);
        yield return 0.15f;
        var resume = saves == null ? null : holder.Add(new MenuResume(saves, script) { Camera = camera });
        var home = MenuHome.Build(canvas, script, camera, resume);
        yield return 0.4f;
        script.Presentation = MenuPresentation.Build(canvas, script);
        yield return 0.6f;
        script.Option = MenuOptions.Build(canvas, script, options);
        yield return 0.75f;
        if (resume != null) MenuSaves.Prompt(canvas, home, resume);
        script.YouWantContinue = MenuPrompt.Build(canvas, script);
        yield return 0.85f;
        script.loadingScreen = MenuLoadingScreen.Build(canvas, camera);
        // no text of the menu spills out of its box, whatever the text size
        canvas.Add(new CaptionFit()).AddAll(canvas);
        yield return 1f;
    }
}
