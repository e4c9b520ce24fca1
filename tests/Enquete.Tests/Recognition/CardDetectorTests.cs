/*
 * Checks how tracked card images become raised flags and how the set is placed on the base card.
 * Each test reports images by name and state through DetectorRig, then reads the raised flags and
 * the set's root object. Card 0 is the base card: it gives the set its pose and, while seen, keeps
 * other cards from being picked up. The visibility of the root can lag one report behind the flag,
 * so some tests send a further report before looking at it.
 */
using Enquete.Platform.Tracking;

namespace Enquete.Tests.Recognition;

public class CardDetectorTests
{
    static readonly Vector3 OnTable = new(0.3f, 0f, -0.5f);
    static readonly Quaternion Turned = Rotations.Euler(0, 40, 0);

    [Fact]
    public void While_the_base_card_is_seen_no_other_card_is_picked_up()
    {
        var rig = DetectorRig.Enquete1();
        rig.Show("Mission0", TrackingState.Tracking);
        rig.Show("Mission28", TrackingState.Tracking);
        Assert.Equal(new[] { 0 }, rig.RaisedFlags());

        // Card 28 is not shown again: its image was still tracked, so losing the base card is
        // enough for it to be picked up.
        rig.Show("Mission0", TrackingState.Limited);
        Assert.Equal(new[] { 28 }, rig.RaisedFlags());
    }

    /// <summary>
    /// The base card only blocks new cards. A flag raised earlier survives it, and is still cleared
    /// when that card's own image is lost.
    /// </summary>
    [Fact]
    public void A_card_seen_before_the_base_card_stays_seen_until_its_own_image_is_lost()
    {
        var rig = DetectorRig.Enquete1();
        rig.Show("Mission26", TrackingState.Tracking);
        rig.Show("Mission0", TrackingState.Tracking);
        Assert.Equal(new[] { 0, 26 }, rig.RaisedFlags());

        rig.Show("Mission26", TrackingState.Limited);
        Assert.Equal(new[] { 0 }, rig.RaisedFlags());
    }

    [Theory]
    [InlineData("Mission0", TrackingState.Limited)]
    [InlineData("Mission0", TrackingState.None)]
    [InlineData("Mission26", TrackingState.Limited)]
    [InlineData("Mission26", TrackingState.None)]
    public void Losing_a_card_clears_its_flag(string card, TrackingState lost)
    {
        var rig = DetectorRig.Enquete1();
        rig.Show(card, TrackingState.Tracking);
        Assert.NotEmpty(rig.RaisedFlags());
        rig.Show(card, lost);
        Assert.Empty(rig.RaisedFlags());
    }

    /// <summary>
    /// Removing an image is not the same as losing it: only a report of Limited or None clears the
    /// flag, so 12 stays raised after a further frame.
    /// </summary>
    [Fact]
    public void A_removed_image_leaves_its_flag_as_it_was()
    {
        var rig = DetectorRig.Enquete1();
        rig.Show("Mission12", TrackingState.Tracking);
        rig.Forget("Mission12");
        rig.Engine.Frame(1 / 60f);
        Assert.Equal(new[] { 12 }, rig.RaisedFlags());
    }

    /// <summary>
    /// A card of -1 means that no flag may rise. The numbers run from 0 to 56 for the investigation
    /// and 0 to 10 for the tutorial, and leading zeros, other case, spaces, suffixes and the other
    /// deck's prefix are refused.
    /// </summary>
    [Theory]
    [InlineData(false, "Mission3", 3)]
    [InlineData(false, "Mission56", 56)]
    [InlineData(false, "Mission57", -1)]
    [InlineData(false, "Mission05", -1)]
    [InlineData(false, "mission3", -1)]
    [InlineData(false, "Mission 3", -1)]
    [InlineData(false, "Mission3a", -1)]
    [InlineData(false, "Mission", -1)]
    [InlineData(false, "Tuto3", -1)]
    [InlineData(true, "Tuto10", 10)]
    [InlineData(true, "Tuto11", -1)]
    [InlineData(true, "Tuto00", -1)]
    [InlineData(true, "Mission3", -1)]
    public void Only_the_exact_card_name_raises_a_flag(bool tutorial, string name, int card)
    {
        var rig = tutorial ? DetectorRig.Tutorial() : DetectorRig.Enquete1();
        rig.Show(name, TrackingState.Tracking);
        Assert.Equal(card < 0 ? Array.Empty<int>() : new[] { card }, rig.RaisedFlags());
    }

    [Fact]
    public void The_set_stands_on_the_base_card_and_is_hidden_when_the_card_is_lost()
    {
        var rig = DetectorRig.Tutorial();
        rig.Show("Tuto0", TrackingState.Tracking, OnTable, Turned);
        // The second report is needed for the root to appear, as the flag was not yet up when the
        // first one was handled.
        rig.Show("Tuto0", TrackingState.Tracking, OnTable, Turned);
        Assert.True(rig.Root.ActiveSelf);
        Assert.Equal(OnTable, rig.Root.Position);
        Assert.Equal(Turned, rig.Root.Rotation);
        Assert.Equal(new Vector3(2, 2, 2), rig.Root.LocalScale);

        rig.Show("Tuto0", TrackingState.Limited, OnTable, Turned);
        // Any card's report makes the detector apply the visibility again; this one hides the root
        // now that the base flag is down. The pose stays where it was.
        rig.Show("Tuto4", TrackingState.Limited);
        Assert.False(rig.Root.ActiveSelf);
        Assert.Equal(OnTable, rig.Root.Position);
    }

    [Fact]
    public void Another_card_reapplies_the_visibility_without_moving_the_set()
    {
        var rig = DetectorRig.Enquete1();
        rig.Show("Mission0", TrackingState.Tracking, OnTable, Turned);
        Assert.False(rig.Root.ActiveSelf); // the pass had not yet seen the base card when it was added

        // Card 7 is given a pose far from the base card's, so a set that followed the wrong card
        // would be noticed.
        rig.Show("Mission7", TrackingState.Tracking, new Vector3(5, 5, 5), Rotations.Euler(90, 0, 0));
        Assert.True(rig.Root.ActiveSelf);
        Assert.Equal(OnTable, rig.Root.Position);
        Assert.Equal(Turned, rig.Root.Rotation);
    }

    [Fact]
    public void A_disabled_detector_keeps_its_flags_and_picks_up_again_once_enabled()
    {
        var rig = DetectorRig.Enquete1();
        rig.Show("Mission9", TrackingState.Tracking);
        rig.Detector.Enabled = false;
        rig.Show("Mission9", TrackingState.None);
        rig.Show("Mission0", TrackingState.Tracking, OnTable);
        Assert.Equal(new[] { 9 }, rig.RaisedFlags());
        Assert.Equal(Vector3.Zero, rig.Root.Position);

        // Once enabled, the detector catches up: flag 9 falls as well, because that image was lost
        // in the meantime.
        rig.Detector.Enabled = true;
        rig.Show("Mission0", TrackingState.Tracking, OnTable);
        Assert.Equal(new[] { 0 }, rig.RaisedFlags());
        Assert.Equal(OnTable, rig.Root.Position);
    }
}
