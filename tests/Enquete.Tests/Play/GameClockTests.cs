/*
 * Checks the countdown and the end lines built from it. The tests move a simulated wall clock, run
 * frames and read the timer labels, the Score and Rank fields and the prompt shown when time runs
 * out. The investigation has an hour and the tutorial fifteen minutes, counted from scene start in
 * both. The end-line tests skip the waiting and write Score, Bonus and Malus straight into the
 * script. Since labels are written during a frame, a frame must run between a change and its
 * check.
 */
using Enquete.Game.Play;

namespace Enquete.Tests.Play;

public class GameClockTests
{
    /// <summary>
    /// Compared character for character, including the curly apostrophe and the no-break space,
    /// which are escaped here because they are hard to see in source.
    /// </summary>
    const string TimeOut =
        "<b>ATTENTION</b>\n\n<Size=32>Le temps est dépassé... Voulez-vous arrêter l\u2019enquête\u00A0et voir la solution?</size>";

    /// <summary>
    /// Seconds are cut, not rounded: the little time that passes in the first frame already turns
    /// 60:00 into 59:59, and Score holds the same 3599 seconds.
    /// </summary>
    [Fact]
    public void The_first_frame_shows_59_59_on_both_clocks_and_keeps_the_screen_on()
    {
        var rig = Rigs.Enquete1();
        rig.Frame();
        Assert.Equal("59:59", rig.LabelOf(ObjectNames.Timer).Text);
        Assert.Equal("59:59", rig.LabelOf(ObjectNames.TimerPhone).Text);
        Assert.Equal(3599, rig.Field<int>("Score"));
        Assert.Equal("Sherlock Holmes", rig.Field<string>("Rank"));
        Assert.Equal(Enquete.Platform.Devices.Device.SleepNever, rig.Context.Device.SleepTimeout);
    }

    [Fact]
    public void The_very_instant_of_the_start_reads_a_full_hour()
    {
        var rig = Rigs.Enquete1NoAR();
        // Running the engine directly leaves the wall clock at the start instant, so the full 3600
        // seconds remain.
        rig.Engine.Frame(1 / 60f);
        Assert.Equal("60:00", rig.LabelOf(ObjectNames.Timer).Text);
        Assert.Equal(3600, rig.Field<int>("Score"));
    }

    /// <summary>
    /// The 90 and 200 seconds of pause must both be returned. Ten seconds of play and some frames
    /// leave 3589 of 3600 seconds, shown as 59:49.
    /// </summary>
    [Fact]
    public void Time_spent_in_the_options_menu_is_given_back_and_pauses_add_up()
    {
        var rig = Rigs.Enquete1NoAR();
        rig.Frame();
        Pause(rig, 90);
        Assert.Equal("59:59", rig.LabelOf(ObjectNames.Timer).Text);
        rig.Clock.Advance(10);
        rig.Frame();
        Pause(rig, 200);
        // ten seconds and a few frames of play
        Assert.Equal("59:49", rig.LabelOf(ObjectNames.Timer).Text);
        Assert.Equal(3589, rig.Field<int>("Score"));
    }

    static void Pause(IPlayRig rig, double seconds)
    {
        var options = rig.Object(ObjectNames.MenuOptions);
        options.SetActive(true);
        // The game has to see the menu open in a frame before the clock jumps, or the jump would
        // count as play.
        rig.Frame();
        rig.Clock.Advance(seconds);
        options.SetActive(false);
        rig.Frame();
        // the deadline moves in the frame that sees the menu closed; the clock shows it from the next
        rig.Frame();
    }

    [Fact]
    public void When_the_time_is_up_the_game_ends_on_the_prompt_with_nothing_left()
    {
        var rig = Rigs.Enquete1();
        rig.Frame();
        // One frame has already run, so a full hour more is sure to pass the deadline.
        rig.Clock.Advance(3600);
        rig.Frame();
        Assert.True(rig.Field<bool>("GameOver"));
        Assert.True(rig.Active(ObjectNames.MenuAskForGoodEnd));
        Assert.Equal(TimeOut, rig.LabelOf(ObjectNames.MenuAskForGoodEnd).Text);
        Assert.Equal("", rig.LabelOf(ObjectNames.Timer).Text);
        Assert.Equal("", rig.LabelOf(ObjectNames.TimerPhone).Text);
        Assert.Equal(0, rig.Field<int>("Score"));
        Assert.Equal("T'es mauvais Jack!", rig.Field<string>("Rank"));

        // the score stays frozen at 0, whatever bonus comes afterwards
        rig.Set("Bonus", 300);
        // The prompt has not been answered here, so the test opens the score menu itself to get
        // the end line written.
        rig.Object(ObjectNames.ScoreMenu).SetActive(true);
        rig.Frame();
        Assert.Equal("<size=80><b>GAME OVER</b></size>\nSCORE: 0     RANG: T'es mauvais Jack!", rig.LabelOf(ObjectNames.TextScore).Text);
    }

