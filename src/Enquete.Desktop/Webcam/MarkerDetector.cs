using Enquete.Desktop.Markers;
using OpenCvSharp;
using OpenCvSharp.Aruco;

namespace Enquete.Desktop.Webcam;

/// <summary>
/// Finds the printed cards in a camera frame: decodes their markers, keeps those that stand for a
/// card, and takes each card's pose from its marker's four corners. The markers are looked for
/// in the frame at half its size (a quarter of the work, and the sensor's grain averaged away),
/// then their corners are refined in the full frame. Not thread-safe: one per capture thread.
/// </summary>
public sealed class MarkerDetector : IDisposable
{
    readonly MarkerMap map;
    readonly Dictionary dictionary;
    readonly ArucoDetector detector;
    readonly Mat gray = new();
    readonly Mat half = new();
    // the marker's corners as the square solver wants them, for each size of marker printed
    readonly Dictionary<float, Point3f[]> squares = new();
    static readonly TermCriteria Refining = new(CriteriaTypes.Count | CriteriaTypes.Eps, 30, 0.01);

    public MarkerDetector(MarkerMap? map = null)
    {
        this.map = map ?? MarkerMap.Cards;
        dictionary = CvAruco.GetPredefinedDictionary(MarkerMap.Dictionary);
        detector = new ArucoDetector(dictionary);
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
        Cv2.Resize(image, half, new Size(image.Width / 2, image.Height / 2), 0, 0, InterpolationFlags.Area);
        detector.DetectMarkers(half, out var corners, out var ids, out _);
        if (ids.Length == 0) return;
        var model = new CameraModel(frame.Width, frame.Height);
        var matrix = model.Matrix;
        for (int i = 0; i < ids.Length; i++)
        {
            var name = map.NameOf(ids[i]);
            if (name == null || map.ZoneOf(ids[i]) is not { } zone) continue;
            var refined = Refine(image, corners[i]);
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
    static Point2f[] Refine(Mat full, Point2f[] halfCorners)
    {
        var corners = new Point2f[4];
        // a pixel of the half frame covers two of the full one: its middle is at 2i + 0.5
        for (int k = 0; k < 4; k++) corners[k] = new Point2f(halfCorners[k].X * 2 + 0.5f, halfCorners[k].Y * 2 + 0.5f);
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
        detector.Dispose();
        dictionary.Dispose();
    }
}
