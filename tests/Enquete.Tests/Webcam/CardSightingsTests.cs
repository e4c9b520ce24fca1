using Enquete.Desktop.Webcam;
using Enquete.Platform.Tracking;

namespace Enquete.Tests.Webcam;

public class CardSightingsTests
{
    const double Grace = CardSightings.GraceSeconds;

    // near enough for the small corner marker of a card beside the base card to read every frame
    readonly SyntheticCamera camera = new(new Vector3(0, 0.3f, 0.27f), Vector3.Zero);
    readonly ImageTrackingService tracking = new();
    readonly MarkerDetector detector = new();
    readonly CardSightings sightings;

    public CardSightingsTests() => sightings = new CardSightings(tracking);

    // the camera's frame, read as the capture thread reads it, then handed to the main thread at this time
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

    [Fact]
    public void Cards_in_view_are_tracking_where_they_lie_and_a_frame_without_them_lets_them_go_through_limited()
    {
        Frame(0.0, Base, Card28);
        Assert.Equal(TrackingState.Tracking, State("Mission0"));
        Assert.Equal(TrackingState.Tracking, State("Mission1"));
        // the set stands on the base card's large marker: to the millimetre; the small corner
        // marker of another card may be read as its own mirror image, which still lands on the card
        Assert.True(Vector3.Distance(tracking.Find("Mission0")!.Position, Vector3.Zero) < 0.006f, $"at {tracking.Find("Mission0")!.Position}");
        Assert.True(Vector3.Distance(tracking.Find("Mission1")!.Position, new Vector3(0.09f, 0, 0)) < 0.03f, $"at {tracking.Find("Mission1")!.Position}");

        // game frames between two camera frames change nothing
        Tick(0.016);
        Assert.Equal(TrackingState.Tracking, State("Mission0"));

        Frame(0.1);
        Assert.Equal(TrackingState.Limited, State("Mission0"));
        Assert.Equal(TrackingState.Limited, State("Mission1"));
        Tick(0.1 + Grace - 0.01);
        Assert.Equal(TrackingState.Limited, State("Mission0"));
        Frame(0.1 + Grace);
        Assert.Equal(TrackingState.None, State("Mission0"));
        Assert.Equal(TrackingState.None, State("Mission1"));
    }

    [Fact]
    public void A_card_seen_again_within_the_grace_is_tracking_again_and_the_others_stay_as_they_were()
    {
        Frame(0.0, Base, Card28);
        Frame(0.1, Base);
        Assert.Equal(TrackingState.Tracking, State("Mission0"));
        Assert.Equal(TrackingState.Limited, State("Mission1"));

        Frame(0.2, Base, Card28);
        Assert.Equal(TrackingState.Tracking, State("Mission1"));
        Frame(0.3 + Grace, Base);
        Frame(0.3 + 2 * Grace, Base);
        Assert.Equal(TrackingState.None, State("Mission1"));
        Assert.Equal(TrackingState.Tracking, State("Mission0"));
    }

    [Fact]
    public void A_camera_that_stops_sending_frames_lets_its_cards_go()
    {
        Frame(0.0, Base);
        Tick(Grace);
        Assert.Equal(TrackingState.Limited, State("Mission0"));
        Tick(2 * Grace);
        Assert.Equal(TrackingState.None, State("Mission0"));
    }
}
