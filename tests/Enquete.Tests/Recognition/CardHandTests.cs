/*
 * Checks the hand of cards on the table: which spot a card gets, how it leaves, and how the hand
 * works with the tracker. Cards are held or taken away through CardHand, which reports them to the
 * tracking that the detector rig reads. Frames steps the hand and then the engine, so the flags
 * and the root follow the hand within the same frame. Some tests report to the tracker directly,
 * to act as a second source beside the hand.
 */
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenarios.Tutorial;
using Enquete.Game.Table;
using Enquete.Platform.Tracking;

namespace Enquete.Tests.Recognition;

public class CardHandTests
{
    static readonly CardPose BasePose = new(new Vector3(0, 0, -1), Rotations.Euler(0, 30, 0));

    readonly DetectorRig rig = DetectorRig.Enquete1();
    readonly CardHand hand;

    public CardHandTests() =>
        hand = new CardHand(Investigation1Scenario.Cards, rig.Context.Tracking, Spot);

    /// <summary>
    /// Spot 0 belongs to the base card; elsewhere x equals the spot number, so a position tells
    /// which spot a card lies on.
    /// </summary>
    static CardPose Spot(int card, int spot) =>
        spot == 0 ? BasePose : new CardPose(new Vector3(spot, 0, 0), Quaternion.Identity);

    void Frames(int n)
    {
        for (int i = 0; i < n; i++)
        {
            hand.Step();
            rig.Engine.Frame(1 / 60f);
        }
    }

    [Fact]
    public void The_set_stands_on_the_base_card_once_it_is_held()
    {
        hand.Hold(0);
        Frames(2);
        Assert.Equal(new[] { 0 }, rig.RaisedFlags());
        Assert.True(rig.Root.ActiveSelf);
        Assert.Equal(BasePose.Position, rig.Root.Position);
        Assert.Equal(BasePose.Rotation, rig.Root.Rotation);
    }

    [Fact]
    public void A_card_taken_away_fades_through_limited_to_none_and_frees_its_spot()
    {
        hand.Toggle(28);
        Frames(1);
        Assert.Equal(new[] { 28 }, rig.RaisedFlags());

        hand.Toggle(28);
        // One frame short of the full leaving time the card is Limited and still occupies spot 1,
        // though its flag is already down. The next frame ends both.
        Frames(CardHand.LeavingFrames - 1);
        Assert.Equal(TrackingState.Limited, hand.StateOf(28));
        Assert.Equal(1, hand.SpotOf(28));
        Assert.Empty(rig.RaisedFlags());

        Frames(1);
        Assert.Equal(TrackingState.None, hand.StateOf(28));
        Assert.Equal(-1, hand.SpotOf(28));
    }

    [Fact]
    public void A_leaving_card_shown_again_keeps_its_spot()
    {
        hand.Hold(5);
        hand.Hold(9);
        Frames(1);
        hand.TakeAway(5);
        Frames(2);
        hand.Toggle(5);
        // Waiting the full leaving time shows that the departure was cancelled, not just delayed.
        Frames(CardHand.LeavingFrames);
        Assert.Equal(TrackingState.Tracking, hand.StateOf(5));
        Assert.Equal((1, 2), (hand.SpotOf(5), hand.SpotOf(9)));
    }

    [Fact]
    public void Cards_go_to_the_lowest_free_spot_and_the_base_card_to_its_own()
    {
        hand.Hold(5);
        hand.Hold(9);
        hand.TakeAway(5);
        // Spot 1 is free only after card 5 has finished leaving. Card 12 then takes it, rather
        // than spot 3 behind card 9.
        Frames(CardHand.LeavingFrames);
        hand.Hold(12);
        hand.Hold(0);
        Assert.Equal((1, 2, 0), (hand.SpotOf(12), hand.SpotOf(9), hand.SpotOf(0)));
        Assert.Equal(new Vector3(1, 0, 0), rig.Context.Tracking.Find("Mission12")!.Position);
    }

    [Fact]
    public void The_hand_follows_what_another_source_reports()
    {
        rig.Context.Tracking.Report("Mission7", TrackingState.Tracking, new Vector3(9, 9, 9), Quaternion.Identity);
        Frames(1);
        Assert.True(hand.IsHeld(7));
        // The hand adopts the card and moves it from the reported (9, 9, 9) to its own spot.
        Assert.Equal(new Vector3(1, 0, 0), rig.Context.Tracking.Find("Mission7")!.Position);

        rig.Context.Tracking.Report("Mission7", TrackingState.Limited, Vector3.Zero, Quaternion.Identity);
        // The leaving countdown does not run for a card that another source reports as Limited: it
        // keeps its spot until the tracker forgets it.
        Frames(CardHand.LeavingFrames + 1);
        Assert.False(hand.IsHeld(7));
        Assert.Equal((1, TrackingState.Limited), (hand.SpotOf(7), hand.StateOf(7)));

        rig.Context.Tracking.Remove("Mission7");
        Frames(1);
        Assert.Equal(-1, hand.SpotOf(7));
    }

    [Fact]
    public void Watching_puts_cards_on_the_table_without_telling_the_tracker_anything()
    {
        var held = new Vector3(9, 9, 9);
        rig.Context.Tracking.Report("Mission3", TrackingState.Tracking, held, Quaternion.Identity);
        int version = rig.Context.Tracking.Find("Mission3")!.Version;
        // Watch gives the card a spot as Step does, but leaves its reported position and version
        // untouched.
        hand.Watch();
        rig.Engine.Frame(1 / 60f);
        Assert.Equal(1, hand.SpotOf(3));
        Assert.Equal((held, version), (rig.Context.Tracking.Find("Mission3")!.Position, rig.Context.Tracking.Find("Mission3")!.Version));
    }
}
