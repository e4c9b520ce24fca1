/*
 * Gathers a small scene, a box with a sphere as its child under one root, through SetGeometry. The
 * tests gather, change the scene, gather again and compare the stamps: an equal stamp means the
 * batch was kept, a different one that it was built again. Under an evenly scaled root the pieces
 * are held in root space and Model carries the root's own movement; under an unevenly scaled one
 * they are in world space and Model is the identity.
 */
using System.Numerics;
using Enquete.Desktop.Rendering;
using Enquete.Platform;
using Enquete.Platform.Elements;
using Enquete.Platform.SceneGraph;

namespace Enquete.Tests.Desktop;

// the set's batch is kept while only its root moves, and built again when anything under it does
public class SetGeometryTests
{
    static readonly Vector3 Eye = new(0, 1, 2);

    sealed class Set
    {
        public readonly SceneObject Root = new("Set");
        public readonly SceneObject Table, Lamp;
        public readonly SetGeometry Geometry;

        public Set(Vector3 rootScale)
        {
            Root.LocalScale = rootScale;
            Table = new SceneObject("Table") { LocalPosition = new Vector3(0.3f, 0, -0.2f), LocalRotation = Quaternion.CreateFromYawPitchRoll(0.4f, 0, 0.1f), LocalScale = new Vector3(1, 0.5f, 2) };
            Root.AddChild(Table);
            Table.Add(new Shape(ShapeKind.Box, new Color32(120, 80, 40, 255)));
            // The lamp has no turn of its own, so the table's uneven scale stays along its axes
            // and a scale, a rotation and a position describe it without shear.
            Lamp = new SceneObject("Lamp") { LocalPosition = new Vector3(0, 0.8f, 0.1f), LocalScale = new Vector3(0.2f) };
            Table.AddChild(Lamp);
            Lamp.Add(new Shape(ShapeKind.Sphere, new Color32(250, 230, 180, 255)));
            Geometry = new SetGeometry(Root);
        }

        /// <summary>
        /// Open comes before the shapes, and the stamp is read after the last one. The order of
        /// adding sets the indices: the table is 0, the lamp 1.
        /// </summary>
        public ulong Gather()
        {
            Geometry.Open();
            Geometry.Add(Table.Get<Shape>()!, Eye, 800);
            Geometry.Add(Lamp.Get<Shape>()!, Eye, 800);
            return Geometry.Stamp;
        }
    }

    [Fact]
    public void A_turned_or_carried_root_keeps_its_batch_and_places_every_shape_where_the_scene_does()
    {
        var set = new Set(new Vector3(0.1f));
        ulong before = set.Gather();
        set.Root.LocalRotation = Quaternion.CreateFromYawPitchRoll(1.3f, -0.4f, 0.2f);
        set.Root.LocalPosition = new Vector3(0.5f, -0.1f, 0.3f);
        Assert.Equal(before, set.Gather());

        Assert.True(set.Geometry.InRootSpace);
        for (int i = 0; i < set.Geometry.Count; i++)
        {
            var p = set.Geometry[i];
            var o = p.Shape.Owner;
            // System.Numerics multiplies row vectors, so the leftmost matrix acts first: scale,
            // rotation, translation, then Model from root space to the world.
            var world = Matrix4x4.CreateScale(p.Scale) * Matrix4x4.CreateFromQuaternion(p.Rotation) * Matrix4x4.CreateTranslation(p.Position) * set.Geometry.Model;
            var expected = Matrix4x4.CreateScale(o.LossyScale) * Matrix4x4.CreateFromQuaternion(o.Rotation) * Matrix4x4.CreateTranslation(o.Position);
            for (int r = 0; r < 4; r++)
                for (int c = 0; c < 4; c++)
                    Assert.Equal(expected[r, c], world[r, c], 1e-5f);
        }
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("recoloured")]
    [InlineData("lit")]
    public void A_change_under_the_root_builds_the_batch_again(string change)
    {
        var set = new Set(new Vector3(0.1f));
        ulong before = set.Gather();
        var lamp = set.Lamp.Get<Shape>()!;
        // One change at a time, so each must alter the stamp by itself.
        if (change == "moved") set.Lamp.LocalPosition += new Vector3(0, 0.01f, 0);
        else if (change == "recoloured") lamp.Color = new Color32(10, 10, 10, 255);
        else lamp.Emission = 1;
        Assert.NotEqual(before, set.Gather());
    }

    [Fact]
    public void An_unevenly_scaled_root_keeps_its_shapes_in_world_space()
    {
        var set = new Set(new Vector3(0.1f, 0.2f, 0.1f));
        ulong before = set.Gather();
        Assert.False(set.Geometry.InRootSpace);
        Assert.Equal(Matrix4x4.Identity, set.Geometry.Model);
        Assert.Equal(set.Lamp.Position, set.Geometry[1].Position);
        // The same kind of turn keeps the stamp under an even scale; here it moves the world-space
        // pieces, so the batch has to be built again.
        set.Root.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);
        Assert.NotEqual(before, set.Gather());
    }
}
