using Enquete.Game;
using Enquete.Game.Scenes;
using Enquete.Game.Shell;
using Enquete.Platform.Timing;
using Enquete.Tests.Shell;

namespace Enquete.Tests.Scenes;

/// <summary>The play scenes' options sheet: the menu's sheet, plus the way back to the menu.</summary>
[Collection(ShellCollection.Name)]
public class PlayOptionsTests
{
    readonly GameHost host = new(new SimulatedWallClock());

    void Frames(int n)
    {
        for (int i = 0; i < n; i++) host.Frame(1 / 60f);
    }

    void Click(string name)
    {
        var b = host.Scene!.Find(name)!.Get<Button>()!;
        b.PointerDown();
        b.PointerUp();
        b.Click();
        Frames(1);
    }

    void RunUntil(string scene)
    {
        for (int i = 0; i < 600 && host.Scene!.Name != scene; i++) Frames(1);
        Frames(1);
        Assert.Equal(scene, host.Scene!.Name);
    }

    string Caption(string button) => host.Scene!.FindAny(button)!.Label!.Text;

    [Theory]
    [InlineData(SceneCatalog.SceneEnquete1NoAR, "ScenePrincipalNoAR")]
    [InlineData(SceneCatalog.SceneTutorial, "ScenePrincipal")]
    public void The_sheet_has_the_menus_options_and_the_way_back(int scene, string menu)
    {
        ScriptScene.NoRepeatPresentation = true;
        host.Start(scene);
        Frames(1);
        Click("BoutonOptions");
        Assert.True(host.Scene!.FindAny("MenuOptions")!.ActiveInHierarchy);
        Assert.Equal(MenuTexts.OptionsTitle, host.Scene.FindAny("MenuOptions")!.FindChild("Feuille")!.FindChild("Titre")!.Label!.Text.Replace("<b>", "").Replace("</b>", ""));
        Assert.Equal((OptionsPanel.MusicOn, OptionsPanel.FullscreenOff, OptionsPanel.TextNormal),
            (Caption("BoutonMusique"), Caption("BoutonPleinEcran"), Caption("BoutonTailleTexte")));

        Click("BoutonTailleTexte");
        Assert.Equal(OptionsPanel.TextLarge, Caption("BoutonTailleTexte"));
        Click("BoutonMenu");
        RunUntil(menu);
    }

    [Fact]
    public void The_music_stays_as_the_players_left_it_from_one_game_to_the_next()
    {
        ScriptScene.NoRepeatPresentation = true;
        host.Start(SceneCatalog.SceneEnquete1NoAR);
        Frames(1);
        Click("BoutonOptions");
        Click("BoutonMusique");
        Assert.Equal(OptionsPanel.MusicOff, Caption("BoutonMusique"));
        Assert.False(host.Scene!.FindAny("SoundMusic")!.ActiveSelf);

        host.Context.Scenes.LoadAsync(SceneCatalog.SceneTutorialNoAR);
        RunUntil("SceneTutorialNoAR");
        Assert.False(host.Scene!.FindAny("SoundMusic")!.ActiveSelf);
        Assert.Equal(OptionsPanel.MusicOff, Caption("BoutonMusique"));
    }
}