    /// <summary>
    /// An open menu does not hold back the deadline; time is given back on closing. Running out
    /// inside the menu is therefore final, and closing it must not return the ten seconds.
    /// </summary>
    [Fact]
    public void The_time_can_run_out_in_the_options_menu_and_closing_it_does_not_restart_the_clock()
    {
        var rig = Rigs.Enquete1NoAR();
        rig.Frame();
        rig.Clock.Advance(3593);
        rig.Frame();
        // 3600 - 3593 leaves 7 seconds, and the time taken by the frames brings the display down
        // to 6.
        Assert.Equal("00:06", rig.LabelOf(ObjectNames.Timer).Text);
        rig.Object(ObjectNames.MenuOptions).SetActive(true);
        rig.Frame();
        rig.Clock.Advance(10);
        rig.Frame();
        Assert.True(rig.Active(ObjectNames.MenuAskForGoodEnd));
        rig.Object(ObjectNames.MenuOptions).SetActive(false);
        rig.Frames(2);
        Assert.True(rig.Field<bool>("GameOver"));
        Assert.Equal("", rig.LabelOf(ObjectNames.Timer).Text);
    }

    [Fact]
    public void The_tutorial_clock_waits_for_the_gift_and_its_bomb_goes_boom()
    {
        var rig = Rigs.Tutorial();
        rig.Frame();
        // the deadline runs from scene start: the clock says so while the game waits for the gift
        Assert.Equal("14:59", rig.LabelOf(ObjectNames.Timer).Text);
        Assert.Equal(0, rig.Field<int>("Score"));
        Assert.NotEqual("14:59", rig.Script.Case.TimerBomb!.Text);

        // Clearing GameOver is how the tests open the gift: from then on the bomb shows the time
        // and the deadline can end the game.
        rig.Set("GameOver", false);
        rig.Frame();
        Assert.Equal("14:59", rig.Script.Case.TimerBomb!.Text);
        Assert.Equal("14:59", rig.LabelOf(ObjectNames.Timer).Text);
        rig.Clock.Advance(15 * 60);
        rig.Frame();
        Assert.Equal("BOOM", rig.Script.Case.TimerBomb.Text);
        Assert.Equal(TimeOut, rig.LabelOf(ObjectNames.MenuAskForGoodEnd).Text);
    }

    /// <summary>
    /// While the gift is closed the clock stops at 00:00 without a prompt, even a minute past the
    /// deadline. Opening it then ends the game in the very next frame, since the deadline was never
    /// moved.
    /// </summary>
    [Fact]
    public void A_gift_opened_after_the_fifteen_minutes_blows_up_at_the_next_frame()
    {
        var rig = Rigs.TutorialNoAR();
        rig.Frame();
        rig.Clock.Advance(16 * 60);
        rig.Frame();
        Assert.False(rig.Active(ObjectNames.MenuAskForGoodEnd));
        Assert.Equal("00:00", rig.LabelOf(ObjectNames.Timer).Text);
        rig.Set("GameOver", false);
        rig.Frame();
        Assert.Equal("BOOM", rig.Script.Case.TimerBomb!.Text);
        Assert.Equal(TimeOut, rig.LabelOf(ObjectNames.MenuAskForGoodEnd).Text);
        Assert.True(rig.Active(ObjectNames.MenuAskForGoodEnd));
        Assert.Equal((true, 0), (rig.Field<bool>("GameOver"), rig.Field<int>("Score")));
    }

