using System.Numerics;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// The unit primitives of a shape, built here rather than by raylib so that they can be copied
/// into one batch: a unit cube, a sphere of diameter 1, a cylinder 1 wide and 2 high centred on
/// the origin, and a 1×1 plane facing up. Triangles wind counter-clockwise seen from outside.
/// Round shapes come in three finenesses, for near, middling and small on the screen.
/// </summary>
public static class UnitMeshes
{
    public static readonly UnitMesh Cube = MakeCube();
    public static readonly UnitMesh Sphere = MakeSphere(14, 20);
    public static readonly UnitMesh Cylinder = MakeCylinder(20);
    public static readonly UnitMesh Plane = MakePlane();

    // even ring counts keep a ring on the equator, where a capsule's cylinder meets it
    static readonly UnitMesh[] Spheres = [MakeSphere(6, 8), MakeSphere(10, 14), Sphere];
    static readonly UnitMesh[] Cylinders = [MakeCylinder(8), MakeCylinder(14), Cylinder];

    /// <summary>A round shape as fine as its size on the screen needs: facets stay a few pixels wide.</summary>
    public static UnitMesh SphereFor(float radiusPixels) => Spheres[Fineness(radiusPixels)];

    public static UnitMesh CylinderFor(float radiusPixels) => Cylinders[Fineness(radiusPixels)];

    /// <summary>How fine a round shape of this radius on the screen is made: 0 (coarse) to 2 (fine).</summary>
    public static int Fineness(float radiusPixels) => radiusPixels < 4 ? 0 : radiusPixels < 16 ? 1 : 2;

    public static UnitMesh SphereAt(int fineness) => Spheres[fineness];

    public static UnitMesh CylinderAt(int fineness) => Cylinders[fineness];

    static UnitMesh MakeCube()
    {
        var p = new List<Vector3>();
        var n = new List<Vector3>();
        var i = new List<ushort>();
        ReadOnlySpan<Vector3> faces = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var normal in faces)
        {
            // two axes across the face, chosen so that u × v points along the normal
            var u = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(normal, u);
            Quad(p, n, i, normal * 0.5f, u * 0.5f, v * 0.5f, normal);
        }
        return new UnitMesh([.. p], [.. n], [.. i]);
    }

    static UnitMesh MakePlane()
    {
        var p = new List<Vector3>();
        var n = new List<Vector3>();
        var i = new List<ushort>();
        Quad(p, n, i, Vector3.Zero, Vector3.UnitZ * 0.5f, Vector3.UnitX * 0.5f, Vector3.UnitY);
        return new UnitMesh([.. p], [.. n], [.. i]);
    }

    // corners centre ± u ± v, turning counter-clockwise about u × v
    static void Quad(List<Vector3> p, List<Vector3> n, List<ushort> i, Vector3 centre, Vector3 u, Vector3 v, Vector3 normal)
    {
        var first = (ushort)p.Count;
        p.Add(centre - u - v); p.Add(centre + u - v); p.Add(centre + u + v); p.Add(centre - u + v);
        for (int k = 0; k < 4; k++) n.Add(normal);
        i.AddRange([first, (ushort)(first + 1), (ushort)(first + 2), first, (ushort)(first + 2), (ushort)(first + 3)]);
    }

    static UnitMesh MakeSphere(int rings, int slices)
    {
        var p = new List<Vector3>();
        var n = new List<Vector3>();
        var i = new List<ushort>();
        for (int r = 0; r <= rings; r++)
        {
            float theta = MathF.PI * r / rings;
            for (int s = 0; s <= slices; s++)
            {
                float phi = 2 * MathF.PI * s / slices;
                var d = new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), -MathF.Sin(theta) * MathF.Sin(phi));
                p.Add(d * 0.5f);
                n.Add(d);
            }
        }
        for (int r = 0; r < rings; r++)
            for (int s = 0; s < slices; s++)
            {
                var a = (ushort)(r * (slices + 1) + s);
                var b = (ushort)(a + slices + 1);
                i.AddRange([a, b, (ushort)(b + 1), a, (ushort)(b + 1), (ushort)(a + 1)]);
            }
        return new UnitMesh([.. p], [.. n], [.. i]);
    }

    static UnitMesh MakeCylinder(int slices)
    {
        var p = new List<Vector3>();
        var n = new List<Vector3>();
        var i = new List<ushort>();
        for (int s = 0; s <= slices; s++)
        {
            float phi = 2 * MathF.PI * s / slices;
            var d = new Vector3(MathF.Cos(phi), 0, -MathF.Sin(phi));
            p.Add(d * 0.5f - Vector3.UnitY); n.Add(d);
            p.Add(d * 0.5f + Vector3.UnitY); n.Add(d);
        }
        for (int s = 0; s < slices; s++)
        {
            var a = (ushort)(2 * s);
            i.AddRange([a, (ushort)(a + 2), (ushort)(a + 3), a, (ushort)(a + 3), (ushort)(a + 1)]);
        }
        foreach (float y in (ReadOnlySpan<float>)[1f, -1f])
        {
            var centre = (ushort)p.Count;
            p.Add(new Vector3(0, y, 0)); n.Add(new Vector3(0, y, 0));
            for (int s = 0; s <= slices; s++)
            {
                float phi = 2 * MathF.PI * s / slices;
                p.Add(new Vector3(MathF.Cos(phi) * 0.5f, y, -MathF.Sin(phi) * 0.5f)); n.Add(new Vector3(0, y, 0));
            }
            for (int s = 0; s < slices; s++)
            {
                var a = (ushort)(centre + 1 + s);
                if (y > 0) i.AddRange([centre, a, (ushort)(a + 1)]);
                else i.AddRange([centre, (ushort)(a + 1), a]);
            }
        }
        return new UnitMesh([.. p], [.. n], [.. i]);
    }
}
