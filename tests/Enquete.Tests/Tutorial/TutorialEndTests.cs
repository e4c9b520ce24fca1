/*
 * Checks how the end of the tutorial turns the seconds left and the malus into a title, a score, a
 * rank and an explanation. CutWithSecondsLeft sets the timer and the malus directly, confirms the
 * wire cut and runs a frame, so that the tests can read the finished end screen. The score is the
 * seconds left less the malus, never shown below 0.
 */
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Tutorial;
using Enquete.Tests.Play;
using static Enquete.Tests.Tutorial.TutorialRigs;

namespace Enquete.Tests.Tutorial;

/// <summary>The wire cut confirmed: the end screen's line and explanation from the seconds left and the malus.</summary>
public class TutorialEndTests
{
    /// <summary>The gift opened, this many whole seconds left (and a little more) and this malus, then the wire cut confirmed.</summary>
    static PlayRig<ScriptTutorialNoAR> CutWithSecondsLeft(int seconds, int malus)
    {
        var rig = NoCamera();
        rig.Script.Case.OpenGift();
        // The extra half second absorbs the time that passes in the frames before the cut: with 60
        // asked for, 60.5 are left, and the whole seconds still come to 60.
        rig.Set("TimerEnd", rig.Clock.Now.AddSeconds(seconds + 0.5));
        rig.Set("Malus", malus);
        rig.Frame();
        rig.Script.btnChoiceEndGame(true);
        rig.Frame();
        return rig;
    }

    /// <summary>
    /// The limit lies between the first and third rows: 60 - 60 = 0 loses, 61 - 60 = 1 wins. In the
    /// second row 30 - 60 = -30 is shown as 0.
    /// </summary>
    [Theory]
    [InlineData(60, 60, "GAME OVER", 0, "T'es mauvais Jack!")]
    [InlineData(30, 60, "GAME OVER", 0, "T'es mauvais Jack!")]
    [InlineData(61, 60, "BRAVO", 1, "Amateur")]
    [InlineData(450, 0, "BRAVO", 450, "Inspecteur")]
    [InlineData(350, 0, "BRAVO", 350, "Professionnel")]
    [InlineData(600, 30, "BRAVO", 570, "Sherlock Holmes")]
    [InlineData(420, 30, "BRAVO", 390, "Professionnel")]
    public void The_end_screen_shows_the_seconds_left_less_the_malus_and_the_malus_chooses_the_ending(int seconds, int malus, string title, int score, string rank)
    {
        var rig = CutWithSecondsLeft(seconds, malus);

        Assert.True(rig.Active(ObjectNames.ScoreMenu));
        Assert.True(rig.Field<bool>("GameOver"));
        Assert.Equal($"<size=80><b>{title}</b></size>\nSCORE: {score}     RANG: {rank}", rig.LabelOf(ObjectNames.TextScore).Text);
        // The explanation is already written into the panel while the panel is still closed.
        Assert.Equal(title == "BRAVO" ? TutorialEndings.Won : TutorialEndings.Lost, Panel(rig));
        Assert.False(rig.Active(ObjectNames.PanneauDAffichage));
        Assert.False(rig.Active(ObjectNames.MenuAskForGoodEnd));
    }

    [Fact]
    public void A_malus_after_the_cut_lowers_the_line_and_its_rank_together()
    {
        var rig = CutWithSecondsLeft(150, 0);
        Assert.Equal("Va falloir s'entrainer", rig.Field<string>("Rank"));
        // Only the time is fixed by the cut; the malus still counts. 150 - 60 = 90, and the rank
        // must follow the new score.
        rig.Set("Malus", 60);
        rig.Frame();
        Assert.Equal("<size=80><b>BRAVO</b></size>\nSCORE: 90     RANG: Amateur", rig.LabelOf("TextScore").Text);
        Assert.Equal("Amateur", rig.Field<string>("Rank"));
    }

    [Fact]
    public void The_score_freezes_once_the_wire_is_cut()
    {
        var rig = CutWithSecondsLeft(200, 0);
        rig.Frames(120);
        Assert.Equal(200, rig.Field<int>("Score"));
    }
}
