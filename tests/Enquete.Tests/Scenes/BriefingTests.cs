/*
 * Checks that a play scene starts with its case file on screen, written with the scenario's own
 * text for the mode played, and that a click on its close button hides it. Both tests go through
 * Start, which runs a headless session on a simulated clock; they then read the scene from the
 * host and click through the session.
 */
using Enquete.Game;
using Enquete.Game.Automation;
using Enquete.Game.Play;
using Enquete.Game.Scenes;
using Enquete.Platform.Timing;

namespace Enquete.Tests.Scenes;

/// <summary>Each scenario, in each mode, opens on its case file: who, where, when, the task, the cards; one button closes it.</summary>
public class BriefingTests
{
    /// <summary>
    /// The scene number is set before the session starts, and two frames run so that the tests look
    /// at a scene already under way.
    /// </summary>
    static (GameHost Host, Session Session) Start(int scene)
    {
        var host = new GameHost(new SimulatedWallClock());
        var session = new Session(host, new HeadlessDriver(), null, TextWriter.Null);
        session.SetStartScene(scene);
        session.EnsureStarted();
        session.Frames(2);
        return (host, session);
    }

    [Theory]
    [InlineData(SceneCatalog.SceneEnquete1, true, new[] { "David Irman", "Lily Perez", "Arnold Smith", "8\u00A0h\u00A030", "une heure", "vos cartes" })]
    [InlineData(SceneCatalog.SceneEnquete1NoAR, false, new[] { "David Irman", "Lily Perez", "Arnold Smith", "8\u00A0h\u00A030", "une heure", "PREUVES" })]
    [InlineData(SceneCatalog.SceneTutorial, true, new[] { "paquet cadeau", "quinze minutes", "SCANNER", "vos cartes" })]
    [InlineData(SceneCatalog.SceneTutorialNoAR, false, new[] { "paquet cadeau", "quinze minutes", "souris", "PREUVES" })]
    public void A_game_opens_on_its_case_file_which_one_button_closes(int scene, bool camera, string[] said)
    {
        var (host, session) = Start(scene);
        var layer = host.Scene!.FindAny(Briefing.Layer)!;
        Assert.True(layer.ActiveInHierarchy);
        var text = layer.FindDescendant("Texte")!.Label!.Text;
        var play = ((IPlayScript)host.Scene.FindAny("ScriptJeu")!.Elements.OfType<IPlayScript>().First()).Play;
        // The whole label is compared with the scenario's body for this mode; the words in said
        // then pin facts that would go unnoticed if they were missing from both.
        Assert.Equal(play.Scenario.Briefing!.Body(camera), text);
        foreach (var words in said) Assert.Contains(words, text);
        // the case file is no message: the display panel stays as it was
        Assert.False(play.PanneauDAffichage!.ActiveSelf);

        session.Click(Briefing.Close);
        Assert.False(layer.ActiveSelf);
    }

    [Fact]
    public void The_camera_guide_waits_for_the_case_file_to_be_closed()
    {
        var (host, session) = Start(SceneCatalog.SceneEnquete1);
        Assert.False(host.Scene!.FindAny("GuideCarteDeBase")!.ActiveSelf);
        session.Click(Briefing.Close);
        // The guide appears in the frame after the click, not within the click itself.
        session.Frames(1);
        Assert.True(host.Scene.FindAny("GuideCarteDeBase")!.ActiveSelf);
    }
}
