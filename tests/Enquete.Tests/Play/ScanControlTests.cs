/*
 * Drives the investigation script in a rig with a tiny rule book, to pin how a scan rises, winds
 * back, fires and resets. A held frame adds its length in whole hundredths of a second, 2 at 60
 * frames a second and 3 at 30, and the rule fires on the frame that reaches 100; the frame counts
 * below follow from that. With the target in front of the camera its object rule is scanned, and
 * once it is moved away the cards set in Flags are used instead.
 */
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;

namespace Enquete.Tests.Play;

public class ScanControlTests
{
    /// <summary>
    /// Written by the rule effects. xUnit creates a new instance for each test case, so both start
    /// empty.
    /// </summary>
    int fired;
    readonly List<string> effects = new();

    /// <summary>
    /// The card rule asks for card 28 and for exactly one card in view, so a second card would stop
    /// it from matching.
    /// </summary>
    PlayRig<ScriptEnquete1> Rig() => Rigs.Enquete1(Rigs.Book(
        objects: [Rigs.Examined(PlayRig<ScriptEnquete1>.Target, p => { fired++; p.Play.Write("cible"); })],
        cards: [Rigs.Holding([28], 1, p => effects.Add("portefeuille"))]));

    /// <summary>
    /// Lifts the target far above the camera's line of sight, so that the scan meets no object and
    /// falls to the cards.
    /// </summary>
    static void AwayFromTheReticle(PlayRig<ScriptEnquete1> rig) => rig.Place(PlayRig<ScriptEnquete1>.Target, new Vector3(0, 50, 0));

    /// <summary>
    /// Halves go to the even neighbour: 1.5 and 2.5 hundredths both give 2, and 0.5 gives 0, so a
    /// very short frame makes no progress at all.
    /// </summary>
    [Theory]
    [InlineData(0.005f, 0)]
    [InlineData(0.015f, 2)]
    [InlineData(0.025f, 2)]
    [InlineData(0.035f, 4)]
    [InlineData(1 / 60f, 2)]
    [InlineData(1 / 30f, 3)]
    public void A_frame_adds_its_hundredths_of_a_second_with_halves_to_the_even_number(float deltaTime, int increment) =>
        Assert.Equal(increment, ScanControl.Increment(deltaTime));

    /// <summary>
    /// At 60 frames a second, 50 steps of 2 make exactly 100. At 30, 33 steps of 3 stop at 99, so a
    /// 34th is needed.
    /// </summary>
    [Theory]
    [InlineData(60, 50)]
    [InlineData(30, 34)]
    public void A_held_scan_fires_when_the_progress_reaches_100(int fps, int frames)
    {
        var rig = Rig();
        rig.Script.BtnScanDown();
        rig.Frames(frames - 1, 1f / fps);
        Assert.Equal(0, fired);
        Assert.True(rig.Active(ObjectNames.ScanBegin));
        rig.Frame(1f / fps);
        Assert.Equal(1, fired);
        Assert.True(rig.Active(ObjectNames.PanneauDAffichage));
        Assert.Equal("cible", rig.LabelOf(ObjectNames.PanneauDAffichage).Text);
        Assert.Equal((0, false), (rig.Field<int>("ProgressSearchClue"), rig.Field<bool>("ActifButtonEnquete")));
        Assert.Equal(new Vector3(50), rig.Object(ObjectNames.ScanBegin).LocalScale);
    }

    [Fact]
    public void A_released_scan_winds_back_to_zero_and_never_below()
    {
        var rig = Rig();
        rig.Script.BtnScanDown();
        rig.Frames(11, 1 / 30f);
        Assert.Equal(33, rig.Field<int>("ProgressSearchClue"));
        rig.Script.BtnScanUp();
        var ring = rig.Script.Play.ScanPourcentage!;
        // From 33 the ring loses 2 a frame, so 16 frames leave 1 and the next step would pass
        // zero; the odd start makes the test reach that clamp.
        for (int i = 0; i < 30; i++)
        {
            rig.Frame();
            Assert.InRange(ring.FillAmount, 0f, 0.33f);
        }
        Assert.Equal(0, rig.Field<int>("ProgressSearchClue"));
        Assert.Equal(0f, ring.FillAmount);
        Assert.False(rig.Active(ObjectNames.ScanBegin));
    }

    [Fact]
    public void Pressing_again_resumes_what_is_left()
    {
        var rig = Rig();
        rig.Script.BtnScanDown();
        // 30 frames reach 60 and 5 released frames take off 10, leaving 50. Then 24 held frames
        // stop at 98, and one more reaches 100.
        rig.Frames(30);
        rig.Script.BtnScanUp();
        rig.Frames(5);
        rig.Script.BtnScanDown();
        rig.Frames(24);
        Assert.Equal(0, fired);
        rig.Frame();
        Assert.Equal(1, fired);
    }

