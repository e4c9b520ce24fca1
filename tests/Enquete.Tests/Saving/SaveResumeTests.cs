/*
 * Plays a game through SaveRig, saves it, launches the scene again with resume and compares the
 * result with what was there before. PlayTo and Change make the changes, Autosave writes them to
 * the rig's store, and the next launch reads them back into a newly built scene, so objects must
 * be looked up again after each launch. The rig's clock moves only when a test runs frames or
 * advances it, which makes the countdown and the moments of saving exact. Other tests cover the
 * save's timing, its removal at the end of a game, and states that must not come back.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Enquete.Game.Play;
using Enquete.Game.Recognition;
using Enquete.Game.Saving;
using Enquete.Game.Scenes;
using Enquete.Platform.Elements;
using Enquete.Platform.SceneGraph;
using Enquete.Platform.Timing;
using Enquete.Platform.Tracking;
using Enquete.Tests.Shell;

namespace Enquete.Tests.Saving;

/// <summary>A game closed at any point comes back exactly as it was, with the time it had left.</summary>
[Collection(ShellCollection.Name)]
public class SaveResumeTests
{
    /// <summary>
    /// Pairs of scene and point for PlayTo. The investigations are tried at all three points, the
    /// tutorials only once some cards are out.
    /// </summary>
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
        // The points build on each other: point 2 goes through the steps of point 1 first, and
        // point 0 changes nothing. Frames run between the steps so that the scene follows each
        // change before the next one.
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
            // Sets Malus outright, so its value at this point is 30 whatever the calls before it
            // added. A later test relies on that number.
            play.Play.Malus = 30;
            // Ten minutes pass at once, and the frames after it bring the countdown up to date.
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

        // Compared as text, so any difference in a value or in the order of the dump fails. The
        // two days between the launches must leave no trace in it.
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
        // 3600 less 1234.5 leaves 2365.5 seconds, and the whole 2365 make 39 minutes and 25
        // seconds.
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
        // Forty frames are two thirds of a second, just past the half second a change may wait
        // before it is saved.
        rig.Frames(40);
        Assert.True(File.Exists(file), "a hint is saved within the second");
        var text = File.ReadAllText(file);

        rig.Frames((int)(Autosave.Every * 60) + 2);
        // Nothing was done in between, but the time left has moved on, so a periodic save cannot
        // have the same text.
        Assert.NotEqual(text, File.ReadAllText(file));

        ((IPlayButtons)rig.Play).btnChoiceEndGame(true);
        rig.Frames(1);
        Assert.False(File.Exists(file));
        // 400 frames are over six seconds, longer than the gap between periodic saves: a finished
        // game must not write its file again.
        rig.Frames(400);
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void The_plank_that_shook_when_the_game_was_closed_shakes_again()
    {
        using var rig = new SaveRig();
        rig.Launch(SceneCatalog.SceneEnquete1NoAR);
        var plank = rig.Scene.FindAny(ObjectNames.Planche)!;
        // The collider is switched on by hand to set the plank off, without playing up to that
        // moment.
        plank.Get<Enquete.Platform.Physics.BoxCollider>()!.Enabled = true;
        rig.Frames(1);
        rig.Autosave.Save();

        rig.Launch(SceneCatalog.SceneEnquete1NoAR, resume: true);
        var moved = rig.Scene.FindAny(ObjectNames.Planche)!;
        // Collects each height seen over 40 frames, as the test does not fix which frame shows
        // which. The two heights looked for must occur exactly, since the set compares floats by
        // equality.
        var seen = new HashSet<float>();
        for (int i = 0; i < 40; i++)
        {
            rig.Frames(1);
            seen.Add(moved.LocalPosition.Y);
        }
        Assert.Contains(-0.8f, seen);
        Assert.Contains(1.3f, seen);
    }

    [Theory]
    [InlineData(SceneCatalog.SceneEnquete1, "Mission0")]
    [InlineData(SceneCatalog.SceneTutorial, "Tuto0")]
    public void A_camera_game_resumes_with_no_card_in_view_until_the_base_card_is_shown_again(int scene, string baseCard)
    {
        using var rig = new SaveRig();
        rig.Launch(scene);
        // the case file read and put away
        rig.Scene.Find(Briefing.Close)!.Get<Button>()!.Click();
        ShowBaseCard(rig, baseCard);
        var set = rig.Scene.FindScript<CardDetector>()!.Root!;
        Assert.True(set.ActiveInHierarchy);
        rig.Autosave.Save();

        // the program starts again with no card held up: no set, and the first guide is right to ask for the base card
        rig.Launch(scene, resume: true);
        rig.Frames(2);
        // The launch built a new scene, so the detector's root is fetched again; the old reference
        // belongs to the scene that was closed.
        set = rig.Scene.FindScript<CardDetector>()!.Root!;
        Assert.False(set.ActiveInHierarchy);
        Assert.False(rig.Play.Play.Holds(0));
        // The guide is checked only in a scene that has one.
        if (rig.Scene.FindAny("GuideCarteDeBase") is { } guide) Assert.True(guide.ActiveInHierarchy);

        ShowBaseCard(rig, baseCard);
        Assert.True(set.ActiveInHierarchy);
    }

    // a tracker reports the card it sees in every frame: the set shows from the report after the card's flag is up
    static void ShowBaseCard(SaveRig rig, string card)
    {
        for (int i = 0; i < 2; i++)
        {
            rig.Host.Context.Tracking.Report(card, TrackingState.Tracking, Vector3.Zero, Quaternion.Identity);
            rig.Frames(1);
        }
    }

    [Fact]
    public void A_save_written_by_a_build_with_another_play_screen_resumes()
    {
        using var rig = new SaveRig();
        rig.Launch(SceneCatalog.SceneEnquete1NoAR);
        PlayTo(rig, 2);
        rig.Autosave.Save();
        var before = rig.Dump();

        // the next version moved the help button, added a panel and dropped the notebook's button
        rig.Launch(SceneCatalog.SceneEnquete1NoAR, resume: true, built: scene =>
        {
            // Leaves a tree that no longer matches the saved one in three ways: an object moved, a
            // child the save does not know, and a saved name that is no longer found.
            var help = scene.FindAny("BoutonAide")!;
            help.LocalPosition += new Vector3(40, -25, 0);
            var canvas = help.Parent!;
            canvas.AddChild(new SceneObject("NouveauPanneau"));
            scene.FindAny("BoutonCarnet")!.Name = "BoutonCarnetRenomme";
        });

        Assert.Null(rig.SaveLine);
        var play = rig.Play;
        // Only the scripts' part is compared, because the objects differ by design. The checks
        // below look for what PlayTo left: card 5 found, card 1 discarded and a Malus of 30.
        Assert.Equal(before["scripts"]!.ToJsonString(), rig.Dump()["scripts"]!.ToJsonString());
        Assert.Equal("5", play.Board.LabelOf(5));
        Assert.Equal(PlayColors.Discarded, play.Board.ImageOf(1)!.Tint);
        Assert.Equal(30, play.Play.Malus);
        Assert.True(play.Play.MenuAide!.ActiveInHierarchy);
        Assert.NotEmpty(rig.Notebook.Entries);
        // the moved button stays where this version put it
        Assert.NotEqual(rig.Scene.FindAny("BoutonAide")!.LocalPosition, Vector3.Zero);
    }

    [Fact]
    public void The_options_and_the_quit_prompt_are_never_saved_open_and_the_time_in_the_options_is_given_back()
    {
        using var rig = new SaveRig();
        rig.Launch(SceneCatalog.SceneEnquete1NoAR);
        rig.Clock.Advance(100);
        rig.Frames(1);
        // Taken before the options open. If their half minute were counted, the resumed game would
        // show about 30 seconds less, far outside the one second allowed below.
        int left = rig.Play.Play.Score;
        rig.Scene.FindScript<Enquete.Game.Shell.ScriptScene>()!.BtnOption();
        rig.Play.Play.YouWantContinue!.SetActive(true);
        // the table leaves the options open for half a minute, and the periodic save catches them open
        for (int i = 0; i < 30 * 60; i++) rig.Frames(1);
        Assert.True(rig.Play.Play.MenuOptions!.ActiveInHierarchy);
        rig.Autosave.Save();

        rig.Launch(SceneCatalog.SceneEnquete1NoAR, SimulatedWallClock.DefaultStart.AddHours(3), resume: true);
        var play = rig.Play.Play;
        Assert.False(play.MenuOptions!.ActiveInHierarchy);
        Assert.False(play.YouWantContinue!.ActiveInHierarchy);
        Assert.False(play.SecurityPauseOption);
        Assert.InRange(play.Score, left - 1, left);
        // clicks reach the game: the help button works
        rig.Scene.FindAny("BoutonAide")!.Get<Button>()!.Click();
        rig.Frames(1);
        // The click raises Malus only if it gets through to the game, so a leftover panel or pause
        // would show here.
        Assert.Equal(30, play.Malus);
    }

    /// <summary>What the players do, each counted by the play core where it happens.</summary>
    public static TheoryData<string> Changes => ["a card found", "a card discarded", "a hint", "a phone key", "an answer", "a card selected", "a message"];

    /// <summary>
    /// Does one action by its name in Changes. A name without a case here does nothing, so a new
    /// entry in that list needs its own case.
    /// </summary>
    static void Change(SaveRig rig, string what)
    {
        var play = rig.Play;
        switch (what)
        {
            case "a card found": play.Board.Reveal(7); break;
            case "a card discarded": play.Board.Discard(7); break;
            case "a hint": ((IPlayButtons)play).HowWin(); break;
            case "a phone key": ((IPhoneButtons)play).BtnTelephone(4); break;
            case "an answer": ((IPhoneButtons)play).ButtonAnswer(2); break;
            case "a card selected": ((IPlayButtons)play).BtnHelpCardTuto(7); break;
            case "a message": play.Play.Write("Un mot de plus."); break;
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void What_the_players_do_is_saved_within_half_a_second_and_a_quiet_game_every_five_seconds(string what)
    {
        using var rig = new SaveRig();
        rig.Launch(SceneCatalog.SceneEnquete1NoAR);
        // a card in hand, to be selected
        if (what == "a card selected") rig.Play.Board.Reveal(7);
        // One second lets the save caused by revealing card 7 go by, so that the count read next
        // is settled and the save awaited below belongs to the change.
        rig.Frames(60);
        int saves = rig.Autosave.Saves;
        Change(rig, what);
        int frames = 0;
        // Stops at the first new save, or after 600 frames, so that a change that is never saved
        // fails the assertion below instead of hanging.
        while (rig.Autosave.Saves == saves && frames < 600)
        {
            rig.Frames(1);
            frames++;
        }
        Assert.Equal(saves + 1, rig.Autosave.Saves);
        // Half a second at 60 frames a second, plus one frame of margin, allows 31 frames at most.
        Assert.InRange(frames, 1, (int)(Autosave.Coalesce * 60) + 1);
        var saved = rig.Store.Read("SceneEnquete1NoAR")!;
        // Every captured value that is not of kind Left must be found in the file, so a field lost
        // in writing or reading shows in the count.
        Assert.Equal(rig.Autosave.Capture().Values.Count(v => v.Kind != SavedValueKind.Left), saved.Fields.Count);

        // then nothing: one save every five seconds, and none in between
        saves = rig.Autosave.Saves;
        // Five seconds are 300 frames: after 298 there must be no new save, and after the four
        // that follow, 302 in all, exactly one.
        rig.Frames((int)(Autosave.Every * 60) - 2);
        Assert.Equal(saves, rig.Autosave.Saves);
        rig.Frames(4);
        Assert.Equal(saves + 1, rig.Autosave.Saves);
    }
}
