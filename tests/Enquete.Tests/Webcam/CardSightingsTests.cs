using Enquete.Game.Play;
using Enquete.Desktop.Webcam;
using Enquete.Game.Recognition;
using Enquete.Platform.Tracking;

namespace Enquete.Tests.Webcam;

public class CardSightingsTests
{
    static readonly double Grace = CardFading.Camera.LimitedFor;

    // near enough for the small corner marker of a card beside the base card to read every frame
    readonly SyntheticCamera camera = new(new Vector3(0, 0.3f, 0.27f), Vector3.Zero);
    readonly ImageTrackingService tracking = new();
    readonly MarkerDetector detector = new();
    readonly CardSightings sightings;

    public CardSightingsTests() => sightings = new CardSightings(tracking, "Mission0");

    // the camera's frame, searched whole, then handed to the main thread at this time
    void Frame(double now, params (int, Vector3, Quaternion)[] cards)
    {
        using var frame = camera.Photograph(cards);
        var seen = new List<MarkerSighting>();
        detector.Detect(frame, seen);
        sightings.Update(seen, now, camera.World);
    }

    void Tick(double now) => sightings.Update(null, now, camera.World);

    TrackingState State(string name) => tracking.Find(name)?.State ?? TrackingState.None;

    static readonly (int, Vector3, Quaternion) Base = (0, Vector3.Zero, Quaternion.Identity);
    static readonly (int, Vector3, Quaternion) Card28 = (1, new Vector3(0.09f, 0, 0), Quaternion.Identity);

    static readonly double Hold = CardFading.Camera.HoldFor;

    [Fact]
    public void Cards_come_in_on_their_second_frame_where_they_lie_and_go_through_limited_once_unseen_for_the_hold()
    {
        Frame(0.0, Base, Card28);
        // the base card is known to the tracker from the start, before any other card
        Assert.Equal("Mission0", tracking.Images[0].Name);
        Assert.Equal(TrackingState.None, State("Mission1"));
        Frame(0.033, Base, Card28);
        Assert.Equal(TrackingState.Tracking, State("Mission0"));
        Assert.Equal(TrackingState.Tracking, State("Mission1"));
        // the set stands on the base card's large marker: to the millimetre; the small corner
        // marker of another card may be read as its own mirror image, which still lands on the card
        Assert.True(Vector3.Distance(tracking.Find("Mission0")!.Position, Vector3.Zero) < 0.006f, $"at {tracking.Find("Mission0")!.Position}");
        Assert.True(Vector3.Distance(tracking.Find("Mission1")!.Position, new Vector3(0.09f, 0, 0)) < 0.03f, $"at {tracking.Find("Mission1")!.Position}");

        // game frames between two camera frames, and camera frames without the cards within the hold, change nothing
        Tick(0.05);
        Frame(0.1);
        Frame(0.033 + Hold - 0.01);
        Assert.Equal(TrackingState.Tracking, State("Mission0"));
        Assert.Equal(TrackingState.Tracking, State("Mission1"));

        Frame(0.033 + Hold);
        Assert.Equal(TrackingState.Limited, State("Mission0"));
        Assert.Equal(TrackingState.Limited, State("Mission1"));
        Frame(0.033 + Hold + Grace);
        Assert.Equal(TrackingState.None, State("Mission0"));
        Assert.Equal(TrackingState.None, State("Mission1"));
    }

    [Fact]
    public void A_card_seen_again_within_the_grace_is_tracking_again_at_once_and_the_others_stay_as_they_were()
    {
        Frame(0.0, Base, Card28);
        Frame(0.1, Base, Card28);
        Frame(0.1 + Hold + 0.001, Base);
        Assert.Equal(TrackingState.Tracking, State("Mission0"));
        Assert.Equal(TrackingState.Limited, State("Mission1"));

        Frame(0.2 + Hold, Base, Card28);
        Assert.Equal(TrackingState.Tracking, State("Mission1"));
        Frame(0.3 + 2 * Hold + Grace, Base);
        Assert.Equal(TrackingState.None, State("Mission1"));
        Assert.Equal(TrackingState.Tracking, State("Mission0"));
    }

    [Fact]
    public void A_camera_that_stops_sending_frames_lets_its_cards_go()
    {
        Frame(0.0, Base);
        Frame(0.033, Base);
        Tick(0.033 + Hold);
        Assert.Equal(TrackingState.Limited, State("Mission0"));
        Tick(0.033 + Hold + Grace);
        Assert.Equal(TrackingState.None, State("Mission0"));
    }
}