    [Fact]
    public void An_object_no_rule_names_holds_the_ring_where_it_is()
    {
        var rig = Rig();
        rig.Script.BtnScanDown();
        rig.Frames(10);
        // The box stays in front of the camera but no rule has its new name, so the progress
        // neither rises nor winds back from the 20 reached in 10 frames.
        rig.Object(PlayRig<ScriptEnquete1>.Target).Name = "Mur";
        rig.Frames(20);
        Assert.Equal(20, rig.Field<int>("ProgressSearchClue"));
        Assert.Equal(0.2f, rig.Script.Play.ScanPourcentage!.FillAmount);
    }

    [Fact]
    public void A_finger_left_on_the_button_after_a_scan_starts_nothing_until_pressed_again()
    {
        var rig = Rig();
        rig.Script.BtnScanDown();
        // The scan fires on frame 50. The 60 frames after it would be enough for a second one, so
        // a count of 1 shows that completion ended the press.
        rig.Frames(50 + 60);
        Assert.Equal(1, fired);
        Assert.False(rig.Active(ObjectNames.ScanBegin));
        Assert.Equal(0, rig.Field<int>("ProgressSearchClue"));
        rig.Script.BtnScanDown();
        rig.Frames(50);
        Assert.Equal(2, fired);
    }

    [Fact]
    public void The_reticle_shrinks_by_whole_steps_and_darkens_while_scanning_then_lightens_when_winding_back()
    {
        var rig = Rig();
        var reticle = rig.Object(ObjectNames.ScanBegin);
        var trigger = rig.Object(ObjectNames.TextTrigger).Get<Image>()!;
        rig.Script.BtnScanDown();
        rig.Frames(12, 1 / 30f);
        // scaled from the 33 the frame began with: 50 − 33 / 2 in whole numbers
        Assert.Equal(new Vector3(34), reticle.LocalScale);
        Assert.Equal((PlayColors.ReticleScanning, Color32.White), (reticle.Get<Image>()!.Tint, trigger.Tint));

        rig.Script.BtnScanUp();
        // 12 frames of 3 undo exactly the 36 gained while held.
        rig.Frames(12, 1 / 30f);
        Assert.Equal(0, rig.Field<int>("ProgressSearchClue"));
        Assert.Equal((PlayColors.ReticleResting, Color32.White), (reticle.Get<Image>()!.Tint, trigger.Tint));

        // a press whose frame adds nothing leaves the scan at rest
        rig.Script.BtnScanDown();
        rig.Frame(0.005f);
        Assert.Equal((PlayColors.ReticleResting, Color32.Black), (reticle.Get<Image>()!.Tint, trigger.Tint));
    }

    [Fact]
    public void Only_the_first_card_rule_that_holds_is_scanned_and_fires()
    {
        var rig = Rigs.Enquete1(Rigs.Book(cards:
        [
            Rigs.Holding([9], null, p => effects.Add("9")),
            Rigs.Holding([28], null, p => effects.Add("28")),
            Rigs.Holding([], null, p => effects.Add("any")) with { Also = p => p.Play.CardsInHand >= 1 },
        ]));
        AwayFromTheReticle(rig);
        // Card 28 meets both the second rule and the last, whose extra condition wants only one
        // card in hand; the earlier in the table wins.
        rig.Flags[28] = true;
        rig.Script.BtnScanDown();
        rig.Frames(50);
        Assert.Equal(["28"], effects);
    }

    [Fact]
    public void With_nothing_hit_the_cards_in_view_are_scanned_and_no_match_winds_back_even_held()
    {
        var rig = Rig();
        AwayFromTheReticle(rig);
        rig.Flags[28] = true;
        rig.Script.BtnScanDown();
        rig.Frames(30);
        // The 60 gained so far falls by 2 a frame to 40, because card 0 matches no rule. With card
        // 28 back, 29 frames reach 98 and the 30th fires.
        rig.Flags[28] = false;
        rig.Flags[0] = true;
        rig.Frames(10);
        Assert.Equal(40, rig.Field<int>("ProgressSearchClue"));
        Assert.Equal(1, rig.Field<int>("NumberOfDetectedCard"));
        Assert.True(rig.Active(ObjectNames.ScanObjectDetected));

        rig.Flags[0] = false;
        rig.Flags[28] = true;
        rig.Frames(29);
        Assert.Empty(effects);
        rig.Frame();
        Assert.Equal(["portefeuille"], effects);
        // the completed scan puts out the cards-in-view light until the next frame counts again
        Assert.False(rig.Active(ObjectNames.ScanObjectDetected));
        rig.Frame();
        Assert.True(rig.Active(ObjectNames.ScanObjectDetected));
    }
}
