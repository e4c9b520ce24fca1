using System.Numerics;
using Enquete.Desktop.Webcam;
using Enquete.Platform.Tracking;
using OpenCvSharp;

namespace Enquete.Tests.Webcam;

/// <summary>
/// How soon a card laid down in view is seen: the tracker films an empty table, then the card is
/// laid at each frame of its cycle in turn (taken away again long enough to be forgotten between
/// two layings). For each: the camera frames until the tracker first reports the card, and until
/// the sightings count it, the laying frame being the first. The detection benchmark prints them.
/// </summary>
public static class LayingDown
{
    /// <summary>The side of a card's small corner marker (21 mm), in pixels, filmed from this far.</summary>
    public static float MarkerPixels(float metres) => (float)(new CameraModel(SyntheticCamera.Width, SyntheticCamera.Height).Focal * 0.021 / metres);

    /// <summary>A camera this far from card 1, which lies in the middle of its frame, looking down at some 17°.</summary>
    public static SyntheticCamera From(float metres) => new(new Vector3(0, metres * 0.958f, metres * 0.287f), Vector3.Zero);

    public static (int Found, int Counted)[] AtEveryFrameOfTheCycle(float metres)
    {
        var camera = From(metres);
        const string name = "Mission1";
        using var empty = camera.Photograph();
        using var laid = camera.Photograph((1, Vector3.Zero, Quaternion.Identity));
        using var tracker = new MarkerTracker();
        var seen = new List<MarkerSighting>();
        // frames filmed so far: the next one runs this step of the cycle
        int filmed = 0;
        void Film(Mat picture)
        {
            seen.Clear();
            tracker.Track(picture, seen);
            filmed++;
        }

        var times = new (int, int)[MarkerTracker.Cycle];
        Film(empty);
        for (int step = 0; step < MarkerTracker.Cycle; step++)
        {
            for (int gap = 0; gap < 4 || filmed % MarkerTracker.Cycle != step; gap++) Film(empty);
            var tracking = new ImageTrackingService();
            var sightings = new CardSightings(tracking);
            int found = 0, counted = 0;
            for (int k = 1; counted == 0 && k <= 2 * MarkerTracker.Cycle; k++)
            {
                Film(laid);
                if (found == 0 && seen.Exists(s => s.Name == name)) found = k;
                sightings.Update(seen, k / 30.0, camera.World);
                if (tracking.Find(name)?.State == TrackingState.Tracking) counted = k;
            }
            times[step] = (found, counted);
        }
        return times;
    }
}
