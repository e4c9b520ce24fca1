using Enquete.Desktop.Markers;
using OpenCvSharp;
using OpenCvSharp.Aruco;

namespace Enquete.Desktop.Webcam;

/// <summary>
/// Finds the printed cards in a camera frame: decodes their markers, keeps those that stand for a
/// card, and takes each card's pose from its marker's four corners. Not thread-safe: one per
/// capture thread.
/// </summary>
public sealed class MarkerDetector : IDisposable
{
    // the marker's corners as the square solver wants them: x right, y up, in the marker's plane
    static readonly Point3f[] MarkerCorners = Square(CardGeometry.MarkerMetres);

    readonly MarkerMap map;
    readonly Dictionary dictionary;
    readonly ArucoDetector detector;
    readonly Mat gray = new();

    public MarkerDetector(MarkerMap? map = null)
    {
        this.map = map ?? MarkerMap.Cards;
        dictionary = CvAruco.GetPredefinedDictionary(MarkerMap.Dictionary);
        // corners refined to a fraction of a pixel: a pixel off on a small marker is a centimetre off in depth
        var parameters = new DetectorParameters { CornerRefinementMethod = CornerRefineMethod.Subpix };
        detector = new ArucoDetector(dictionary, parameters, new RefineParameters());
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
        detector.DetectMarkers(image, out var corners, out var ids, out _);
        if (ids.Length == 0) return;
        var model = new CameraModel(frame.Width, frame.Height);
        var matrix = model.Matrix;
        for (int i = 0; i < ids.Length; i++)
        {
            var name = map.NameOf(ids[i]);
            if (name == null) continue;
            double[] rvec = new double[3], tvec = new double[3];
            Cv2.SolvePnP(MarkerCorners, corners[i], matrix, CameraModel.NoDistortion, ref rvec, ref tvec,
                flags: SolvePnPMethod.IPPE_SQUARE);
            Cv2.Rodrigues(rvec, out var rotation, out _);
            var (position, turn) = CameraSpace.CardPose(rotation, tvec);
            seen.Add(new MarkerSighting(name, position, turn));
        }
    }

    static Point3f[] Square(float side)
    {
        float h = side * 0.5f;
        return [new(-h, h, 0), new(h, h, 0), new(h, -h, 0), new(-h, -h, 0)];
    }

    public void Dispose()
    {
        gray.Dispose();
        detector.Dispose();
        dictionary.Dispose();
    }
}
