using Enquete.Desktop.Launch;
using Enquete.Game.Saving;
using Enquete.Game.Scenes;
using Enquete.Tests.Shell;

namespace Enquete.Tests.Saving;

/// <summary>Started straight into a play scene (--scene N), the game in progress there goes on: it is never replaced without asking.</summary>
[Collection(ShellCollection.Name)]
public class SceneOptionTests
{
    [Fact]
    public void Scene_into_a_scene_with_a_save_resumes_it_and_its_first_save_keeps_what_was_found()
    {
        using var rig = new SaveRig();
        rig.Launch(SceneCatalog.SceneEnquete1NoAR);
        foreach (int card in new[] { 3, 9, 28, 40 }) rig.Play.Board.Reveal(card);
        ((Enquete.Game.Play.IPlayButtons)rig.Play).BtnPanneauAffichage(true);
        for (int i = 0; i < 7; i++)
        {
            rig.Play.Play.Write("Message " + i);
            rig.Frames(1);
        }
        rig.Frames(40);
        rig.Autosave.Save();

        // what the launcher does with --scene 3
        Launcher.ResumeAsked(rig.Store, SceneCatalog.SceneEnquete1NoAR);
        rig.Launch(SceneCatalog.SceneEnquete1NoAR);
        Assert.Equal(4, rig.Play.Play.progressionHelp);
        rig.Frames((int)(Autosave.Every * 60) + 10);
        var saved = rig.Store.Read("SceneEnquete1NoAR")!;
        Assert.Equal(4, saved.CardsFound);
        // the case file, then the seven messages
        Assert.Equal(8, saved.Notebook.Count);
    }

    [Theory]
    [InlineData(SceneCatalog.ScenePrincipal)]
    [InlineData(SceneCatalog.SceneTutorialNoAR)]
    public void Scene_into_a_menu_or_a_scene_without_a_save_starts_as_asked(int scene)
    {
        using var rig = new SaveRig();
        rig.Launch(SceneCatalog.SceneEnquete1NoAR);
        rig.Autosave.Save();
        Launcher.ResumeAsked(rig.Store, scene);
        Assert.Null(rig.Store.ResumeNext);
    }
}
