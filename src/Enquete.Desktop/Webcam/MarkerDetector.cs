using Enquete.Desktop.Markers;
using OpenCvSharp;
using OpenCvSharp.Aruco;

namespace Enquete.Desktop.Webcam;

/// <summary>
/// Finds the printed cards in a camera frame: decodes their markers, keeps those that stand for a
/// card, and takes each card's pose from its marker's four corners. Two searches share the work:
/// the whole frame for markers up to some 80 pixels (far cards, and every card beside the base
/// card), with small thresholding windows; the frame at half its size for larger ones (a card held
/// near), where a quarter of the pixels is enough and the sensor's grain is averaged away. The half
/// frame never looks for small markers: there a dark key with a pale blot, halved, reads as a card.
/// Corners are refined in the full frame. <see cref="Detect"/> runs both searches over the frame;
/// the <see cref="MarkerTracker"/> runs them in parts, and around the cards it follows. Not
/// thread-safe: one per capture thread.
/// </summary>
public sealed class MarkerDetector : IDisposable
{
    readonly MarkerMap map;
    readonly Dictionary dictionary;
    // the whole frame, for markers of up to a quarter of its width in perimeter; each cell is read
    // over 6×6 pixels rather than 4×4, finely enough that a dark key's pale letter is not a marker
    readonly DetectorParameters farParameters = new()
    {
        AdaptiveThreshWinSizeMin = 3,
        AdaptiveThreshWinSizeMax = 13,
        AdaptiveThreshWinSizeStep = 10,
        MaxMarkerPerimeterRate = 0.25,
        PerspectiveRemovePixelPerCell = 6,
    };
    // the half frame, for markers of some 64 pixels and more of the full one: large windows only
    readonly DetectorParameters nearParameters = new()
    {
        AdaptiveThreshWinSizeMin = 13,
        AdaptiveThreshWinSizeMax = 23,
        AdaptiveThreshWinSizeStep = 10,
        MinMarkerPerimeterRate = 0.2,
    };
    // the half frame in one search, for the places of markers from some 24 pixels up (it looks from
    // 18, as a marker seen slantwise has less perimeter): far quicker than the whole frame's bands,
    // a quarter of the pixels holding far fewer outlines, and two middling windows find the near
    // cards as the half frame's own search does; but it reads small markers at two pixels a cell,
    // where a dark key may pass for a card, so nothing it finds is taken as a card until a search
    // around it reads it as the whole search reads a marker of its size
    readonly DetectorParameters hintParameters = new()
    {
        AdaptiveThreshWinSizeMin = 7,
        AdaptiveThreshWinSizeMax = 17,
        AdaptiveThreshWinSizeStep = 10,
        MinMarkerPerimeterRate = 4 * 9 / 640.0,
    };
    // the neighbourhoods of markers seen a moment ago (see SearchAround), in sheets of tiles: the
    // same searches as the whole frame's and the half frame's, their perimeter limits the same in
    // pixels as theirs in the 1280-pixel frame asked of the camera
    // the whole frame's search reads perimeters up to 320 pixels, the half frame's from 256
    const float LargestFar = 288, AroundMargin = 12;
    readonly DetectorParameters farTileParameters = new()
    {
        AdaptiveThreshWinSizeMin = 3,
        AdaptiveThreshWinSizeMax = 13,
        AdaptiveThreshWinSizeStep = 10,
        MinMarkerPerimeterRate = 0.03 * 1280 / TileSheet.Width,
        MaxMarkerPerimeterRate = 0.25 * 1280 / TileSheet.Width,
        PerspectiveRemovePixelPerCell = 6,
    };
    readonly DetectorParameters nearTileParameters = new()
    {
        AdaptiveThreshWinSizeMin = 13,
        AdaptiveThreshWinSizeMax = 23,
        AdaptiveThreshWinSizeStep = 10,
        MinMarkerPerimeterRate = 0.2 * 640 / TileSheet.Width,
        MaxMarkerPerimeterRate = 4.0 * TileSheet.Tile / TileSheet.Width,
    };
    readonly RefineParameters refineParameters = new();
    readonly ArucoDetector far;
    readonly ArucoDetector near;
    readonly ArucoDetector hint;
    readonly ArucoDetector farAround;
    readonly ArucoDetector nearAround;
    readonly TileSheet farTiles;
    readonly TileSheet nearTiles;
    readonly List<(int Id, Point2f[] Corners, float Scale, Point2f Offset)> pieces = new();
    readonly Mat gray = new();
    readonly Mat half = new();
    readonly List<(int Id, Point2f[] Corners)> found = new();
    CameraModel lens;
    double[,]? matrix;
    // the marker's corners as the square solver wants them, for each size of marker printed
    readonly Dictionary<float, Point3f[]> squares = new();
    static readonly TermCriteria Refining = new(CriteriaTypes.Count | CriteriaTypes.Eps, 30, 0.01);

