/*
 * Runs play scenes in a RunningGame and checks their options sheet: captions, text size, music,
 * the return to the menu and the place it takes on screen. Each test sets the static presentation
 * flag, builds the game, then clicks buttons by name and reads the scene back. The class belongs
 * to the shell collection because that flag is shared with the menu tests.
 */
using Enquete.Game.Play;
using Enquete.Game.Scenes;
using Enquete.Game.Shell;
using Enquete.Tests.Shell;
using Enquete.Game.Scenes.Menus;

namespace Enquete.Tests.Scenes;

/// <summary>The play scenes' options sheet: the menu's sheet, plus the way back to the menu.</summary>
[Collection(ShellCollection.Name)]
public class PlayOptionsTests
{
    /// <summary>
    /// Null until a test assigns it, so Caption may only be called after that. xUnit builds a new
    /// instance for each case, so no game passes from one case to the next.
    /// </summary>
    RunningGame play = null!;

    string Caption(string button) => play.Label(button);

    [Theory]
    [InlineData(SceneCatalog.SceneEnquete1NoAR, "ScenePrincipalNoAR")]
    [InlineData(SceneCatalog.SceneTutorial, "ScenePrincipal")]
    public void The_sheet_has_the_menus_options_and_the_way_back(int scene, string menu)
    {
        // Set before the game is built, because the RunningGame constructor starts the scene and
        // runs a frame at once, and it does not reset this static flag itself.
        ScriptScene.NoRepeatPresentation = true;
        play = new RunningGame(scene);
        play.Click(ObjectNames.BoutonOptions);
        Assert.True(play.Shown(ObjectNames.MenuOptions));
        // The title is drawn in bold, so its tags are taken out before the comparison.
        Assert.Equal(MenuTexts.OptionsTitle, play.Scene.FindAny(ObjectNames.MenuOptions)!.FindChild("Feuille")!.FindChild("Titre")!.Label!.Text.Replace("<b>", "").Replace("</b>", ""));
        Assert.Equal((OptionsPanel.MusicOn, OptionsPanel.FullscreenOff, OptionsPanel.TextNormal),
            (Caption("BoutonMusique"), Caption("BoutonPleinEcran"), Caption("BoutonTailleTexte")));

        play.Click("BoutonTailleTexte");
        Assert.Equal(OptionsPanel.TextLarge, Caption("BoutonTailleTexte"));
        play.Click("BoutonMenu");
        play.RunUntil(menu);
    }

    [Fact]
    public void The_music_stays_as_the_players_left_it_from_one_game_to_the_next()
    {
        ScriptScene.NoRepeatPresentation = true;
        play = new RunningGame(SceneCatalog.SceneEnquete1NoAR);
        play.Click(ObjectNames.BoutonOptions);
        play.Click("BoutonMusique");
        Assert.Equal(OptionsPanel.MusicOff, Caption("BoutonMusique"));
        Assert.False(play.Scene.FindAny(ObjectNames.SoundMusic)!.ActiveSelf);

        // The next scene is loaded in the same host, without passing through a menu, so the music
        // choice has to be carried over by the running game.
        play.Host.Context.Scenes.LoadAsync(SceneCatalog.SceneTutorialNoAR);
        play.RunUntil("SceneTutorialNoAR");
        Assert.False(play.Scene.FindAny(ObjectNames.SoundMusic)!.ActiveSelf);
        Assert.Equal(OptionsPanel.MusicOff, Caption("BoutonMusique"));
    }

    [Theory]
    [InlineData(SceneCatalog.SceneEnquete1)]
    [InlineData(SceneCatalog.SceneTutorialNoAR)]
    public void The_sheet_opens_between_the_hud_rows(int scene)
    {
        ScriptScene.NoRepeatPresentation = true;
        play = new RunningGame(scene);
        play.Click(ObjectNames.BoutonOptions);
        var sheet = play.Scene.FindAny(ObjectNames.MenuOptions)!.FindChild("Feuille")!;
        foreach (var name in new[] { ObjectNames.Timer, "PlaqueExamen", ObjectNames.BoutonOptions, "OuvrirPanneau", "BoutonRecherche", "BoutonAide", "BoutonPreuves" })
        {
            var r = Enquete.Platform.Input.UiEventSystem.ScreenRect(sheet).Intersect(Enquete.Platform.Input.UiEventSystem.ScreenRect(play.Scene.FindAny(name)!));
            // Both sides must be positive for an overlap to count: rectangles that only share an
            // edge pass.
            Assert.False(r.Width > 0 && r.Height > 0, $"the options sheet covers {name}");
        }
    }
}
