using Enquete.Game.Scenes;
using Enquete.Game.Shell;
using Enquete.Tests.Shell;

namespace Enquete.Tests.Saving;

/// <summary>The time the options stay open is given back whole, however many frames they stay open and at whatever rate.</summary>
[Collection(ShellCollection.Name)]
public class OptionsPauseTests
{
    [Theory]
    [InlineData(SceneCatalog.SceneEnquete1NoAR, 60, 90)]
    [InlineData(SceneCatalog.SceneEnquete1, 30, 240)]
    [InlineData(SceneCatalog.SceneEnquete1NoAR, 144, 45)]
    public void The_options_held_open_for_many_frames_give_all_their_time_back(int scene, int fps, int seconds)
    {
        using var rig = new SaveRig();
        rig.Launch(scene);
        rig.Frames(fps * 3, 1f / fps);
        int left = rig.Play.Play.Score;
        var shell = rig.Scene.FindScript<ScriptScene>()!;

        shell.BtnOption();
        rig.Frames(fps * seconds, 1f / fps);
        Assert.True(rig.Play.Play.MenuOptions!.ActiveInHierarchy);
        shell.BtnOption();
        rig.Frames(2, 1f / fps);

        Assert.False(rig.Play.Play.MenuOptions.ActiveInHierarchy);
        Assert.InRange(rig.Play.Play.Score, left - 1, left);
        // and the clock runs again afterwards
        rig.Frames(fps * 10, 1f / fps);
        Assert.InRange(rig.Play.Play.Score, left - 11, left - 9);
    }
}