    public MarkerDetector(MarkerMap? map = null)
    {
        this.map = map ?? MarkerMap.Cards;
        dictionary = CvAruco.GetPredefinedDictionary(MarkerMap.Dictionary);
        far = new ArucoDetector(dictionary, farParameters, refineParameters);
        near = new ArucoDetector(dictionary, nearParameters, refineParameters);
        hint = new ArucoDetector(dictionary, hintParameters, refineParameters);
        farAround = new ArucoDetector(dictionary, farTileParameters, refineParameters);
        nearAround = new ArucoDetector(dictionary, nearTileParameters, refineParameters);
        farTiles = new TileSheet(farAround);
        nearTiles = new TileSheet(nearAround);
    }

    /// <summary>Appends the cards seen in a BGR (or grey) frame to <paramref name="seen"/>: the whole frame searched.</summary>
    public void Detect(Mat frame, List<MarkerSighting> seen)
    {
        var image = Begin(frame);
        SearchRows(image, 0, image.Height, seen);
        SearchHalf(image, seen);
    }

    /// <summary>
    /// Starts a search of a frame in parts (the <see cref="MarkerTracker"/>'s): the frame in grey,
    /// to hand to the searches below; <see cref="Found"/> is emptied.
    /// </summary>
    internal Mat Begin(Mat frame)
    {
        var image = frame;
        if (frame.Channels() != 1)
        {
            Cv2.CvtColor(frame, gray, frame.Channels() == 4 ? ColorConversionCodes.BGRA2GRAY : ColorConversionCodes.BGR2GRAY);
            image = gray;
        }
        found.Clear();
        if (matrix == null || lens != new CameraModel(frame.Width, frame.Height))
        {
            lens = new CameraModel(frame.Width, frame.Height);
            matrix = lens.Matrix;
        }
        return image;
    }

    /// <summary>The markers found since <see cref="Begin"/>, each with its corners in the frame (refined).</summary>
    internal IReadOnlyList<(int Id, Point2f[] Corners)> Found => found;

    /// <summary>
    /// The tallest a marker of the whole frame's search can stand, in rows: its perimeter is at
    /// most a quarter of the frame's width, and a square of that perimeter turned on its corner
    /// stands a diagonal high. Bands of rows overlapping by this much miss no marker between them.
    /// </summary>
    internal int TallestRowMarker(Mat image) =>
        (int)Math.Ceiling(farParameters.MaxMarkerPerimeterRate * Math.Max(image.Width, image.Height) / 4 * Math.Sqrt(2)) + 4;

    /// <summary>The whole frame's search (markers up to some 80 pixels) over the rows from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    internal void SearchRows(Mat image, int top, int bottom, List<MarkerSighting> seen)
    {
        // a band the frame's width keeps the perimeter limits, which are a share of the longer side
        using var band = top == 0 && bottom == image.Height ? null : new Mat(image, new Rect(0, top, image.Width, bottom - top));
        far.DetectMarkers(band ?? image, out var corners, out var ids, out _);
        Take(image, corners, ids, 1, new Point2f(0, top), seen);
    }

    /// <summary>The half frame's search, for markers of some 64 pixels and more.</summary>
    internal void SearchHalf(Mat image, List<MarkerSighting> seen)
    {
        near.DetectMarkers(Halve(image), out var corners, out var ids, out _);
        Take(image, corners, ids, 2, default, seen);
    }

    /// <summary>
    /// Where in the frame cards of some 24 pixels and more may lie (their corners, unrefined), from
    /// one search of the half frame; not cards until <see cref="SearchAround"/> reads them so.
    /// </summary>
    internal void SearchHints(Mat image, List<(int Id, Point2f[] Corners)> hints)
    {
        hint.DetectMarkers(Halve(image), out var corners, out var ids, out _);
        for (int i = 0; i < ids.Length; i++)
        {
            if (map.NameOf(ids[i]) == null || map.ZoneOf(ids[i]) == null || Knows(ids[i])) continue;
            var place = new Point2f[4];
            // a half-frame pixel's middle is at 2i + 0.5 in the frame
            for (int k = 0; k < 4; k++) place[k] = new Point2f(corners[i][k].X * 2 + 0.5f, corners[i][k].Y * 2 + 0.5f);
            hints.Add((ids[i], place));
        }
    }

    Mat Halve(Mat image)
    {
        Cv2.Resize(image, half, new Size(image.Width / 2, image.Height / 2), 0, 0, InterpolationFlags.Area);
        return half;
    }

