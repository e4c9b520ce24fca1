/*
 * Casts rays through small scenes and checks which collider answers and at what distance. Most
 * tests place balls with Ball on the line of the shared ray Ahead, so that the distance alone
 * decides between them until a flag or an inactive parent rules one out. Colliders are changed
 * between two casts without running a frame, so a cast has to see the scene as it stands at that
 * moment.
 */
using Enquete.Platform.Physics;

namespace Enquete.Tests.Platform;

public class PhysicsWorldTests
{
    /// <summary>
    /// From the origin down -z, a ball of radius 0.5 centred at z = -3 is met at distance 2.5.
    /// </summary>
    static readonly Ray Ahead = new(Vector3.Zero, -Vector3.UnitZ);

    static SceneObject Ball(EngineRig rig, string name, float z)
    {
        var o = rig.Scene.AddRoot(EngineRig.Object(null, name, new Vector3(0, 0, z)));
        o.Add(new SphereCollider { Radius = 0.5f });
        return o;
    }

    [Fact]
    public void The_nearest_of_several_shapes_is_hit()
    {
        // The nearest ball is added between the two others, so neither the first nor the last one
        // added passes by luck.
        var rig = new EngineRig();
        Ball(rig, "Far", -9);
        Ball(rig, "Near", -3);
        Ball(rig, "Middle", -6);
        Assert.True(rig.Context.Physics.Raycast(Ahead, out var hit));
        Assert.Equal("Near", hit.Object.Name);
        Assert.Equal(2.5f, hit.Distance, 4);
        Assert.Equal(-2.5f, hit.Point.Z, 4);
    }

    [Fact]
    public void A_backdrop_shape_answers_only_a_ray_that_meets_nothing_else()
    {
        var rig = new EngineRig();
        Ball(rig, "Bed", -3).Get<SphereCollider>()!.Backdrop = true;
        Ball(rig, "Table", -5).Get<SphereCollider>()!.Backdrop = true;
        // The shoe is met at 8.5, behind both backdrops at 2.5 and 4.5, and must still win.
        var shoe = Ball(rig, "Shoe", -9);
        Assert.True(rig.Context.Physics.Raycast(Ahead, out var hit));
        Assert.Equal(("Shoe", 8.5f), (hit.Object.Name, hit.Distance));
        // nothing else on the ray: the nearest backdrop
        shoe.Get<SphereCollider>()!.Enabled = false;
        Assert.True(rig.Context.Physics.Raycast(Ahead, out hit));
        Assert.Equal(("Bed", 2.5f), (hit.Object.Name, hit.Distance));
    }

    [Fact]
    public void A_disabled_shape_and_a_shape_under_an_inactive_object_are_never_hit()
    {
        var rig = new EngineRig();
        Ball(rig, "Disabled", -2).Get<SphereCollider>()!.Enabled = false;
        var parent = rig.Scene.AddRoot(new SceneObject("Hidden"));
        parent.SetActive(false);
        var hidden = Ball(rig, "InHidden", -4);
        // The ball keeps its world place at z = -4, on the ray and in front of Visible, so only
        // its inactive parent can keep it from being hit.
        hidden.SetParent(parent, worldPositionStays: true);
        Ball(rig, "Visible", -8);
        Assert.True(rig.Context.Physics.Raycast(Ahead, out var hit));
        Assert.Equal("Visible", hit.Object.Name);
        rig.Scene.Find("Visible")!.SetActive(false);
        Assert.False(rig.Context.Physics.Raycast(Ahead, out _));
    }

    // a 2×1×1 box 5 m ahead, turned 45° about y: it reaches 1.06 m to each side of the ray's line
    [Theory]
    [InlineData(0f, 4.29289f)]
    [InlineData(1.05f, 5.34289f)]
    [InlineData(1.2f, float.NaN)]
    public void A_turned_and_scaled_box_is_hit_where_its_turned_faces_are(float x, float distance)
    {
        var rig = new EngineRig();
        // The ray meets the same long face in both hits. That face lies 0.5 from the centre, so at
        // x = 0 it is met 0.5 / cos 45° = 0.7071 before it: 5 - 0.7071 = 4.29289. It recedes by 1
        // m per metre of x, which gives 5.34289 at 1.05.
        var room = rig.Scene.AddRoot(new SceneObject("Room") { LocalPosition = new Vector3(0, 0, -5), LocalRotation = Rotations.Euler(0, 45, 0) });
        room.AddChild(new SceneObject("Box") { LocalScale = new Vector3(2, 1, 1) }).Add(new BoxCollider());
        bool hit = rig.Context.Physics.Raycast(new Ray(new Vector3(x, 0, 0), -Vector3.UnitZ), out var h);
        Assert.Equal(!float.IsNaN(distance), hit);
        if (hit) Assert.Equal(distance, h.Distance, 3);
    }
}
