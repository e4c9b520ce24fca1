/*
 * Checks `MarkerDetector` on rendered frames where the truth is known. `SyntheticCamera`
 * photographs cards at given poses, `Detect` fills a list of sightings, and `camera.World` turns a
 * sighting back into table coordinates to compare with the pose. The table is the plane y = 0, in
 * metres, and each test builds its own camera and detector. One test needs no frame and pins the
 * printed marker sizes and offsets on which the positions depend.
 */
using Enquete.Desktop.Webcam;

namespace Enquete.Tests.Webcam;

public class MarkerDetectorTests
{
    /// <summary>
    /// Yaw spins the card flat on the table and tilt turns it about its own x axis. The tilt
    /// applies before the yaw, so it follows the card's direction, not the table's.
    /// </summary>
    static Quaternion Lying(float yawDegrees, float tiltDegrees) =>
        Quaternion.CreateFromYawPitchRoll(yawDegrees * MathF.PI / 180, tiltDegrees * MathF.PI / 180, 0);

    /// <summary>
    /// The dot product of two unit quaternions is the cosine of half the angle: a quarter turn
    /// gives 0.707, so 45°, doubled to 90°. `Abs` is needed because q and -q are the same rotation,
    /// and `Min` keeps a rounding excess over 1 from making `Acos` return NaN.
    /// </summary>
    static float DegreesBetween(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))))) * 180 / MathF.PI;

    [Theory]
    // yaw and tilt of the card (degrees), where it lies (metres), how far the camera stands back
    [InlineData(0f, 0f, 0f, 0f, 0.35f)]
    [InlineData(35f, 0f, 0.05f, -0.03f, 0.35f)]
    [InlineData(180f, 0f, -0.06f, 0f, 0.35f)]
    [InlineData(-60f, 25f, 0f, 0.02f, 0.35f)]
    [InlineData(15f, -10f, 0.1f, 0.05f, 0.6f)]
    public void A_printed_card_photographed_at_a_known_pose_is_found_there(float yaw, float tilt, float x, float z, float back)
    {
        // Equal height and setback give a view at 45°, from `back` × √2 away: about 0.49 m for
        // 0.35 and 0.85 m for 0.6.
        var camera = new SyntheticCamera(new Vector3(0, back, back), Vector3.Zero);
        var pose = (Position: new Vector3(x, 0, z), Rotation: Lying(yaw, tilt));
        using var frame = camera.Photograph((0, pose.Position, pose.Rotation));
        using var detector = new MarkerDetector();
        var seen = new List<MarkerSighting>();

        detector.Detect(frame, seen);

        var card = Assert.Single(seen);
        Assert.Equal("Mission0", card.Name);
        var (position, rotation) = camera.World(card);
        Assert.True(Vector3.Distance(position, pose.Position) < 0.006f, $"found at {position}, lies at {pose.Position}");
        Assert.True(DegreesBetween(rotation, pose.Rotation) < 3f, $"turned {DegreesBetween(rotation, pose.Rotation):0.0}° from the truth");
    }

    [Fact]
    public void Several_cards_in_one_frame_are_told_apart_by_name()
    {
        var camera = new SyntheticCamera(new Vector3(0, 0.45f, 0.4f), Vector3.Zero);
        using var frame = camera.Photograph(
            (0, Vector3.Zero, Lying(10, 0)),
            (1, new Vector3(0.09f, 0, 0.02f), Lying(-20, 0)),
            (4, new Vector3(-0.09f, 0.03f, 0), Lying(30, 40)));
        using var detector = new MarkerDetector();
        var seen = new List<MarkerSighting>();

        detector.Detect(frame, seen);

        // Sorted, so the order of detection doesn't matter, while a missing, extra or doubled card
        // still fails.
        Assert.Equal(["Mission0", "Mission1", "Mission4"], seen.Select(s => s.Name).Order().ToArray());
    }

    [Fact]
    public void A_frame_without_a_card_finds_none()
    {
        var camera = new SyntheticCamera(new Vector3(0, 0.4f, 0.4f), Vector3.Zero);
        using var frame = camera.Photograph();
        using var detector = new MarkerDetector();
        var seen = new List<MarkerSighting>();

        detector.Detect(frame, seen);

        Assert.Empty(seen);
    }

    [Fact]
    public void A_card_too_far_for_the_half_frame_is_found_in_the_whole_one()
    {
        // some 2.7 m away: too small a marker for the half frame
        var camera = new SyntheticCamera(new Vector3(0, 1.9f, 1.9f), Vector3.Zero);
        using var frame = camera.Photograph((0, Vector3.Zero, Quaternion.Identity));
        using var gray = new OpenCvSharp.Mat();
        using var half = new OpenCvSharp.Mat();
        OpenCvSharp.Cv2.CvtColor(frame, gray, OpenCvSharp.ColorConversionCodes.BGR2GRAY);
        OpenCvSharp.Cv2.Resize(gray, half, new OpenCvSharp.Size(gray.Width / 2, gray.Height / 2), 0, 0, OpenCvSharp.InterpolationFlags.Area);
        using (var dictionary = OpenCvSharp.Aruco.CvAruco.GetPredefinedDictionary(Enquete.Desktop.Markers.MarkerMap.Dictionary))
        using (var plain = new OpenCvSharp.Aruco.ArucoDetector(dictionary))
        {
            // Precondition of the test: if a plain detector could read the marker at half size,
            // finding the card below would prove nothing about the search of the whole frame.
            plain.DetectMarkers(half, out _, out var halfIds, out _);
            Assert.Empty(halfIds);
        }

        var seen = new List<MarkerSighting>();
        using var detector = new MarkerDetector();
        detector.Detect(frame, seen);

        Assert.Equal("Mission0", Assert.Single(seen).Name);
    }

    [Fact]
    public void A_far_base_card_is_found_while_another_card_is_held_near_the_lens()
    {
        // the base card some 2.7 m away, card 1 held up 35 cm from the lens, facing it
        var camera = new SyntheticCamera(new Vector3(0, 1.9f, 1.9f), Vector3.Zero);
        // The 45° turn about x tips the card's face from straight up towards the camera, and the
        // 10 cm to the side keep it out of the line of sight to the base card. Success in reading
        // the near card must not end the search for the far one.
        using var frame = camera.Photograph(
            (0, Vector3.Zero, Quaternion.Identity),
            (1, new Vector3(0.1f, 1.65f, 1.65f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 4)));
        using var detector = new MarkerDetector();
        var seen = new List<MarkerSighting>();

        detector.Detect(frame, seen);

        Assert.Equal(["Mission0", "Mission1"], seen.Select(s => s.Name).Order().ToArray());
    }

    [Fact]
    public void The_base_card_keeps_its_large_marker_in_its_middle_and_the_others_carry_a_small_one_in_their_corner()
    {
        var map = Enquete.Desktop.Markers.MarkerMap.Cards;
        // Its expected side is 6 × 80 = 480 dots, which at 300 dpi is 1.6 inches, or 40.64 mm.
        var base0 = map.ZoneOf(map.IdOf("Mission0"))!;
        var card1 = map.ZoneOf(map.IdOf("Mission1"))!;

        // the set stands where it always stood: a marker of six 80-dot cells at 300 dpi, centred
        Assert.Equal(0.04064f, Enquete.Desktop.Markers.CardGeometry.MarkerMetres(base0), 5);
        Assert.True(Enquete.Desktop.Markers.CardGeometry.MarkerOffset(base0).Length() < 1e-6f);
        Assert.Equal(0.021f, Enquete.Desktop.Markers.CardGeometry.MarkerMetres(card1), 5);
        // bottom right: to the card's right (+x) and towards its bottom edge (+z)
        var offset = Enquete.Desktop.Markers.CardGeometry.MarkerOffset(card1);
        // Compared without tolerance. A 21 mm marker centred 18 mm right and 30.5 mm down has its
        // outer edges 28.5 mm and 41 mm from the card's middle.
        Assert.Equal((0.018f, 0.0305f), (offset.X, offset.Z));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(40f)]
    public void A_card_with_a_corner_marker_is_found_at_its_own_middle_not_at_its_marker(float yaw)
    {
        // near, as a card held up to the camera is
        var camera = new SyntheticCamera(new Vector3(0, 0.28f, 0.25f), Vector3.Zero);
        // The marker's centre lies about 35 mm from the card's middle, far beyond the 6 mm
        // allowed, so reporting the marker's own place fails. The 40° case also requires the
        // offset to turn with the card.
        var pose = (Position: new Vector3(0.02f, 0, 0.01f), Rotation: Lying(yaw, 0));
        using var frame = camera.Photograph((1, pose.Position, pose.Rotation));
        using var detector = new MarkerDetector();
        var seen = new List<MarkerSighting>();

        detector.Detect(frame, seen);

        var card = Assert.Single(seen);
        Assert.Equal("Mission1", card.Name);
        var (position, _) = camera.World(card);
        Assert.True(Vector3.Distance(position, pose.Position) < 0.006f, $"found at {position}, lies at {pose.Position}");
    }
}
