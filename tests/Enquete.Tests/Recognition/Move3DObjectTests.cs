/*
 * Checks how dragging a finger turns the 3D set. The constructor puts the set and its Move3DObject
 * script in a bare scene, and xUnit builds a new instance for each test case, so no rotation
 * carries over. Finger only records the input; the script sees it when Frame runs, so a drag takes
 * two positions with a frame after each.
 */
using Enquete.Game.Recognition;
using Enquete.Platform.Timing;

namespace Enquete.Tests.Recognition;

public class Move3DObjectTests
{
    /// <summary>
    /// A quarter turn about Y separates the set's own X axis from the world's, so a tilt about the
    /// wrong one gives a different result.
    /// </summary>
    static readonly Quaternion Start = Rotations.Euler(0, 90, 0);

    readonly PlatformContext context = new(new SimulatedWallClock());
    readonly Engine engine;
    readonly SceneObject set = new("Set") { LocalRotation = Start };

    public Move3DObjectTests()
    {
        engine = new Engine(context);
        var scene = new Scene("SceneTest", 3);
        scene.AddRoot(set).Add(new Move3DObject());
        engine.Activate(scene);
    }

    void Finger(int finger, bool down, float x, float y)
    {
        context.Input.SetFinger(finger, down, new Vector2(x, y));
    }

    void Frame() => engine.Frame(1 / 60f);

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value. The limit
    /// lets through a difference of about half a degree.
    /// </summary>
    static void AssertSameRotation(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.99999f, $"expected {expected}, got {actual}");

    [Fact]
    public void A_vertical_drag_of_100_pixels_tilts_the_set_10_degrees_about_the_world_x_axis()
    {
        Finger(0, true, 400, 300);
        Frame();
        Finger(0, true, 400, 400);
        Frame();
        // The turn stands to the left of Start, so it is applied after it and about the world's
        // axis.
        AssertSameRotation(Rotations.Euler(10, 0, 0) * Start, set.Rotation);
    }

    /// <summary>
    /// Dragging right turns the set negatively about Y: 60 pixels right and -80 in y give -6
    /// degrees about Y and -8 about X.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0, -10)]
    [InlineData(-40, 0, 0, 4)]
    // a diagonal drag tilts about X first, then turns about Y
    [InlineData(60, -80, -8, -6)]
    public void A_drag_turns_the_set_a_tenth_of_a_degree_per_pixel_about_the_world_axes(float dx, float dy, float aboutX, float aboutY)
    {
        Finger(0, true, 400, 300);
        Frame();
        Finger(0, true, 400 + dx, 300 + dy);
        Frame();
        const float Degree = MathF.PI / 180;
        // The right-hand factor is applied first, so this is X and then Y; the other order ends
        // elsewhere on a diagonal drag.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, aboutY * Degree) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, aboutX * Degree);
        AssertSameRotation(turn * Start, set.Rotation);
    }

    [Fact]
    public void Right_then_left_by_the_same_distance_returns_to_the_former_rotation()
    {
        Finger(0, true, 400, 300);
        Frame();
        // The finger goes 100 pixels right in three steps and 100 back in two, so the turns must
        // add up to zero whatever the step sizes.
        foreach (var x in new[] { 430f, 470f, 500f, 460f, 400f })
        {
            Finger(0, true, x, 300);
            Frame();
        }
        AssertSameRotation(Start, set.Rotation);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_resting_finger_or_a_tap_leaves_the_set_alone(bool rests)
    {
        Finger(0, true, 400, 300);
        Frame();
        // The extra frame at the same spot makes it a resting finger; without it the finger is
        // down for one frame and lifted by the next, a tap.
        if (rests) Frame();
        Finger(0, false, 400, 300);
        Frame();
        Assert.Equal(Start, set.Rotation);
    }

    [Fact]
    public void Only_the_first_finger_turns_the_set()
    {
        Finger(0, true, 400, 300);
        Finger(1, true, 800, 300);
        Frame();
        Finger(1, true, 800, 500);
        Frame();
        Assert.Equal(Start, set.Rotation);

        // Both fingers move in the same frame, but the result is the plain 10 degree tilt of the
        // first finger's 100 pixels.
        Finger(0, true, 400, 400);
        Finger(1, true, 600, 500);
        Frame();
        AssertSameRotation(Rotations.Euler(10, 0, 0) * Start, set.Rotation);
    }
}