    /// <summary>
    /// One search of the neighbourhoods of markers seen a moment ago (their corners, and how many
    /// of their sides around them to look). Each is read as the whole search would read a marker
    /// of its size: up to some 70 pixels wide at the frame's own resolution with the whole frame's
    /// windows, larger at half resolution (less for one of over a tile) with the half frame's; a marker read
    /// another way lets a dark key with a pale letter through as a card.
    /// </summary>
    internal void SearchAround(Mat image, IReadOnlyList<(Point2f[] Corners, float Reach)> places, List<MarkerSighting> seen)
    {
        nearTiles.Clear();
        farTiles.Clear();
        foreach (var (corners, reach) in places)
        {
            float left = corners.Min(c => c.X), right = corners.Max(c => c.X), top = corners.Min(c => c.Y), bottom = corners.Max(c => c.Y);
            float side = MathF.Max(right - left, bottom - top);
            // by perimeter, as the searches tell the sizes apart
            float perimeter = 0;
            for (int k = 0; k < 4; k++) perimeter += Distance(corners[k], corners[(k + 1) % 4]);
            bool large = perimeter > LargestFar;
            // as the half frame shows it, or smaller for a marker too large to leave room around it in a tile
            float scale = large ? MathF.Max(2, 2 * side / TileSheet.Tile) : 1;
            // a small marker's neighbourhood keeps room for a hand's move; a wide search stays within its tile
            float half = MathF.Min(side * 0.5f + MathF.Max(side, AroundMargin) * reach, TileSheet.Tile * scale * 0.5f);
            float cx = (left + right) * 0.5f, cy = (top + bottom) * 0.5f;
            int x0 = Math.Max(0, (int)(cx - half)), y0 = Math.Max(0, (int)(cy - half));
            int x1 = Math.Min(image.Width, (int)(cx + half)), y1 = Math.Min(image.Height, (int)(cy + half));
            if (x1 - x0 < 8 || y1 - y0 < 8) continue;
            (large ? nearTiles : farTiles).Add(image, new Rect(x0, y0, x1 - x0, y1 - y0), scale);
        }
        pieces.Clear();
        farTiles.Search(image, pieces);
        nearTiles.Search(image, pieces);
        foreach (var (id, corners, scale, offset) in pieces) Take(image, [corners], [id], scale, offset, seen);
    }

    // the cards among the markers a search found (scale: how many frame pixels one of its pixels
    // covers; offset: where the searched picture's corner lies in the frame), each once
    void Take(Mat image, Point2f[][] corners, int[] ids, float scale, Point2f offset, List<MarkerSighting> seen)
    {
        for (int i = 0; i < ids.Length; i++)
        {
            var name = map.NameOf(ids[i]);
            if (name == null || map.ZoneOf(ids[i]) is not { } zone || Knows(ids[i])) continue;
            var refined = Refine(image, corners[i], scale, offset);
            found.Add((ids[i], refined));
            double[] rvec = new double[3], tvec = new double[3];
            Cv2.SolvePnP(Square(CardGeometry.MarkerMetres(zone)), refined, matrix!, CameraModel.NoDistortion, ref rvec, ref tvec,
                flags: SolvePnPMethod.IPPE_SQUARE);
            Cv2.Rodrigues(rvec, out var rotation, out _);
            var (position, turn) = CameraSpace.CardPose(rotation, tvec);
            // from the marker's middle to the card's
            position -= System.Numerics.Vector3.Transform(CardGeometry.MarkerOffset(zone), turn);
            seen.Add(new MarkerSighting(name, position, turn));
        }
    }

    /// <summary>Whether this marker was found since <see cref="Begin"/>.</summary>
    internal bool Knows(int id)
    {
        foreach (var (known, _) in found)
            if (known == id) return true;
        return false;
    }

    // a pixel off on a small marker is a centimetre off in depth: corners to a tenth of a pixel
    static Point2f[] Refine(Mat full, Point2f[] found, float scale, Point2f offset)
    {
        var corners = new Point2f[4];
        // a pixel of a picture scaled down covers several of the frame: its middle is at (i + 0.5) × scale − 0.5
        float shift = (scale - 1) * 0.5f;
        for (int k = 0; k < 4; k++) corners[k] = new Point2f(found[k].X * scale + shift + offset.X, found[k].Y * scale + shift + offset.Y);
        double side = Distance(corners[0], corners[1]);
        // the search window stays well inside one of the marker's six cells
        int window = (int)Math.Clamp(side / 16, 2, 5);
        return Cv2.CornerSubPix(full, corners, new Size(window, window), new Size(-1, -1), Refining);
    }

    static float Distance(Point2f a, Point2f b) => MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y));

    // x right, y up, in the marker's plane
    Point3f[] Square(float side)
    {
        if (squares.TryGetValue(side, out var known)) return known;
        float h = side * 0.5f;
        return squares[side] = [new(-h, h, 0), new(h, h, 0), new(h, -h, 0), new(-h, -h, 0)];
    }

    public void Dispose()
    {
        gray.Dispose();
        half.Dispose();
        farTiles.Dispose();
        nearTiles.Dispose();
        farAround.Dispose();
        nearAround.Dispose();
        hint.Dispose();
        near.Dispose();
        far.Dispose();
        dictionary.Dispose();
    }
}
