using System.Text;
using Enquete.Game.Play;
using Enquete.Game.Saving;
using Enquete.Game.Scenes;
using Enquete.Tests.Shell;

namespace Enquete.Tests.Saving;

/// <summary>A save that cannot be trusted is refused in one line and put aside; the game goes on, and good saves stay.</summary>
[Collection(ShellCollection.Name)]
public class BrokenSaveTests
{
    const string Scene = "SceneEnquete1NoAR";

    /// <summary>A good save of the no-camera investigation, a few cards in.</summary>
    static byte[] GoodSave(SaveRig rig)
    {
        rig.Launch(SceneCatalog.SceneEnquete1NoAR);
        rig.Play.Board.Reveal(28);
        rig.Frames(2);
        rig.Autosave.Save();
        return File.ReadAllBytes(rig.Store.PathOf(Scene));
    }

    public static TheoryData<string> Breakages => ["empty", "garbage", "other version", "other scene", "a folder", "not an object",
        "a field of the wrong kind", "another tree"];

    static void Break(SaveRig rig, string how, byte[] good)
    {
        var path = rig.Store.PathOf(Scene);
        var text = Encoding.UTF8.GetString(good);
        switch (how)
        {
            case "empty": File.WriteAllBytes(path, []); break;
            case "garbage": File.WriteAllBytes(path, [0xff, 0xfe, 0x00, 0x7b, 0x41]); break;
            case "other version": File.WriteAllText(path, text.Replace("\"version\":1", "\"version\":99")); break;
            case "other scene": File.WriteAllText(path, text.Replace("\"scene\":\"SceneEnquete1NoAR\"", "\"scene\":\"SceneTutorial\"")); break;
            case "a folder": File.Delete(path); Directory.CreateDirectory(path); break;
            case "not an object": File.WriteAllText(path, "[1, 2, 3]"); break;
            case "a field of the wrong kind": File.WriteAllText(path, text.Replace("\"Malus\":0", "\"Malus\":\"beaucoup\"")); break;
            case "another tree": File.WriteAllText(path, text.Replace("BtnAidePreuve12", "BtnAidePreuveDouze")); break;
        }
    }

    [Theory]
    [MemberData(nameof(Breakages))]
    public void A_broken_save_is_refused_put_aside_and_said_and_the_game_starts_afresh(string how)
    {
        using var rig = new SaveRig();
        var good = GoodSave(rig);
        // a save of the other scenario must not suffer from it
        rig.Launch(SceneCatalog.SceneTutorialNoAR);
        rig.Autosave.Save();
        var other = File.ReadAllBytes(rig.Store.PathOf("SceneTutorialNoAR"));
        Break(rig, how, good);

        rig.Launch(SceneCatalog.SceneEnquete1NoAR, resume: true);

        Assert.Equal(0, rig.Play.Play.progressionHelp);
        Assert.Equal("?", rig.Play.Board.LabelOf(28));
        Assert.False(File.Exists(rig.Store.PathOf(Scene)) || Directory.Exists(rig.Store.PathOf(Scene)));
        Assert.Single(Directory.GetFileSystemEntries(rig.Folder, "partie-" + Scene + ".json.refusee-*"));
        rig.Store.TakeProblem(out var problem);
        Assert.NotNull(problem);
        Assert.DoesNotContain('\n', problem);
        Assert.Equal(other, File.ReadAllBytes(rig.Store.PathOf("SceneTutorialNoAR")));
    }

    [Fact]
    public void A_save_cut_short_anywhere_is_refused_without_a_crash()
    {
        using var rig = new SaveRig();
        var good = GoodSave(rig);
        for (int length = 0; length < good.Length; length += 10)
        {
            File.WriteAllBytes(rig.Store.PathOf(Scene), good[..length]);
            Assert.Null(rig.Store.Read(Scene));
            rig.Store.TakeProblem(out var problem);
            Assert.Equal(SaveTexts.Damaged, problem);
        }
    }

    [Fact]
    public void A_save_killed_halfway_leaves_the_previous_save_readable()
    {
        using var rig = new SaveRig();
        var good = GoodSave(rig);
        // what a kill in the middle of writing leaves: half a temporary file beside the good save
        File.WriteAllBytes(rig.Store.PathOf(Scene) + ".tmp", good[..(good.Length / 2)]);

        rig.Launch(SceneCatalog.SceneEnquete1NoAR, resume: true);
        Assert.Equal("28", rig.Play.Board.LabelOf(28));
        rig.Autosave.Save();
        Assert.NotNull(rig.Store.Read(Scene));
        Assert.False(File.Exists(rig.Store.PathOf(Scene) + ".tmp"));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_said_once_and_the_game_goes_on()
    {
        var blocker = Path.GetTempFileName();
        try
        {
            // a file where the folder should be: no one, not even an administrator, can make a folder under it
            using var rig = new SaveRig(Path.Combine(blocker, "enquete"));
            rig.Launch(SceneCatalog.SceneEnquete1NoAR);
            ((IPlayButtons)rig.Play).HowWin();
            rig.Frames(60);
            rig.Store.TakeProblem(out var problem);
            Assert.Equal(SaveTexts.CannotWrite, problem);
            rig.Frames(400);
            rig.Store.TakeProblem(out var again);
            Assert.Null(again);
            Assert.Equal(30, rig.Play.Play.Malus);
        }
        finally
        {
            File.Delete(blocker);
        }
    }
}
