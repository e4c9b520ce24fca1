/*
 * Exercises the menu script's own controls: sound, the quit prompt, quitting, the options and its
 * tolerance of missing panels. Each test starts a fresh ShellRig, which opens on the camera menu
 * with the welcome showing, so tests that use the menu below it usually click BoutonCommencer
 * first. Effects are read from the simulated device, the display and the button captions.
 */
using Enquete.Game.Play;
using Enquete.Game.Shell;

namespace Enquete.Tests.Shell;

[Collection(ShellCollection.Name)]
public class ScriptSceneTests
{
    [Fact]
    public void TheSoundButtonSwitchesTheMusicAndSaysSo()
    {
        var rig = new ShellRig();
        var music = rig.Object(ObjectNames.SoundMusic);
        // The music object is a root without a canvas, so hiding a menu panel cannot switch it
        // off.
        Assert.Null(music.Parent);
        Assert.Null(music.Get<Canvas>());
        Assert.True(music.ActiveSelf);
        Assert.Equal("SOUND / ON", rig.LabelOf(ObjectNames.ButtonSound));

        rig.Click(ObjectNames.ButtonSound);
        Assert.False(music.ActiveSelf);
        Assert.Equal("SOUND / OFF", rig.LabelOf(ObjectNames.ButtonSound));

        rig.Click(ObjectNames.ButtonSound);
        Assert.True(music.ActiveSelf);
        Assert.Equal("SOUND / ON", rig.LabelOf(ObjectNames.ButtonSound));
        // One vibration from the start of the menu and one for each of the two clicks.
        Assert.Equal(3, rig.Device.Vibrations);
    }

    [Fact]
    public void TheBackKeyOnlyOpensThePromptAndContinueClosesIt()
    {
        var rig = new ShellRig();
        rig.Back();
        Assert.True(rig.Shown(ObjectNames.YouWantContinue));
        // A second press must leave the prompt open; the key does not toggle it.
        rig.Back();
        Assert.True(rig.Shown(ObjectNames.YouWantContinue));

        rig.Click("BoutonContinuer");
        Assert.False(rig.Shown(ObjectNames.YouWantContinue));
        // in a menu the same button also puts the welcome away
        Assert.False(rig.Shown("Presentation"));
    }

    [Theory]
    [InlineData("BoutonQuitter", false)]
    [InlineData("BoutonConfirmerQuitter", true)]
    public void QuittingLogsAndAsksTheApplicationToClose(string button, bool fromPrompt)
    {
        var rig = new ShellRig();
        rig.Click("BoutonCommencer");
        // The confirm button is active only while the prompt is open, and Click throws on an
        // inactive one.
        if (fromPrompt) rig.Back();
        int vibrations = rig.Device.Vibrations;

        rig.Click(button);

        // The whole log is compared, so a second message or a repeated one would fail.
        Assert.Equal(["Fermeture de l'application"], rig.Device.Log);
        Assert.True(rig.Device.QuitRequested);
        // Neither quit button vibrates, unlike the menu's sound and navigation buttons.
        Assert.Equal(vibrations, rig.Device.Vibrations);
    }

    [Fact]
    public void TheOptionsOpenCloseAndSwitchTheDisplay()
    {
        var rig = new ShellRig();
        rig.Click("BoutonCommencer");
        rig.Click(ObjectNames.BoutonOptions);
        Assert.True(rig.Shown("Option"));
        // The captions have a non-breaking space before the colon; an ordinary space would not
        // match.
        Assert.Equal("Plein écran\u00A0: non", rig.LabelOf("BoutonPleinEcran"));

        rig.Click("BoutonPleinEcran");
        rig.Click("BoutonTailleTexte");
        rig.Click("BoutonMusique");

        var display = rig.Host.Context.Display;
        Assert.True(display.Fullscreen);
        Assert.Equal(OptionsPanel.LargeTextScale, display.TextScale);
        Assert.False(rig.Object(ObjectNames.SoundMusic).ActiveSelf);
        Assert.Equal("Plein écran\u00A0: oui", rig.LabelOf("BoutonPleinEcran"));
        Assert.Equal("Taille du texte\u00A0: grande", rig.LabelOf("BoutonTailleTexte"));
        Assert.Equal("Musique\u00A0: coupée", rig.LabelOf("BoutonMusique"));

        // the display may change from outside too (F11)
        display.Fullscreen = false;
        // The click also runs a frame after the outside change. The caption can still be read on
        // the closed sheet because LabelOf finds inactive objects too.
        rig.Click("BoutonFermerOptions");
        Assert.False(rig.Shown("Option"));
        Assert.Equal("Plein écran\u00A0: non", rig.LabelOf("BoutonPleinEcran"));
    }

    [Fact]
    public void MissingPanelsMakeTheirStepsDoNothing()
    {
        var rig = new ShellRig();
        var script = rig.Scene.FindScript<ScriptScene>()!;
        // Cleared only after the rig has started the scene, so the first frame ran with its panels
        // and just the calls below meet null.
        script.Presentation = script.Option = script.SoundMusic = script.YouWantContinue = script.loadingScreen = null;

        script.BtnSound();
        script.BtnOption();
        script.BtnReturnBegin(true);
        rig.Back();
        // Even without a loading screen to show, the load must go through to the scene with build
        // index 1.
        script.BtnChangementScene(1);
        rig.RunUntil("ScenePrincipalNoAR");
    }
}
