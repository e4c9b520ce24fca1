/*
 * Checks when the welcome sheet appears: on the first menu of a run that starts in the camera
 * menu, and not again. Each ShellRig resets the static flag before starting, so every test begins
 * a new run. The last two tests cover a device without camera support, where the first menu may be
 * replaced by the other one.
 */
using Enquete.Game.Shell;
using Enquete.Platform.Devices;

namespace Enquete.Tests.Shell;

[Collection(ShellCollection.Name)]
public class PresentationTests
{
    [Fact]
    public void TheFirstMenuOfTheRunWelcomesThePlayersOnce()
    {
        var rig = new ShellRig();
        Assert.True(rig.Shown("Presentation"));
        // The flag is already set while the welcome is still open, not when it is dismissed.
        Assert.True(ScriptScene.NoRepeatPresentation);
        Assert.Equal(Device.SleepNever, rig.Device.SleepTimeout);
        Assert.Equal(1, rig.Device.Vibrations);

        rig.Click("BoutonCommencer");
        Assert.False(rig.Shown("Presentation"));
        rig.Click("BoutonModeSansCamera");
        rig.RunUntil("ScenePrincipalNoAR");
        rig.Click("BoutonModeCamera");
        rig.RunUntil("ScenePrincipal");
        rig.Frames(1);

        Assert.False(rig.Shown("Presentation"));
    }

    [Fact]
    public void ARunThatStartsElsewhereNeverShowsIt()
    {
        var rig = new ShellRig(buildIndex: 1);
        Assert.False(rig.Shown("Presentation"));
        // The flag is set although nothing was shown, which is why the camera menu visited next
        // stays without a welcome.
        Assert.True(ScriptScene.NoRepeatPresentation);

        rig.Click("BoutonModeCamera");
        rig.RunUntil("ScenePrincipal");
        rig.Frames(1);

        Assert.False(rig.Shown("Presentation"));
    }

    [Fact]
    public void WithoutCameraSupportTheCameraMenuGivesWayToTheOther()
    {
        var rig = new ShellRig(ar: ArSupportState.Unsupported);
        // the welcome stays up until the other menu replaces this one, without a loading screen
        Assert.True(rig.Shown("Presentation"));
        Assert.False(rig.Shown("LoadingScreen"));

        rig.RunUntil("ScenePrincipalNoAR");
        rig.Frames(1);

        // This replacement leaves the AR loader alone, unlike a click on a menu button, which
        // stops it once.
        Assert.Equal(0, rig.Device.ArLoaderStops);
        Assert.Equal(1, rig.Scene.BuildIndex);
        // the menu the players really see welcomes them, once
        Assert.True(rig.Shown("Presentation"));
        Assert.True(ScriptScene.NoRepeatPresentation);
        rig.Click("BoutonCommencer");
        Assert.False(rig.Shown("Presentation"));
        rig.Click("BoutonModeCamera");
        rig.RunUntil("ScenePrincipal");
        rig.Click("BoutonModeSansCamera");
        rig.RunUntil("ScenePrincipalNoAR");
        rig.Frames(1);
        Assert.False(rig.Shown("Presentation"));
    }

    [Fact]
    public void WithoutCameraSupportALaterVisitToTheCameraMenuStays()
    {
        // Starting in the other menu makes the camera menu a later visit, chosen by the player.
        var rig = new ShellRig(buildIndex: 1, ar: ArSupportState.Unsupported);
        rig.Click("BoutonModeCamera");
        rig.RunUntil("ScenePrincipal");
        // RunUntil returns as soon as the scene is current, so half a second of frames gives a
        // redirect time to show itself.
        rig.Frames(30);

        Assert.Equal("ScenePrincipal", rig.Scene.Name);
    }
}
