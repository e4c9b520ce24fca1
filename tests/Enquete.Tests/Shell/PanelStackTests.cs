/*
 * Checks the panel stack of the play scenes: which panel is on top, what the back key and the
 * shortcuts close, and whether touches pass through. Play starts a scene and normally puts the
 * opening case file away, Open clicks an optional opener, and Stack reads the scene script's
 * panels. Most tests then compare the stack's answer with what is really active in the scene. The
 * order of opening matters, since closing works from the top down.
 */
using Enquete.Game.Play;
using Enquete.Game.Shell;
using Enquete.Platform.Physics;

namespace Enquete.Tests.Shell;

/// <summary>The panels of a play scene own the back key, their own shortcut and the touches laid on them.</summary>
[Collection(ShellCollection.Name)]
public class PanelStackTests
{
    /// <summary>
    /// Build indexes given to ShellRig; they are constants because attribute arguments must be.
    /// </summary>
    const int InvestigationNoCamera = 3, TutorialNoCamera = 5, InvestigationCamera = 2;

    /// <summary>
    /// Runs five frames, then closes the case file unless the test wants it open. The click throws
    /// if the file's close button is not active, so a scene that opens without it fails here.
    /// </summary>
    static ShellRig Play(int scene, bool readingTheCaseFile = false)
    {
        var rig = new ShellRig(scene);
        rig.Frames(5);
        if (readingTheCaseFile) return rig;
        // the case file a new game opens on is put away first, as the players do
        rig.Click("FermerDossier");
        rig.Frames(1);
        return rig;
    }

    // a test that names no opener stays on the case file the game opens on
    static void Open(ShellRig rig, string? opener)
    {
        if (opener != null) rig.Click(opener);
    }

    /// <summary>
    /// Reads the penalty count from the play script on ScriptJeu, so a test can compare it before
    /// and after an action.
    /// </summary>
    static int Malus(ShellRig rig) => rig.Scene.FindAny("ScriptJeu")!.Elements.OfType<IPlayScript>().First().Play.Malus;

    static PanelStack Stack(ShellRig rig) => rig.Scene.FindScript<ScriptScene>()!.Panels;

    [Theory]
    [InlineData(InvestigationNoCamera)]
    [InlineData(InvestigationCamera)]
    public void The_board_opened_over_a_message_comes_on_top_of_it(int scene)
    {
        var rig = Play(scene);
        rig.Click("OuvrirPanneau");
        Assert.True(rig.Shown(ObjectNames.PanneauDAffichage));

        // the message is drawn above the board: left open, it would hide the board and take its clicks
        rig.Click("BoutonPreuves");
        rig.Frames(1);
        // Opening the second panel must have closed the message, not just covered it: the stack's
        // top is the new panel and the message is no longer active.
        Assert.Equal(ObjectNames.MenuAide, Stack(rig).Top!.Name);
        Assert.False(rig.Shown(ObjectNames.PanneauDAffichage));
    }

    [Theory]
    [InlineData(InvestigationNoCamera, "BoutonPreuves", ObjectNames.MenuAide)]
    [InlineData(InvestigationNoCamera, "OuvrirPanneau", ObjectNames.PanneauDAffichage)]
    [InlineData(InvestigationNoCamera, "BoutonCarnet", "Carnet")]
    [InlineData(InvestigationNoCamera, ObjectNames.BoutonOptions, ObjectNames.MenuOptions)]
    [InlineData(TutorialNoCamera, "OuvrirPanneau", ObjectNames.PanneauDAffichage)]
    [InlineData(InvestigationCamera, "BoutonCarnet", "Carnet")]
    [InlineData(InvestigationCamera, "BoutonPreuves", ObjectNames.MenuAide)]
    [InlineData(InvestigationNoCamera, null, "DossierAffaire")]
    [InlineData(TutorialNoCamera, null, "DossierAffaire")]
    public void The_back_key_closes_the_open_panel_before_it_asks_to_quit(int scene, string? opener, string panel)
    {
        var rig = Play(scene, readingTheCaseFile: opener == null);
        Open(rig, opener);
        // The panel itself is kept, because Top will be something else once the back key has
        // closed it.
        var open = Stack(rig).Top;
        Assert.NotNull(open);
        // Only the start of the name is compared, so a panel whose name carries a suffix still
        // matches.
        Assert.StartsWith(panel, open!.Name);

        rig.Back();
        Assert.False(open.ActiveInHierarchy);
        Assert.False(rig.Shown(ObjectNames.YouWantContinue));

        rig.Back();
        Assert.True(rig.Shown(ObjectNames.YouWantContinue));
    }

    [Theory]
    [InlineData(InvestigationCamera)]
    [InlineData(InvestigationNoCamera)]
    public void The_back_key_closes_the_victim_s_phone_before_it_asks_to_quit(int scene)
    {
        var rig = Play(scene);
        // The phone is opened through the case object instead of a button, and the back key must
        // close it like the other panels.
        rig.Scene.FindScript<Enquete.Game.Scenarios.Investigation1.Investigation1Script>()!.Case.OpenPhone();
        rig.Frames(1);
        Assert.True(rig.Shown("PanneauTelephone"));

        rig.Back();
        Assert.False(rig.Shown("PanneauTelephone"));
        Assert.False(rig.Shown(ObjectNames.YouWantContinue));
    }

