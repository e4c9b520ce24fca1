/*
 * Plays one losing game of Investigation 1 from a text script, once in scene 2 and once in scene
 * 3. GameSession.Run returns the exit code, the error text and the dumps, and the assertions then
 * read the state of the game at five moments of that single run. Nothing is checked while the
 * script runs, so each step builds on the panels and counters left by the one before. The xUnit
 * collection keeps the class from running in parallel with others of the same collection.
 */
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Tests.Shell;
using static Enquete.Tests.Automation.GameSession;

namespace Enquete.Tests.Automation;

/// <summary>Investigation 1 played headless to its endings, in both modes, as the players would.</summary>
[Collection(ShellCollection.Name)]
public class Investigation1SessionTests
{
    /// <summary>
    /// The second argument is the script's key in the dump. It differs by scene, so the two values
    /// of a case have to change together.
    /// </summary>
    [Theory]
    [InlineData(2, "ScriptEnquete1")]
    [InlineData(3, "ScriptEnquete1NoAR")]
    public void Searching_asking_for_help_then_running_out_of_time_ends_in_defeat(int scene, string script)
    {
        // Advancing the clock runs no frame by itself, so the two frames after it are what let the
        // game notice that time is up.
        var (code, error, dumps) = Run($"""
            start {scene}
            frames 10
            click BoutonRecherche
            type "Phil Davis"
            submit
            click FermerPanneau
            click BoutonRecherche
            type "555-3156"
            submit
            dump
            click FermerPanneau
            click BoutonAide
            click FermerPanneau
            advance 3600
            frames 2
            dump
            click BoutonOui
            frames 2
            dump
            click BoutonExplication
            dump
            click FermerPanneau
            frames 1
            dump
            """);

        Assert.True(code == 0, error);
        // Dumps are matched by position: a dump added to or removed from the script shifts the
        // ones after it.
        var (searched, timeUp, end, explained, closed) = (dumps[0], dumps[1], dumps[2], dumps[3], dumps[4]);
        Assert.Equal("D", LabelUnder(searched, "BtnAidePreuve47"));
        Assert.Equal("35", LabelUnder(searched, "BtnAidePreuve35"));
        // with the camera the set only shows on the base card: the light is on, whether seen or not
        Assert.True(Named(searched, ObjectNames.PhoneLight).GetProperty("active").GetBoolean());
        // The second search was the last to write to the panel, so its text is what the first dump
        // holds.
        Assert.Equal(Investigation1Keywords.Table[9].Message.Text, LabelUnder(searched, ObjectNames.PanneauDAffichage));

        Assert.True(Active(timeUp, ObjectNames.MenuAskForGoodEnd));
        Assert.True(timeUp.GetProperty("scripts").GetProperty(script).GetProperty("GameOver").GetBoolean());

        Assert.True(Active(end, ObjectNames.ScoreMenu));
        Assert.False(Active(end, ObjectNames.PanneauDAffichage));
        Assert.Equal("<size=80><b>GAME OVER</b></size>\nSCORE: 0     RANG: T'es mauvais Jack!", LabelUnder(end, ObjectNames.TextScore));
        var fields = end.GetProperty("scripts").GetProperty(script);
        // Read from the script's fields, since the score line shows 0 and would not reveal a
        // change in either number.
        Assert.Equal((30, 300), (fields.GetProperty("Malus").GetInt32(), fields.GetProperty("Bonus").GetInt32()));

        Assert.True(Active(explained, ObjectNames.PanneauDAffichage));
        Assert.Equal(Investigation1Endings.Lost, LabelUnder(explained, ObjectNames.PanneauDAffichage));
        // the score steps back while the explanation is read over it, and comes back once it is closed
        Assert.False(Active(explained, ObjectNames.TextScore));
        Assert.True(Active(closed, ObjectNames.TextScore));
        Assert.True(Active(closed, "BoutonExplication"));
    }
}
