using Enquete.Game;
using Enquete.Game.Automation;
using Enquete.Game.Play;
using Enquete.Game.Saving;
using Enquete.Game.Shell;
using Enquete.Tests.Shell;

namespace Enquete.Tests.Saving;

/// <summary>
/// A headless session plays minutes of game in a fraction of a second, far faster than the disk takes
/// saves: whatever was held back meanwhile, the game as the session left it is what the folder holds
/// when it is looked at next, and as the program ends, a change of the last frame included.
/// </summary>
[Collection(ShellCollection.Name)]
public class FastForwardSaveTests
{
    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 10)]
    [InlineData(false, 36_000)]
    [InlineData(true, 36_000)]
    public void The_game_as_a_fast_session_left_it_is_the_save(bool letGo, int frames)
    {
        using var rig = new SaveRig();
        GameHost? host = null;
        ScriptScene.NoRepeatPresentation = false;
        var stderr = new StringWriter();
        // let go, the program ends in the frame of the hint; looked at, over half a second later
        var script = $"start 3\nframes {frames}\nclick BoutonAide\n" + (letGo ? "" : "frames 40\n");
        int code = SessionRunner.Run(new StringReader(script), null, new HeadlessDriver(), TextWriter.Null, stderr,
            clock => host = new GameHost(clock, rig.Store));
        Assert.True(code == 0, stderr.ToString());
        var scripts = new List<SceneScript>();
        host!.Scene!.CollectElements(scripts);
        var play = scripts.OfType<IPlayScript>().First().Play;

        SavedGame? saved;
        if (letGo)
        {
            rig.Store.Dispose();
            using var next = SaveStore.Open(rig.Folder)!;
            saved = next.Read("SceneEnquete1NoAR");
        }
        else saved = rig.Store.Read("SceneEnquete1NoAR");

        Assert.NotNull(saved);
        // the hint asked for at the session's end is in it, with the time that was left as it ended
        Assert.Equal(30, play.Malus);
        Assert.Equal(30.0, saved.Fields["Malus"]);
        Assert.Equal((double)play.Score, saved.Fields["Score"]);
    }
}