    [Fact]
    public void Panels_close_from_the_top_and_the_quit_prompt_waits_for_its_answer()
    {
        var rig = Play(InvestigationNoCamera);
        rig.Click("BoutonCarnet");
        var notebook = Stack(rig).Top!;
        rig.Click(ObjectNames.BoutonOptions);
        var options = Stack(rig).Top!;
        // Guards the steps below: if the options had not come on top of the notebook, both
        // variables would hold the same panel.
        Assert.NotSame(notebook, options);

        rig.Back();
        Assert.False(options.ActiveInHierarchy);
        Assert.True(notebook.ActiveInHierarchy);

        rig.Back();
        Assert.False(notebook.ActiveInHierarchy);
        Assert.False(rig.Shown(ObjectNames.YouWantContinue));

        rig.Back();
        Assert.True(rig.Shown(ObjectNames.YouWantContinue));
        // the prompt is answered with its buttons only
        rig.Back();
        Assert.True(rig.Shown(ObjectNames.YouWantContinue));
        rig.Click("BoutonContinuer");
        Assert.False(rig.Shown(ObjectNames.YouWantContinue));
    }

    [Fact]
    public void A_shortcut_closes_only_the_panel_it_opened_when_that_panel_is_on_top()
    {
        var rig = Play(InvestigationNoCamera);
        var stack = Stack(rig);
        // With no panel opened by that button, the call closes nothing and returns false.
        Assert.False(stack.CloseOpenedBy("BoutonCarnet"));

        rig.Click("BoutonCarnet");
        var notebook = stack.Top!;
        // A button that did not open the top panel gets false, and the notebook stays open.
        Assert.False(stack.CloseOpenedBy("BoutonPreuves"));
        Assert.True(notebook.ActiveInHierarchy);
        Assert.True(stack.CloseOpenedBy("BoutonCarnet"));
        Assert.False(notebook.ActiveInHierarchy);

        rig.Click("OuvrirPanneau");
        rig.Click("BoutonCarnet");
        // the message lies under the notebook: its key waits until the notebook is closed
        Assert.False(stack.CloseOpenedBy("OuvrirPanneau"));
        Assert.True(rig.Shown(ObjectNames.PanneauDAffichage));
    }

    [Theory]
    [InlineData(InvestigationNoCamera)]
    [InlineData(InvestigationCamera)]
    [InlineData(TutorialNoCamera)]
    public void The_help_key_pressed_again_closes_the_hint_it_opened_and_no_message_it_did_not(int scene)
    {
        var rig = Play(scene);
        var stack = Stack(rig);
        // The click runs inside Press under the help button's name. The hint uses the same panel
        // as OuvrirPanneau, so the recorded opener, not the panel, decides which key may close it.
        stack.Press("BoutonAide", () => rig.Click("BoutonAide"));
        Assert.True(rig.Shown(ObjectNames.PanneauDAffichage));
        // Read after the hint has opened, so any cost of asking for help is left out and only the
        // closing is checked to be free.
        int malus = Malus(rig);

        Assert.True(stack.CloseOpenedBy("BoutonAide"));
        Assert.False(rig.Shown(ObjectNames.PanneauDAffichage));
        Assert.Equal(malus, Malus(rig));

        // the same panel opened afterwards by its own button is not the help's to close
        rig.Click("OuvrirPanneau");
        Assert.False(stack.CloseOpenedBy("BoutonAide"));
        Assert.True(rig.Shown(ObjectNames.PanneauDAffichage));
        Assert.True(stack.CloseOpenedBy("OuvrirPanneau"));
    }

    [Theory]
    [InlineData("OuvrirPanneau")]
    [InlineData("BoutonCarnet")]
    [InlineData(null)]
    public void A_finger_held_on_an_open_panel_examines_nothing_behind_it(string? opener)
    {
        var rig = Play(TutorialNoCamera, readingTheCaseFile: opener == null);
        var gift = rig.Object(ObjectNames.Gift);
        var camera = rig.Scene.MainCamera!;
        // The centre of the gift's collider is projected to the screen, and its depth dropped, to
        // find where a finger would touch it.
        var p = camera.WorldToScreenPoint(gift.Get<Collider>()!.WorldCenter, rig.Host.Context.Display.Size);
        var at = new Vector2(p.X, p.Y);
        Open(rig, opener);
        var panel = Stack(rig).Top!;
        // Makes sure the panel really lies over the gift at this point; otherwise the hold below
        // would prove nothing about blocking.
        Assert.True(Stack(rig).Covers(rig.Host.Context.Ui.HitTest(rig.Scene, at)));

        rig.Host.Context.Input.SetPointer(true, at);
        // 180 frames of 1/60 s hold the finger down for three seconds.
        rig.Frames(180);
        rig.Host.Context.Input.SetPointer(false, at);
        rig.Frames(2);
        Assert.True(rig.Shown(ObjectNames.Gift));
        Assert.False(rig.Shown(ObjectNames.Bombe));

        // closed, the same hold opens the gift
        Stack(rig).CloseTop();
        Assert.False(panel.ActiveInHierarchy);
        // The same point and duration as before, so success here shows that only the panel stopped
        // the first hold.
        rig.Host.Context.Input.SetPointer(true, at);
        rig.Frames(180);
        rig.Host.Context.Input.SetPointer(false, at);
        rig.Frames(2);
        Assert.True(rig.Shown(ObjectNames.Bombe));
    }
}
