using System.Text.Json.Nodes;
using Enquete.Game.Play;
using Enquete.Game.Saving;
using Enquete.Game.Scenes;
using Enquete.Platform.Timing;
using Enquete.Tests.Shell;

namespace Enquete.Tests.Saving;

/// <summary>A game closed at any point comes back exactly as it was, with the time it had left.</summary>
[Collection(ShellCollection.Name)]
public class SaveResumeTests
{
    public static TheoryData<int, int> Points => new()
    {
        { SceneCatalog.SceneEnquete1, 0 }, { SceneCatalog.SceneEnquete1, 1 }, { SceneCatalog.SceneEnquete1, 2 },
        { SceneCatalog.SceneEnquete1NoAR, 0 }, { SceneCatalog.SceneEnquete1NoAR, 1 }, { SceneCatalog.SceneEnquete1NoAR, 2 },
        { SceneCatalog.SceneTutorial, 1 }, { SceneCatalog.SceneTutorial, 2 },
        { SceneCatalog.SceneTutorialNoAR, 1 }, { SceneCatalog.SceneTutorialNoAR, 2 },
    };

    /// <summary>Plays a game to one of three points: just started, a few cards in, deep in with panels open.</summary>
    static void PlayTo(SaveRig rig, int point)
    {
        var play = rig.Play;
        if (point >= 1)
        {
            play.Board.Reveal(1);
            play.Board.Reveal(2);
            play.Play.Progression = 25;
            rig.Frames(2);
            play.Board.Discard(1);
            ((IPlayButtons)play).HowWin();
            rig.Frames(30);
        }
        if (point >= 2)
        {
            play.Board.Reveal(5);
            rig.Frames(1);
            ((IPlayButtons)play).BtnIndiceMenu(true);
            play.Play.Malus = 30;
            rig.Clock.Advance(600);
            rig.Frames(3);
            ((IPlayButtons)play).BtnHelpCardTuto(2);
            rig.Frames(2);
        }
    }

    [Theory]
    [MemberData(nameof(Points))]
    public void A_resumed_game_is_the_game_that_was_closed(int scene, int point)
    {
        using var rig = new SaveRig();
        rig.Launch(scene);
        PlayTo(rig, point);
        rig.Autosave.Save();
        var before = rig.Dump();
        int cards = rig.Play.Play.progressionHelp;

        // the program is started again two days later: the countdown resumes with the time it had left
        rig.Launch(SceneCatalog.ScenePrincipalNoAR, SimulatedWallClock.DefaultStart.AddDays(2));
        rig.Launch(scene, SimulatedWallClock.DefaultStart.AddDays(2), resume: true);
        var after = rig.Dump();

        Assert.Equal(before.ToJsonString(), after.ToJsonString());
        Assert.Equal(cards, rig.Play.Play.progressionHelp);
    }

    [Fact]
    public void The_countdown_resumes_with_the_time_it_had_left()
    {
        using var rig = new SaveRig();
        rig.Launch(SceneCatalog.SceneEnquete1NoAR);
        rig.Clock.Advance(1234.5);
        rig.Frames(1);
        rig.Autosave.Save();
        var left = rig.Play.Play.Score;

        rig.Launch(SceneCatalog.SceneEnquete1NoAR, new DateTime(2027, 6, 1, 9, 0, 0), resume: true);
        Assert.Equal(left, rig.Play.Play.Score);
        Assert.Equal("Sans caméra · il reste 39:25 · 0/56 cartes trouvées",
            SaveTexts.Describe(rig.Store.Summary("SceneEnquete1NoAR")!, camera: false));
    }

    [Fact]
    public void The_game_saves_after_a_change_and_every_few_seconds_and_a_finished_game_clears_its_save()
    {
        using var rig = new SaveRig();
        rig.Launch(SceneCatalog.SceneEnquete1NoAR);
        var file = rig.Store.PathOf("SceneEnquete1NoAR");
        Assert.False(File.Exists(file));
        ((IPlayButtons)rig.Play).HowWin();
        rig.Frames(40);
        Assert.True(File.Exists(file), "a hint is saved within the second");
        var text = File.ReadAllText(file);

        rig.Frames((int)(Autosave.Every * 60) + 2);
        Assert.NotEqual(text, File.ReadAllText(file));

        ((IPlayButtons)rig.Play).btnChoiceEndGame(true);
        rig.Frames(1);
        Assert.False(File.Exists(file));
        rig.Frames(400);
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void The_plank_that_shook_when_the_game_was_closed_shakes_again()
    {
        using var rig = new SaveRig();
        rig.Launch(SceneCatalog.SceneEnquete1NoAR);
        var plank = rig.Scene.FindAny("Planche")!;
        plank.Get<Enquete.Platform.Physics.BoxCollider>()!.Enabled = true;
        rig.Frames(1);
        rig.Autosave.Save();

        rig.Launch(SceneCatalog.SceneEnquete1NoAR, resume: true);
        var moved = rig.Scene.FindAny("Planche")!;
        var seen = new HashSet<float>();
        for (int i = 0; i < 40; i++)
        {
            rig.Frames(1);
            seen.Add(moved.LocalPosition.Y);
        }
        Assert.Contains(-0.8f, seen);
        Assert.Contains(1.3f, seen);
    }
}
