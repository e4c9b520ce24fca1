/*
 * Drives the menu scenes against a real save folder. SavedGame plays and saves a short game, a
 * launch of a menu scene then shows what the store holds, Click presses buttons by name and
 * RunUntil waits for the scene change that follows. The store of the test's SaveRig carries the
 * save from one launch to the next, so the order of save, launch and click matters. The last test
 * goes through SessionRunner instead, with two whole sessions sharing that store.
 */
using System.Text.Json;
using Enquete.Game;
using Enquete.Game.Automation;
using Enquete.Game.Play;
using Enquete.Game.Saving;
using Enquete.Game.Scenes;
using Enquete.Game.Shell;
using Enquete.Tests.Shell;

namespace Enquete.Tests.Saving;

/// <summary>The menu offers the game in progress, asks before replacing it, and says when a save was refused.</summary>
[Collection(ShellCollection.Name)]
public class MenuResumeTests
{
    const string Scene = "SceneEnquete1NoAR";

    /// <summary>
    /// Find sees active objects only, so a button the players could not reach throws here instead
    /// of being clicked. The frame afterwards lets the scene react before the test looks at it.
    /// </summary>
    static void Click(SaveRig rig, string name)
    {
        (rig.Scene.Find(name) ?? throw new InvalidOperationException("no active " + name)).Get<Button>()!.Click();
        rig.Frames(1);
    }

    /// <summary>
    /// A scene change takes some frames after the click. The limit of 300 turns a change that never
    /// comes into a failed assertion rather than an endless loop.
    /// </summary>
    static void RunUntil(SaveRig rig, string scene)
    {
        for (int i = 0; i < 300 && rig.Scene.Name != scene; i++) rig.Frames(1);
        Assert.Equal(scene, rig.Scene.Name);
    }

    /// <summary>
    /// Leaves a save with two marks the tests look for after a resume: card 28 found, and a Malus
    /// of 30 from the hint. It saves by a direct call, so no test has to wait for the periodic
    /// save.
    /// </summary>
    static void SavedGame(SaveRig rig)
    {
        rig.Launch(SceneCatalog.SceneEnquete1NoAR);
        rig.Play.Board.Reveal(28);
        ((IPlayButtons)rig.Play).HowWin();
        rig.Frames(2);
        rig.Autosave.Save();
    }

    [Fact]
    public void Without_a_save_the_cards_start_a_game_at_once()
    {
        using var rig = new SaveRig();
        rig.Launch(SceneCatalog.ScenePrincipalNoAR);
        Assert.False(rig.Scene.FindAny("Reprise")!.ActiveInHierarchy);
        Click(rig, "BoutonEnquete1");
        RunUntil(rig, Scene);
    }

    [Fact]
    public void A_saved_game_is_offered_with_its_mode_time_and_cards_and_resumes_where_it_was()
    {
        using var rig = new SaveRig();
        SavedGame(rig);
        rig.Launch(SceneCatalog.ScenePrincipalNoAR);

        var card = rig.Scene.FindAny("BoutonEnquete1")!;
        Assert.True(card.FindChild("Reprise")!.ActiveInHierarchy);
        Assert.False(card.FindChild("Resume")!.ActiveInHierarchy);
        // The one card of 56 is the 28 revealed by SavedGame. The hint's 30 is kept in Malus and
        // is not taken off the time shown, which is why it still reads 59:59.
        Assert.Equal("Sans caméra · il reste 59:59 · 1/56 cartes trouvées", card.FindDescendant("RepriseDetail")!.Label!.Text);
        Assert.False(rig.Scene.FindAny("BoutonTutoriel")!.FindChild("Reprise")!.ActiveInHierarchy);

        Click(rig, "BoutonReprendre" + Scene);
        RunUntil(rig, Scene);
        rig.Frames(1);
        Assert.Equal("28", rig.Play.Board.LabelOf(28));
        Assert.Equal(30, rig.Play.Play.Malus);
    }

