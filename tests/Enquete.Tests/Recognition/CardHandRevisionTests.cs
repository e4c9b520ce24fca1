/*
 * Compares what the card table would draw with the revisions that tell it to draw again. Picture
 * and Revisions each turn the hand's state into a string, one for the visible result and one for
 * the numbers. The tests take both before and after a change, made through the hand, directly in
 * the tracker, or by moving the table. Frame steps the hand before the engine, so that the
 * engine's frame works on what the hand has just reported.
 */
using Enquete.Game.Table;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Platform.Tracking;

namespace Enquete.Tests.Recognition;

/// <summary>
/// The card table is drawn again only when the hand's revisions change: whatever it shows of the
/// cards (which lie on the table, where, seen or leaving) must change them, and a frame that
/// moves nothing must not, or the table would be drawn anew every frame.
/// </summary>
public class CardHandRevisionTests
{
    readonly DetectorRig rig = DetectorRig.Enquete1();
    readonly CardHand hand;
    /// <summary>
    /// The pose function given to the hand reads this at each call, so a new value followed by
    /// Replan moves the cards.
    /// </summary>
    float shift;

    public CardHandRevisionTests() =>
        hand = new CardHand(Investigation1Scenario.Cards, rig.Context.Tracking,
            (card, spot) => new CardPose(new Vector3(spot + shift, 0, 0), Quaternion.Identity));

    // what the table draws of the hand
    string Picture()
    {
        var shown = new List<string>();
        for (int k = 0; k < hand.Cards.Count; k++)
            if (hand.SpotOf(k) >= 0 && hand.StateOf(k) != TrackingState.None)
                shown.Add($"{k}@{hand.SpotOf(k)}:{hand.StateOf(k)}:{hand.PoseOf(k)}");
        return string.Join(" ", shown);
    }

    string Revisions()
    {
        // The hand's own number comes first, followed by the tracker's number for each card that
        // has a spot.
        var all = new List<int> { hand.Revision };
        for (int k = 0; k < hand.Cards.Count; k++)
            if (hand.SpotOf(k) >= 0) all.Add(hand.TrackerRevisionOf(k));
        return string.Join(",", all);
    }

    void Frame()
    {
        hand.Step();
        rig.Engine.Frame(1 / 60f);
    }

    [Fact]
    public void Random_handling_never_changes_the_table_without_changing_its_revisions()
    {
        // The fixed seed repeats the same moves, so a failing step can be run again.
        var random = new Random(7);
        int[] cards = [0, 3, 7, 28];
        TrackingState[] states = [TrackingState.Tracking, TrackingState.Limited, TrackingState.None];
        int changes = 0;
        for (int step = 0; step < 2000; step++)
        {
            string picture = Picture(), revisions = Revisions();
            int k = cards[random.Next(cards.Length)];
            string move;
            switch (random.Next(6))
            {
                case 0: hand.Toggle(k); move = $"toggle {k}"; break;
                case 1:
                    var state = states[random.Next(states.Length)];
                    // The report goes past the hand, as one from a camera would.
                    rig.Context.Tracking.Report(hand.Cards.Name(k), state, new Vector3(random.Next(3), 0, 0), Quaternion.Identity);
                    move = $"another source reports {k} {state}";
                    break;
                case 2: rig.Context.Tracking.Remove(hand.Cards.Name(k)); move = $"the tracker forgets {k}"; break;
                case 3: shift = random.Next(3); hand.Replan(); move = $"the table moves by {shift}"; break;
                // Values 4 and 5 both land here, so a frame is twice as likely as any other move.
                default: Frame(); move = "a frame"; break;
            }
            // Only one direction is tested here: new revisions with an unchanged picture are let
            // through.
            if (Picture() == picture) continue;
            changes++;
            Assert.True(Revisions() != revisions, $"step {step}, {move}: the table went from [{picture}] to [{Picture()}] with the same revisions");
        }
        // Without enough real changes the loop would prove nothing.
        Assert.True(changes > 200, $"only {changes} changes of the table");
    }

    [Fact]
    public void Frames_with_cards_held_and_nothing_moving_keep_the_revisions()
    {
        hand.Hold(0);
        hand.Hold(28);
        // Two frames let the newly held cards settle before the revisions are noted.
        Frame();
        Frame();
        string revisions = Revisions();
        for (int i = 0; i < 10; i++) Frame();
        Assert.Equal(revisions, Revisions());
    }
}
