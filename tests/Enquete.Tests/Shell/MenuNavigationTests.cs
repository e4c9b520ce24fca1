/*
 * Drives the two menus through a ShellRig and checks where their buttons lead, what the loading
 * screen shows on the way, and which button a touch reaches. Navigation tests click by name and
 * run frames until the wanted scene is current. Layout tests hit-test the centre of a button
 * instead, since a click by name would work even on a covered one.
 */
using Enquete.Game.Play;
using Enquete.Game.Shell;

namespace Enquete.Tests.Shell;

[Collection(ShellCollection.Name)]
public class MenuNavigationTests
{
    [Theory]
    [InlineData(0, "BoutonTutoriel", "SceneTutorial")]
    [InlineData(0, "BoutonEnquete1", "SceneEnquete1")]
    [InlineData(0, "BoutonModeSansCamera", "ScenePrincipalNoAR")]
    [InlineData(1, "BoutonTutoriel", "SceneTutorialNoAR")]
    [InlineData(1, "BoutonEnquete1", "SceneEnquete1NoAR")]
    [InlineData(1, "BoutonModeCamera", "ScenePrincipal")]
    public void EachMenuButtonLoadsItsSceneBehindTheLoadingScreen(int menu, string button, string scene)
    {
        var rig = new ShellRig(menu);
        // Taken as a baseline because starting a menu can itself vibrate; only the click's own
        // vibration is counted.
        int vibrations = rig.Device.Vibrations;

        rig.Click(button);

        Assert.True(rig.Shown("LoadingScreen"));
        Assert.Equal(vibrations + 1, rig.Device.Vibrations);
        // One click stops the AR loader once and starts it once, for both menus and every
        // destination, and leaves it running.
        Assert.Equal((1, 1), (rig.Device.ArLoaderStops, rig.Device.ArLoaderStarts));
        Assert.True(rig.Device.ArLoaderRunning);
        rig.RunUntil(scene);
    }

    [Fact]
    public void TheBarFollowsTheBuildOfTheNextScene()
    {
        var rig = new ShellRig();
        // steps as slow as on a slow machine: each spends a frame's whole budget, one step a frame
        long now = 0;
        // Each reading is one second later than the last, so any measured step seems to take at
        // least a second.
        rig.Host.Context.Scenes.StepClock = () => now += System.Diagnostics.Stopwatch.Frequency;
        // The label and the slider are looked up before the load and kept: they belong to the old
        // menu and can still be read once the scene has been replaced.
        var label = rig.Object(ObjectNames.TextPourcentage).Label!;
        var slider = rig.Object(ObjectNames.SliderChargement).Get<Slider>()!;
        rig.Click("BoutonModeSansCamera");
        var percents = new List<string>();
        var values = new List<float>();
        // Values are recorded before each frame, so the first entry is the state just after the
        // click. The limit of 60 ends the loop if the menu is never replaced.
        for (int i = 0; i < 60 && rig.Scene.Name == "ScenePrincipal"; i++)
        {
            percents.Add(label.Text);
            values.Add(slider.Value);
            rig.Frames(1);
        }
        // the frame that replaces the menu has shown the full bar first
        percents.Add(label.Text);
        values.Add(slider.Value);

        Assert.Equal("0%", percents[0]);
        Assert.Equal("100%", percents[^1]);
        Assert.True(percents.Distinct().Count() >= 5, string.Join(" ", percents));
        // Equality with the sorted copy means that the bar never moves backwards.
        Assert.Equal(values.Order(), values);
        Assert.Equal(1f, values[^1]);
    }

    [Fact]
    public void TheLoadingScreenIsWrittenAsSoonAsTheButtonIsPressed()
    {
        var rig = new ShellRig();
        var label = rig.Object(ObjectNames.TextPourcentage).Label!;
        var slider = rig.Object(ObjectNames.SliderChargement).Get<Slider>()!;
        // Stale values are planted first, so the final check can only pass if the button's method
        // rewrites both.
        label.Text = "";
        slider.Value = 0.7f;

        // Called directly, not through rig.Click, which would run a frame before the values could
        // be read.
        rig.Scene.FindScript<ScriptScene>()!.BtnChangementScene(1);

        Assert.True(rig.Shown("LoadingScreen"));
        Assert.Equal(("0%", 0f), (label.Text, slider.Value));
    }

    [Theory]
    [InlineData(0, 1280, 720)]
    [InlineData(1, 1280, 720)]
    [InlineData(0, 960, 540)]
    [InlineData(1, 1920, 1080)]
    [InlineData(0, 1024, 768)]
    public void EveryMenuButtonIsOnScreenAndUncovered(int menu, int width, int height)
    {
        var rig = new ShellRig(menu, screen: new Vector2(width, height));
        // The welcome is open on a first visit to the camera menu and would take the touches meant
        // for the buttons below it.
        rig.Scene.FindAny("Presentation")!.SetActive(false);
        rig.Frames(1);

        string mode = menu == 0 ? "BoutonModeSansCamera" : "BoutonModeCamera";
        foreach (var name in new[] { "BoutonTutoriel", "BoutonEnquete1", mode, ObjectNames.ButtonSound, ObjectNames.BoutonOptions, "BoutonQuitter" })
        {
            // ButtonAt climbs from the topmost object hit to the nearest button, so anything lying
            // over the centre gives another name or null.
            Assert.Equal(name, rig.ButtonAt(name)?.Name);
            var r = rig.ScreenRect(name);
            Assert.True(r.MinX >= 0 && r.MinY >= 0 && r.MaxX <= width && r.MaxY <= height, $"{name} leaves the screen");
        }
    }

    [Theory]
    [InlineData("Presentation", "BoutonCommencer")]
    [InlineData("Option", "BoutonFermerOptions")]
    [InlineData(ObjectNames.YouWantContinue, "BoutonContinuer")]
    public void AnOpenSheetTakesTheTouchesOfTheMenuUnderIt(string sheet, string itsButton)
    {
        // This menu starts with the welcome already open, so in the other two rows the sheet must
        // also win over the welcome.
        var rig = new ShellRig();
        rig.Object(sheet).SetActive(true);
        rig.Frames(1);

        Assert.Equal(itsButton, rig.ButtonAt(itsButton)?.Name);
        Assert.Null(rig.ButtonAt("BoutonEnquete1"));
        Assert.Null(rig.ButtonAt("BoutonQuitter"));
    }

    [Fact]
    public void FromTheMenuToTheInvestigationAndBack()
    {
        var rig = new ShellRig();
        rig.Click("BoutonCommencer");
        rig.Click("BoutonEnquete1");
        rig.RunUntil("SceneEnquete1");
        rig.Frames(2);

        rig.Click(ObjectNames.BoutonOptions);
        rig.Click("BoutonMenu");
        rig.RunUntil("ScenePrincipal");
        rig.Frames(1);

        // The rig's first menu already used up the welcome, so coming back must not show it again.
        Assert.False(rig.Shown("Presentation"));
        Assert.Equal("SOUND / ON", rig.LabelOf(ObjectNames.ButtonSound));
    }
}
