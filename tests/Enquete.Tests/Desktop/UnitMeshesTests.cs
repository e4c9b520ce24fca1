/*
 * Checks the geometry of the unit meshes the renderer draws shapes from: their winding, their
 * extents and the fit between sphere and cylinder. Tests name a mesh by a string, which Mesh turns
 * into the mesh itself, including coarser ones chosen by a radius in pixels.
 */
using System.Numerics;
using Enquete.Desktop.Rendering;

namespace Enquete.Tests.Desktop;

public class UnitMeshesTests
{
    public static TheoryData<string> Meshes => ["Cube", "Sphere", "Cylinder", "Plane", "SmallSphere", "MiddlingSphere", "SmallCylinder", "MiddlingCylinder"];

    /// <summary>
    /// Plane is the fallback, so a name added to Meshes needs its own arm here or the plane is
    /// tested in its place.
    /// </summary>
    static UnitMesh Mesh(string name) => name switch
    {
        "Cube" => UnitMeshes.Cube,
        "Sphere" => UnitMeshes.Sphere,
        "Cylinder" => UnitMeshes.Cylinder,
        "SmallSphere" => UnitMeshes.SphereFor(2),
        "MiddlingSphere" => UnitMeshes.SphereFor(10),
        "SmallCylinder" => UnitMeshes.CylinderFor(2),
        "MiddlingCylinder" => UnitMeshes.CylinderFor(10),
        _ => UnitMeshes.Plane,
    };

    // a capsule is a cylinder capped by two spheres: the sphere's equator must be the cylinder's rim, or light shows through
    [Theory]
    [InlineData(2f)]
    [InlineData(10f)]
    [InlineData(100f)]
    public void At_every_fineness_the_sphere_has_the_cylinders_rim_on_its_equator(float radiusPixels)
    {
        var sphere = UnitMeshes.SphereFor(radiusPixels);
        // Takes the ring at y = 1. The length test leaves out a vertex at the cap's centre, whose
        // length is 1, while a rim point at radius 0.5 has √1.25 ≈ 1.118.
        var rim = UnitMeshes.CylinderFor(radiusPixels).Positions.Where(p => MathF.Abs(p.Y - 1f) < 1e-5f && p.Length() > 1.01f).ToArray();
        foreach (var p in rim)
            Assert.Contains(sphere.Positions, q => Vector3.Distance(q, p with { Y = 0 }) < 1e-4f);
    }

    // back faces are culled: a triangle wound the wrong way would leave a hole in the shape
    [Theory]
    [MemberData(nameof(Meshes))]
    public void Every_triangle_faces_the_way_its_normals_point(string name)
    {
        var m = Mesh(name);
        for (int t = 0; t < m.Indices.Length; t += 3)
        {
            var (a, b, c) = (m.Positions[m.Indices[t]], m.Positions[m.Indices[t + 1]], m.Positions[m.Indices[t + 2]]);
            // The cross product points to the side from which a, b, c run counter-clockwise:
            // (0,0,0), (0,0,1), (1,0,0) give (0,1,0), facing up.
            var face = Vector3.Cross(b - a, c - a);
            if (face.LengthSquared() < 1e-12f) continue;   // the sphere's poles
            // Only the sign of the dot product matters, so the three normals are summed without
            // being averaged.
            var normal = m.Normals[m.Indices[t]] + m.Normals[m.Indices[t + 1]] + m.Normals[m.Indices[t + 2]];
            Assert.True(Vector3.Dot(face, normal) > 0, $"{name}: triangle {t / 3} is wound inwards");
        }
    }

    [Theory]
    [InlineData("Cube", 0.5f, 0.5f, 0.5f)]
    [InlineData("Sphere", 0.5f, 0.5f, 0.5f)]
    [InlineData("Cylinder", 0.5f, 1f, 0.5f)]
    [InlineData("Plane", 0.5f, 0f, 0.5f)]
    public void The_primitives_have_the_sizes_of_the_shapes_and_their_colliders(string name, float x, float y, float z)
    {
        var m = Mesh(name);
        // The largest absolute coordinate on each axis is half the size of a centred shape: the
        // cylinder's (0.5, 1, 0.5) means 1 wide and 2 high.
        var extent = m.Positions.Aggregate(Vector3.Zero, (e, p) => Vector3.Max(e, Vector3.Abs(p)));
        Assert.Equal(x, extent.X, 3);
        Assert.Equal(y, extent.Y, 3);
        Assert.Equal(z, extent.Z, 3);
    }
}
