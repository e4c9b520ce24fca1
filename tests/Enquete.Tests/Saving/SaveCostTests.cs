using Enquete.Game.Saving;
using Enquete.Game.Scenes;
using Enquete.Game.Shell;
using Enquete.Tests.Shell;

namespace Enquete.Tests.Saving;

/// <summary>
/// A save every few seconds for the length of a game: once the game has run a while, taking it and
/// turning it into JSON allocates nothing, however much the game holds and wherever the players are.
/// </summary>
[Collection(ShellCollection.Name)]
public class SaveCostTests
{
    [Theory]
    [InlineData(SceneCatalog.SceneEnquete1NoAR, false)]
    [InlineData(SceneCatalog.SceneEnquete1NoAR, true)]
    [InlineData(SceneCatalog.SceneEnquete1, false)]
    [InlineData(SceneCatalog.SceneTutorial, false)]
    [InlineData(SceneCatalog.SceneTutorialNoAR, true)]
    public void A_save_taken_and_written_again_allocates_nothing(int scene, bool inTheOptions)
    {
        using var rig = new SaveRig();
        rig.Launch(scene);
        var play = rig.Play;
        // cards found and told, so that the board, the notebook and many objects have changed
        for (int n = 1; n < Math.Min(play.Board.Length, 8); n++)
        {
            play.Board.Reveal(n);
            play.Play.Write("<b>Découverte " + n + "</b>\n« Un indice », à l’hôtel.\n\nPrenez la carte n° " + n);
            rig.Frames(2);
        }
        if (inTheOptions) rig.Scene.FindScript<ScriptScene>()!.BtnOption();
        rig.Frames(3);
        var json = new JsonBuffer();
        // the first save of a game makes its buffers
        SaveJson.Write(rig.Autosave.Capture(), json);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            rig.Clock.Advance(1);
            SaveJson.Write(rig.Autosave.Capture(), json);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // and what was written is the game
        var saved = SaveReader.Read(json.Written.ToArray(), rig.Scene.Name, out var problem);
        Assert.Null(problem);
        Assert.Equal(rig.Notebook.Entries, saved!.Notebook);
        Assert.Equal(inTheOptions, play.Play.SecurityPauseOption);
        Assert.Equal(false, saved.Fields[nameof(Enquete.Game.Play.PlayState.SecurityPauseOption)]);
    }
}