    /// <summary>
    /// A won score is the seconds left plus bonus less malus: 1200 + 300 - 30 = 1470. It may go
    /// below zero, as 20 - 30 = -10 shows. The rows at 101 and 100 pin a rank boundary.
    /// </summary>
    [Theory]
    // a won line takes the rank of the score it shows, not of the seconds that were left
    [InlineData(true, 1200, 300, 30, "<size=80><b>BRAVO</b></size>\nSCORE: 1470     RANG: Sherlock Holmes")]
    [InlineData(true, 180, 300, 30, "<size=80><b>BRAVO</b></size>\nSCORE: 450     RANG: Inspecteur")]
    [InlineData(true, 320, 0, 30, "<size=80><b>BRAVO</b></size>\nSCORE: 290     RANG: C'est bien mais pas top")]
    [InlineData(true, 131, 0, 30, "<size=80><b>BRAVO</b></size>\nSCORE: 101     RANG: Va falloir s'entrainer")]
    [InlineData(true, 130, 0, 30, "<size=80><b>BRAVO</b></size>\nSCORE: 100     RANG: Amateur")]
    [InlineData(true, 30, 0, 30, "<size=80><b>BRAVO</b></size>\nSCORE: 0     RANG: T'es mauvais Jack!")]
    [InlineData(true, 20, 0, 30, "<size=80><b>BRAVO</b></size>\nSCORE: -10     RANG: T'es mauvais Jack!")]
    // a lost verdict shows 0 and the rank of 0, however much time was left
    [InlineData(false, 1200, 300, 0, "<size=80><b>GAME OVER</b></size>\nSCORE: 0     RANG: T'es mauvais Jack!")]
    [InlineData(false, 450, 0, 30, "<size=80><b>GAME OVER</b></size>\nSCORE: 0     RANG: T'es mauvais Jack!")]
    public void The_investigation_end_line_follows_the_verdict(bool goodEnd, int left, int bonus, int malus, string line)
    {
        var rig = Rigs.Enquete1NoAR();
        // With the game already over the countdown no longer writes Score, so the value set below
        // survives the frame.
        rig.Set("GameOver", true);
        rig.Set("GoodEnd", goodEnd);
        rig.Set("Score", left);
        rig.Set("Bonus", bonus);
        rig.Set("Malus", malus);
        rig.Object(ObjectNames.ScoreMenu).SetActive(true);
        rig.Frame();
        Assert.Equal(line, rig.LabelOf(ObjectNames.TextScore).Text);
    }

    /// <summary>
    /// The tutorial is won when the seconds left are strictly above the malus: 60 against 60 loses,
    /// while 61 against 60 wins with a score of 1.
    /// </summary>
    [Theory]
    [InlineData(60, 60, "<size=80><b>GAME OVER</b></size>\nSCORE: 0     RANG: T'es mauvais Jack!")]
    [InlineData(30, 60, "<size=80><b>GAME OVER</b></size>\nSCORE: 0     RANG: T'es mauvais Jack!")]
    [InlineData(450, 0, "<size=80><b>BRAVO</b></size>\nSCORE: 450     RANG: Inspecteur")]
    // the malus comes off the score shown, and the rank is that score's
    [InlineData(520, 30, "<size=80><b>BRAVO</b></size>\nSCORE: 490     RANG: Inspecteur")]
    [InlineData(230, 60, "<size=80><b>BRAVO</b></size>\nSCORE: 170     RANG: Va falloir s'entrainer")]
    [InlineData(61, 60, "<size=80><b>BRAVO</b></size>\nSCORE: 1     RANG: Amateur")]
    public void The_tutorial_end_line_shows_the_seconds_left_less_the_malus_and_wins_above_it(int left, int malus, string line)
    {
        var rig = Rigs.TutorialNoAR();
        rig.Set("Score", left);
        rig.Set("Malus", malus);
        rig.Script.btnChoiceEndGame(true);
        rig.Frame();
        Assert.Equal(line, rig.LabelOf(ObjectNames.TextScore).Text);
        // The word appears in the winning explanation and not in the losing one, so it tells which
        // text was chosen without repeating it in full.
        Assert.Equal(left > malus, rig.LabelOf(ObjectNames.PanneauDAffichage).Text.Contains("fabricant"));
    }

    [Fact]
    public void A_tutorial_lost_on_time_ends_on_game_over_at_zero_and_tells_which_wire_to_cut()
    {
        var rig = Rigs.TutorialNoAR();
        // Without opening the gift first, the fifteen minutes would pass without ending the game.
        rig.Set("GameOver", false);
        rig.Frame();
        rig.Clock.Advance(15 * 60);
        rig.Frame();
        rig.Script.btnChoiceEndGame(true);
        rig.Frame();
        Assert.Equal("<size=80><b>GAME OVER</b></size>\nSCORE: 0     RANG: T'es mauvais Jack!", rig.LabelOf(ObjectNames.TextScore).Text);
        var explanation = rig.LabelOf(ObjectNames.PanneauDAffichage).Text;
        // Just the heading and the closing advice are pinned, so the wording in between can change
        // freely.
        Assert.StartsWith("<size=40><b>    EXPLICATION</b></size>\n\n\n", explanation);
        Assert.EndsWith("\n\n La prochaine fois, <b>coupez le fil rouge.</b>", explanation);
    }
}
