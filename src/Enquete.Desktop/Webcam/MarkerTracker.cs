using OpenCvSharp;

namespace Enquete.Desktop.Webcam;

/// <summary>
/// Finds the cards in the camera's successive frames for a fraction of what searching each whole
/// frame costs (the time goes into tracing every outline of a grainy table): each frame searches
/// only around the cards seen a moment ago, plus one part of a whole search spread over the frames
/// of a cycle: the whole frame's search in bands of rows, then the half frame's. A card that comes
/// into view is found within one cycle (<see cref="Cycle"/> frames) wherever it lies; once found,
/// it is followed from frame to frame. Only the first frame is searched whole. Not thread-safe: one
/// per capture thread.
/// </summary>
public sealed class MarkerTracker : IDisposable
{
    /// <summary>Bands of rows the whole frame's search is cut into, one a frame.</summary>
    public const int Bands = 6;

    /// <summary>
    /// Frames of a cycle: the bands, the half frame, then frames that follow the cards seen only. At
    /// a camera's 30 frames a second a card laid down is found within 0.8 s (and counted a frame later).
    /// </summary>
    public const int Cycle = 24;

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

    // one step of the whole search: a band of rows, overlapping the next by the tallest marker it can hold, or the half frame
    void Sweep(Mat image, int step, List<MarkerSighting> seen)
    {
        if (step < Bands)
        {
            int top = image.Height * step / Bands;
            int bottom = Math.Min(image.Height, image.Height * (step + 1) / Bands + detector.TallestRowMarker(image));
            detector.SearchRows(image, top, bottom, seen);
        }
        else if (step == Bands) detector.SearchHalf(image, seen);
    }

    public void Dispose() => detector.Dispose();
}