    [Fact]
    public void A_game_saved_without_the_camera_is_offered_on_the_camera_menu_the_program_opens_on()
    {
        using var rig = new SaveRig();
        SavedGame(rig);
        rig.Launch(SceneCatalog.ScenePrincipal);
        Assert.Equal(SceneCatalog.NameOf(SceneCatalog.ScenePrincipal), rig.Scene.Name);

        var card = rig.Scene.FindAny("BoutonEnquete1")!;
        Assert.True(card.FindChild("Reprise")!.ActiveInHierarchy);
        Assert.Equal("Sans caméra · il reste 59:59 · 1/56 cartes trouvées", card.FindDescendant("RepriseDetail")!.Label!.Text);
        // a new game with the camera does not replace the game saved without it: no question asked
        Assert.DoesNotContain("Nouvelle partie", card.FindChild("Action")!.Label!.Text);

        // The button bears the name of the camera scene its card stands for, yet the scene reached
        // is the one without the camera, where the game was saved.
        Click(rig, "BoutonReprendreSceneEnquete1");
        RunUntil(rig, Scene);
        rig.Frames(1);
        Assert.Equal("28", rig.Play.Board.LabelOf(28));
        Assert.Equal(30, rig.Play.Play.Malus);
    }

    [Fact]
    public void A_new_game_over_a_saved_one_asks_first_and_keeps_it_when_told_to()
    {
        using var rig = new SaveRig();
        SavedGame(rig);
        rig.Launch(SceneCatalog.ScenePrincipalNoAR);

        Click(rig, "BoutonEnquete1");
        Assert.True(rig.Scene.FindAny("RemplacerPartie")!.ActiveInHierarchy);
        Click(rig, "BoutonGarderPartie");
        Assert.False(rig.Scene.FindAny("RemplacerPartie")!.ActiveInHierarchy);
        Assert.Equal(SceneCatalog.NameOf(SceneCatalog.ScenePrincipalNoAR), rig.Scene.Name);
        Assert.True(rig.Store.Exists(Scene));

        Click(rig, "BoutonEnquete1");
        Click(rig, "BoutonNouvellePartie");
        // The old save is gone as soon as the choice is made, before the new scene has opened.
        Assert.False(rig.Store.Exists(Scene));
        RunUntil(rig, Scene);
        // A card not found yet is labelled with a question mark, so the board is a new one and not
        // the saved one with its 28.
        Assert.Equal("?", rig.Play.Board.LabelOf(28));
    }

    [Fact]
    public void A_refused_save_is_said_in_one_line_on_the_menu()
    {
        using var rig = new SaveRig();
        SavedGame(rig);
        // Cuts the JSON off in the middle of a valid save's path. It has to be done before the
        // menu is launched, since the message is looked for on the menu that opens next.
        File.WriteAllText(rig.Store.PathOf(Scene), "{ \"version\": 1, \"scene\": ");
        rig.Launch(SceneCatalog.ScenePrincipalNoAR);
        var line = rig.Scene.FindAny("MessageSauvegarde")!;
        Assert.True(line.ActiveInHierarchy);
        Assert.Equal(SaveTexts.Damaged, line.Label!.Text);
        Assert.False(rig.Scene.FindAny("BoutonEnquete1")!.FindChild("Reprise")!.ActiveInHierarchy);
    }

    [Fact]
    public void A_scripted_session_closed_in_the_middle_of_the_investigation_is_resumed_by_the_next_one()
    {
        using var rig = new SaveRig();
        int Session(string script, out List<JsonElement> dumps)
        {
            // The flag is static and outlives a session, so it is put back for each one.
            ScriptScene.NoRepeatPresentation = false;
            var stdout = new StringWriter();
            var stderr = new StringWriter();
            int code = SessionRunner.Run(new StringReader(script), null, new HeadlessDriver(), stdout, stderr,
                clock => new GameHost(clock, rig.Store));
            Assert.True(code == 0, stderr.ToString());
            // Each dump is one line of JSON on the output, so every line that is not empty is
            // parsed on its own.
            dumps = stdout.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonDocument.Parse(l).RootElement).ToList();
            return code;
        }

        Session("start 3\nframes 10\nclick BoutonAide\nframes 60\nadvance 300\nframes 320\n", out _);
        Session("start 1\nframes 2\nclick BoutonReprendreSceneEnquete1NoAR\nframes 30\ndump\n", out var dumps);

        var fields = Assert.Single(dumps).GetProperty("scripts").GetProperty("ScriptEnquete1NoAR");
        // Score counts seconds down from 3600. The script advances 300 and its frames add a few
        // more, so the last save must hold between 3293 and 3296.
        Assert.Equal(30, fields.GetProperty("Malus").GetInt32());
        // five minutes and a few seconds had gone when the first session last saved
        Assert.InRange(fields.GetProperty("Score").GetInt32(), 3600 - 307, 3600 - 304);
    }
}
