/*
 * Plays the opening and the time-out of the tutorial without the camera, driving the running game
 * through a headless session on a simulated clock. Each test chooses the start scene before the
 * session starts, runs two frames, then fetches the script from the live scene. The briefing has
 * to be closed before the gift is touched. From there the tests read what the player would read:
 * panel texts, the score menu and the score line.
 */
using Enquete.Game;
using Enquete.Game.Automation;
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Tutorial;
using Enquete.Game.Scenes;
using Enquete.Platform.Timing;

namespace Enquete.Tests.Tutorial;

/// <summary>The tutorial's first words, « PREMIERS PAS », stay in the panel however long the finger stays on the gift.</summary>
public class FirstStepsTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(200)]
    public void A_long_hold_on_the_gift_stops_at_the_gift(int frames)
    {
        var host = new GameHost(new SimulatedWallClock());
        var session = new Session(host, new HeadlessDriver(), null, TextWriter.Null);
        session.SetStartScene(SceneCatalog.SceneTutorialNoAR);
        session.EnsureStarted();
        session.Frames(2);
        var script = host.Scene!.FindScript<ScriptTutorialNoAR>()!;
        session.Click(Briefing.Close);

        // Holds of 60 and 200 frames must end alike: the gift's message is still in the panel and
        // Progression is still 0.
        session.Touch(ObjectNames.Gift, frames);
        Assert.Contains("PREMIERS PAS", DisplayPanel.Text(script.Play.PanneauDAffichage));
        Assert.Equal(0, script.Play.Progression);

        // a new press goes on to the dynamite
        session.Click("FermerPanneau");
        session.Touch(ObjectNames.Dynamite, 60);
        Assert.Contains("DYNAMITE", DisplayPanel.Text(script.Play.PanneauDAffichage));
    }

    [Fact]
    public void After_the_bomb_goes_off_and_a_no_the_options_still_lead_to_the_end_screen()
    {
        var host = new GameHost(new SimulatedWallClock());
        var session = new Session(host, new HeadlessDriver(), null, TextWriter.Null);
        session.SetStartScene(SceneCatalog.SceneTutorialNoAR);
        session.EnsureStarted();
        session.Frames(2);
        var play = host.Scene!.FindScript<ScriptTutorialNoAR>()!.Play;
        session.Click(Briefing.Close);
        session.Touch(ObjectNames.Gift, 60);
        // 15 * 60 + 1 = 901, one past the quarter hour, and the extra frame lets the script put up
        // its prompt.
        session.Advance(15 * 60 + 1);
        session.Frames(1);
        Assert.Equal(PlayTexts.TimeOutPrompt, DisplayPanel.Text(play.MenuAskForGoodEnd));
        session.Click("BoutonNon");
        Assert.False(play.ScoreMenu!.ActiveSelf);

        // Answering no left the score menu closed, so the options row is the way tested here to
        // reach the ending.
        session.Click(ObjectNames.BoutonOptions);
        session.Click(SolutionOffer.Row);
        Assert.True(play.ScoreMenu.ActiveSelf);
        Assert.Equal("<size=80><b>GAME OVER</b></size>\nSCORE: 0     RANG: T'es mauvais Jack!", play.TextScore!.Text);
        session.Click("BoutonExplication");
        Assert.Equal(TutorialEndings.Lost, DisplayPanel.Text(play.PanneauDAffichage));
    }
}
