using OpenCvSharp;

namespace Enquete.Desktop.Webcam;

/// <summary>
/// Finds the cards in the camera's successive frames for a fraction of what searching each whole
/// frame costs (the time goes into tracing every outline of a grainy table): each frame searches
/// only around the cards seen a moment ago, plus one part of a whole search spread over the frames
/// of a cycle. Every <see cref="HalfEvery"/> frames the half frame shows where cards of some 24
/// pixels and more lie, each then read around its place in the same frame; the whole frame's
/// search, which finds the smallest cards too, goes in bands of rows over the frames between. A
/// card of 24 pixels or more that comes into view is found within <see cref="HalfEvery"/> frames,
/// a smaller one within a <see cref="Cycle"/>; once found, it is followed from frame to frame.
/// Only the first frame is searched whole. Not thread-safe: one per capture thread.
/// </summary>
public sealed class MarkerTracker : IDisposable
{
    /// <summary>Bands of rows the whole frame's search is cut into, one a frame.</summary>
    public const int Bands = 6;

    /// <summary>
    /// Frames between two searches of the half frame: at a camera's 30 frames a second, a card of
    /// 24 pixels or more laid down is found within 0.2 s, and counted a frame later; often enough
    /// that a card held up seems seen at once, seldom enough that the mean frame stays cheap.
    /// </summary>
    public const int HalfEvery = 6;

    /// <summary>
    /// Frames of a cycle, in which the whole search is done once: the half frame every
    /// <see cref="HalfEvery"/> frames, the bands in the first frames between, then frames that only
    /// follow the cards seen. A card of any size laid down is found within 1.2 s.
    /// </summary>
    public const int Cycle = 36;

    // how far around a card to look, in its marker's widths: half the base card's marker is a card
    // slid 2 cm in a 30th of a second (the grain of the table around it is what a search pays for,
    // so no wider); then, for a card not found there, as far as a tile holds
    const float Reach = 0.5f, WideReach = 1.5f;

    // a card missed this many frames in a row is left to the whole search to find again
    const int MissesKept = 3;

    sealed class Followed
    {
        public Point2f[] Corners = [];
        public int Missed;
    }

    readonly MarkerDetector detector;
    readonly Dictionary<int, Followed> tracks = new();
    readonly List<int> gone = new();
    readonly List<(Point2f[], float)> places = new();
    readonly List<(int Id, Point2f[] Corners)> hints = new();
    int frame;

    public MarkerTracker(MarkerDetector? detector = null) => this.detector = detector ?? new MarkerDetector();

    /// <summary>Appends the cards seen in this frame (BGR or grey) to <paramref name="seen"/>.</summary>
    public void Track(Mat picture, List<MarkerSighting> seen)
    {
        var image = detector.Begin(picture);
        places.Clear();
        foreach (var track in tracks.Values)
            // a card unseen for a frame or two may have moved further: the search widens with each miss
            places.Add((track.Corners, Reach * (1 + track.Missed)));
        detector.SearchAround(image, places, seen);
        // a card not found close to where it was is looked for again, wider, in the same frame
        places.Clear();
        foreach (var (id, track) in tracks)
            if (!detector.Knows(id)) places.Add((track.Corners, WideReach));
        detector.SearchAround(image, places, seen);
        // the first frame is searched whole: cards already on the table count from the start
        if (frame++ == 0) detector.Detect(picture, seen);
        else Sweep(image, (frame - 1) % Cycle, seen);

        foreach (var track in tracks.Values) track.Missed++;
        foreach (var (id, corners) in detector.Found)
        {
            if (!tracks.TryGetValue(id, out var track)) tracks[id] = track = new Followed();
            track.Corners = corners;
            track.Missed = 0;
        }
        gone.Clear();
        foreach (var (id, track) in tracks)
            if (track.Missed >= MissesKept) gone.Add(id);
        foreach (int id in gone) tracks.Remove(id);
    }

    // one step of the whole search: the half frame, or a band of rows overlapping the next by the
    // tallest marker it can hold, or nothing
    void Sweep(Mat image, int step, List<MarkerSighting> seen)
    {
        if (step % HalfEvery == 0)
        {
            // where the half frame shows a card, read as the whole search reads one of its size, at once
            hints.Clear();
            detector.SearchHints(image, hints);
            places.Clear();
            foreach (var (_, corners) in hints) places.Add((corners, Reach));
            if (places.Count > 0) detector.SearchAround(image, places, seen);
            return;
        }
        // the steps between the half frames, counted
        int band = step - step / HalfEvery - 1;
        if (band >= Bands) return;
        int top = image.Height * band / Bands;
        int bottom = Math.Min(image.Height, image.Height * (band + 1) / Bands + detector.TallestRowMarker(image));
        detector.SearchRows(image, top, bottom, seen);
    }

    public void Dispose() => detector.Dispose();
}
