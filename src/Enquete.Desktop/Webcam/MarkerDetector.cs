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
/// Corners are refined in the full frame. Not thread-safe: one per capture thread.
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
    readonly RefineParameters refineParameters = new();
    readonly ArucoDetector far;
    readonly ArucoDetector near;
    readonly Mat gray = new();
    readonly Mat half = new();
    readonly List<int> found = new();
    // the marker's corners as the square solver wants them, for each size of marker printed
    readonly Dictionary<float, Point3f[]> squares = new();
    static readonly TermCriteria Refining = new(CriteriaTypes.Count | CriteriaTypes.Eps, 30, 0.01);

    public MarkerDetector(MarkerMap? map = null)
    {
        this.map = map ?? MarkerMap.Cards;
        dictionary = CvAruco.GetPredefinedDictionary(MarkerMap.Dictionary);
        far = new ArucoDetector(dictionary, farParameters, refineParameters);
        near = new ArucoDetector(dictionary, nearParameters, refineParameters);
    }

    /// <summary>Appends the cards seen in a BGR (or grey) frame to <paramref name="seen"/>.</summary>
    public void Detect(Mat frame, List<MarkerSighting> seen)
    {
        var image = frame;
        if (frame.Channels() != 1)
        {
            Cv2.CvtColor(frame, gray, frame.Channels() == 4 ? ColorConversionCodes.BGRA2GRAY : ColorConversionCodes.BGR2GRAY);
            image = gray;
        }
        found.Clear();
        var matrix = new CameraModel(frame.Width, frame.Height).Matrix;
        far.DetectMarkers(image, out var corners, out var ids, out _);
        Take(image, corners, ids, 1, matrix, seen);
        Cv2.Resize(image, half, new Size(image.Width / 2, image.Height / 2), 0, 0, InterpolationFlags.Area);
        near.DetectMarkers(half, out corners, out ids, out _);
        Take(image, corners, ids, 2, matrix, seen);
    }

    // the cards among the markers a search found (scale: how many frame pixels one of its pixels covers), each once
    void Take(Mat image, Point2f[][] corners, int[] ids, int scale, double[,] matrix, List<MarkerSighting> seen)
    {
        for (int i = 0; i < ids.Length; i++)
        {
            var name = map.NameOf(ids[i]);
            if (name == null || map.ZoneOf(ids[i]) is not { } zone || found.Contains(ids[i])) continue;
            found.Add(ids[i]);
            var refined = Refine(image, corners[i], scale);
            double[] rvec = new double[3], tvec = new double[3];
            Cv2.SolvePnP(Square(CardGeometry.MarkerMetres(zone)), refined, matrix, CameraModel.NoDistortion, ref rvec, ref tvec,
                flags: SolvePnPMethod.IPPE_SQUARE);
            Cv2.Rodrigues(rvec, out var rotation, out _);
            var (position, turn) = CameraSpace.CardPose(rotation, tvec);
            // from the marker's middle to the card's
            position -= System.Numerics.Vector3.Transform(CardGeometry.MarkerOffset(zone), turn);
            seen.Add(new MarkerSighting(name, position, turn));
        }
    }

    // a pixel off on a small marker is a centimetre off in depth: corners to a tenth of a pixel
    static Point2f[] Refine(Mat full, Point2f[] found, int scale)
    {
        var corners = new Point2f[4];
        // a pixel of the half frame covers two of the full one: its middle is at 2i + 0.5
        float shift = scale == 1 ? 0 : 0.5f;
        for (int k = 0; k < 4; k++) corners[k] = new Point2f(found[k].X * scale + shift, found[k].Y * scale + shift);
        double side = Math.Sqrt(Math.Pow(corners[1].X - corners[0].X, 2) + Math.Pow(corners[1].Y - corners[0].Y, 2));
        // the search window stays well inside one of the marker's six cells
        int window = (int)Math.Clamp(side / 16, 2, 5);
        return Cv2.CornerSubPix(full, corners, new Size(window, window), new Size(-1, -1), Refining);
    }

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
        near.Dispose();
        far.Dispose();
        dictionary.Dispose();
    }
}
