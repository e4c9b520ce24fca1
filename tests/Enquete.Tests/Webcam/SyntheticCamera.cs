using System.Numerics;
using Enquete.Desktop.Markers;
using Enquete.Desktop.Printing;
using Enquete.Desktop.Webcam;
using Enquete.Game.Scenarios;
using Enquete.Platform.Elements;
using Enquete.Platform.SceneGraph;
using OpenCvSharp;

namespace Enquete.Tests.Webcam;

/// <summary>
/// A camera in a world of printed cards: the cards are cut out of a printed sheet, placed in the
/// world and photographed through the game's own camera projection into a 1280×720 frame, so the
/// picture is where the game would draw those cards. The detection benchmark films with it too.
/// </summary>
public sealed class SyntheticCamera
{
    public const int Width = 1280, Height = 720;

    static readonly Lazy<byte[]> FirstSheet = new(() => PrintCards.Paint(ScenarioFaces.All, out _)[0]);

    public SyntheticCamera(Vector3 position, Vector3 target)
    {
        var owner = new SceneObject("Camera") { LocalPosition = position };
        Camera = owner.Add(new Camera { FieldOfView = new CameraModel(Width, Height).CoverFieldOfView(Width, Height) });
        Camera.LookAt(target);
    }

    public Camera Camera { get; }

    /// <summary>The card in this place of the first printed sheet (0 is investigation 1's base card, 1 is card 1, …).</summary>
    public static Mat PrintedCard(int place)
    {
        var sheet = Mat.FromPixelData(SheetLayout.PageHeight, SheetLayout.PageWidth, MatType.CV_8UC3, FirstSheet.Value);
        var r = SheetLayout.Card(place);
        return new Mat(sheet, new Rect((int)r.X, (int)r.Y, (int)r.Width, (int)r.Height)).Clone();
    }

    /// <summary>
    /// A frame of a mottled table with these cards lying at these world poses (metres), and a
    /// camera sensor's grain over everything.
    /// </summary>
    public Mat Photograph(params (int Place, Vector3 Position, Quaternion Rotation)[] cards)
    {
        var frame = new Mat(Height, Width, MatType.CV_8UC3);
        using (var blotches = new Mat(Height / 16, Width / 16, MatType.CV_8UC3))
        {
            // brownish blotches (blue, green, red) as of an old wooden table
            Cv2.Randu(blotches, new Scalar(30, 60, 95), new Scalar(70, 110, 160));
            Cv2.Resize(blotches, frame, frame.Size(), 0, 0, InterpolationFlags.Cubic);
        }
        foreach (var (place, position, rotation) in cards)
        {
            using var card = PrintedCard(place);
            using var colour = new Mat();
            Cv2.CvtColor(card, colour, ColorConversionCodes.RGB2BGR);
            float w = CardGeometry.WidthMetres / 2, h = CardGeometry.HeightMm / 2000f;
            // the card's top edge is away from the players (−z), as it lies on the table
            var corners = new[] { new Vector3(-w, 0, -h), new Vector3(w, 0, -h), new Vector3(w, 0, h), new Vector3(-w, 0, h) };
            var to = corners.Select(c => Pixel(position + Vector3.Transform(c, rotation))).ToArray();
            var from = new[] { new Point2f(0, 0), new Point2f(card.Width, 0), new Point2f(card.Width, card.Height), new Point2f(0, card.Height) };
            using var warp = Cv2.GetPerspectiveTransform(from, to);
            Cv2.WarpPerspective(colour, frame, warp, frame.Size(), InterpolationFlags.Area, BorderTypes.Transparent);
        }
        using var grain = new Mat(Height, Width, MatType.CV_16SC3);
        Cv2.Randn(grain, Scalar.All(0), Scalar.All(4));
        using var signed = new Mat();
        frame.ConvertTo(signed, MatType.CV_16SC3);
        Cv2.Add(signed, grain, signed);
        signed.ConvertTo(frame, MatType.CV_8UC3);
        return frame;
    }

    Point2f Pixel(Vector3 world)
    {
        var p = Camera.WorldToScreenPoint(world, new Vector2(Width, Height));
        return new Point2f(p.X, Height - p.Y);
    }

    /// <summary>A sighting carried into the world by this camera, at the printed size.</summary>
    public (Vector3 Position, Quaternion Rotation) World(MarkerSighting seen) =>
        CameraSpace.ToWorld(seen, Camera.Owner.Position, Camera.Owner.Rotation, 1f);
}
