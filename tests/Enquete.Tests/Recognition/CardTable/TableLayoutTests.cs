/*
 * Checks the geometry of the card table: where cards lie around the 3D set, how far the phone can
 * move, and whether cards put down stay in sight. CameraScene starts a real scene and measures a
 * TableLayout from the set's root and the main camera. That layout gives the card spots directly,
 * limits a PhoneOrbit, or yields through InView a second layout fitted to one camera and screen
 * size.
 */
using Enquete.Desktop.CardTable;
using Enquete.Game;
using Enquete.Game.Scenes;
using Enquete.Game.Scenes.Sets;
using Enquete.Platform.Timing;

namespace Enquete.Tests.Recognition.CardTable;

public class TableLayoutTests
{
    /// <summary>
    /// Any index but SceneEnquete1 is looked up as the bomb set, so only the two camera scenes can
    /// be passed; a third would need its own root name here.
    /// </summary>
    static (TableLayout Table, SceneObject Root) CameraScene(int buildIndex)
    {
        var host = new GameHost(new SimulatedWallClock());
        host.Start(buildIndex);
        var scene = host.Scene!;
        var root = scene.FindAny(buildIndex == SceneCatalog.SceneEnquete1 ? CrimeSceneSet.RootName : BombSet.RootName)!;
        return (TableLayout.Measure(root, scene.MainCamera), root);
    }

    [Theory]
    [InlineData(SceneCatalog.SceneEnquete1, 57)]
    [InlineData(SceneCatalog.SceneTutorial, 11)]
    public void Cards_lie_flat_on_the_table_clear_of_the_set_and_of_each_other(int buildIndex, int cards)
    {
        var (table, root) = CameraScene(buildIndex);
        Assert.Equal(root.Position, table.BasePose.Position);

        // The card count includes the base card, so 57 cards give spots 1 to 56 and 11 give spots
        // 1 to 10.
        var spots = Enumerable.Range(1, cards - 1).Select(s => table.Place(s, s)).ToArray();
        // Two parallel cards whose centres are closer than the shorter side must overlap, so that
        // side is the least distance allowed.
        float apart = MathF.Min(table.CardWidth, table.CardLength);
        foreach (var p in spots)
        {
            var offset = p.Position - table.BasePose.Position;
            // A zero dot product with Up, to four decimals, means the card's centre is neither
            // above nor below the table plane.
            Assert.Equal(0, Vector3.Dot(offset, table.Up), 4);
            Assert.True(new Vector2(offset.X, offset.Z).Length() > table.SetRadius, "a card lies under the set");
        }
        for (int i = 0; i < spots.Length; i++)
            for (int j = i + 1; j < spots.Length; j++)
                Assert.True(Vector3.Distance(spots[i].Position, spots[j].Position) >= apart, $"spots {i + 1} and {j + 1} overlap");
    }

    /// <summary>
    /// The rows go well past one turn, past the vertical and through many zoom notches, so
    /// PhoneOrbit has to hold the phone within its limits.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(170f, 60f, 3f)]
    [InlineData(-400f, -90f, -9f)]
    [InlineData(30f, 200f, 20f)]
    public void The_phone_stays_above_the_table_looking_at_the_set(float heading, float elevation, float notches)
    {
        var (table, _) = CameraScene(SceneCatalog.SceneEnquete1);
        var phone = new PhoneOrbit(table, eye: null);
        phone.Orbit(heading, elevation);
        phone.Zoom(notches);

        var toTarget = Vector3.Normalize(phone.Target - phone.Position);
        // A camera looks along its negative Z axis. A dot product above 0.9999 leaves it less than
        // one degree off the target.
        var forward = Vector3.Transform(-Vector3.UnitZ, phone.Rotation);
        Assert.True(Vector3.Dot(forward, toTarget) > 0.9999f, "the reticle is off the set");
        Assert.True(Vector3.Dot(phone.Position - table.BasePose.Position, table.Up) > 0, "the phone went under the table");
        float distance = Vector3.Distance(phone.Position, phone.Target);
        Assert.InRange(distance, table.SetRadius * 0.59f, table.SetRadius * 8.01f);
    }

    // the free part of the screen right of the reticle, shares of width and of height from the top:
    // clear of the top row's buttons, the scan button and the guidance under the reticle
    static readonly (float Left, float Top, float Right, float Bottom) FreeArea = (0.5f, 0.13f, 0.98f, 0.6f);

    [Theory]
    [InlineData(SceneCatalog.SceneEnquete1, 1280, 720, 6)]
    [InlineData(SceneCatalog.SceneEnquete1, 960, 540, 6)]
    [InlineData(SceneCatalog.SceneTutorial, 1920, 1080, 6)]
    [InlineData(SceneCatalog.SceneTutorial, 1024, 768, 3)]
    public void Cards_put_down_lie_whole_in_the_free_part_of_the_view(int buildIndex, int width, int height, int cards)
    {
        var (table, root) = CameraScene(buildIndex);
        // the phone as the players first hold it
        var phone = new PhoneOrbit(table, root.Scene!.MainCamera!.Owner.Position);
        // The camera sits on its own object with the phone's pose, so the view is judged from the
        // phone and not from the scene's main camera.
        var eye = new SceneObject("Eye") { Position = phone.Position, Rotation = phone.Rotation };
        var camera = eye.Add(new Camera());
        var screen = new Vector2(width, height);
        var seen = table.InView(camera, screen);
        // The corners are built from the fitted layout's own frame and card size, which need not
        // be those of the measured table.
        var right = Vector3.Transform(Vector3.UnitX, seen.Frame) * seen.CardWidth * 0.5f;
        var toward = Vector3.Transform(Vector3.UnitZ, seen.Frame) * seen.CardLength * 0.5f;
        for (int spot = 1; spot <= cards; spot++)
        {
            var at = seen.Place(spot, spot).Position;
            foreach (var corner in new[] { at - right - toward, at - right + toward, at + right - toward, at + right + toward })
            {
                var p = camera.WorldToScreenPoint(corner, screen);
                // Screen y is counted from the bottom but FreeArea from the top, hence the
                // subtraction: at height 720, a y of 576 becomes 0.2. The test on p.Z rejects
                // corners behind the camera, which could still project into the area.
                float x = p.X / width, y = 1 - p.Y / height;
                Assert.True(p.Z > 0 && x >= FreeArea.Left && x <= FreeArea.Right && y >= FreeArea.Top && y <= FreeArea.Bottom,
                    $"card {spot} reaches ({x:0.00}, {y:0.00}) of the screen");
            }
        }
    }
}
