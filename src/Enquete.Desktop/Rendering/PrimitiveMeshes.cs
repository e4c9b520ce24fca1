using System.Numerics;
using Enquete.Platform.Elements;
using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// The unit primitives of <see cref="Shape"/>, drawn lit through one material: a unit cube, a
/// sphere of diameter 1, a cylinder and a capsule 1 wide and 2 high, a 1×1 plane facing up.
/// Transforms are System.Numerics world matrices; raylib wants them transposed.
/// </summary>
public sealed unsafe class PrimitiveMeshes : IDisposable
{
    readonly Mesh cube, sphere, cylinder, plane;
    Material material;
    readonly LitShader shader;
    float lastEmission = float.NaN;

    // the cylinder mesh stands on y = 0 and is 1 high: centre it and make it 2 high
    static readonly Matrix4x4 CylinderBase = Matrix4x4.CreateTranslation(0, -0.5f, 0) * Matrix4x4.CreateScale(1, 2, 1);

    public PrimitiveMeshes(LitShader shader)
    {
        this.shader = shader;
        cube = Raylib.GenMeshCube(1, 1, 1);
        sphere = Raylib.GenMeshSphere(0.5f, 14, 20);
        cylinder = Raylib.GenMeshCylinder(0.5f, 1f, 20);
        plane = Raylib.GenMeshPlane(1, 1, 1, 1);
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader.Shader;
    }

    /// <summary>Draws a shape with its object's world scale, rotation and position.</summary>
    public void Draw(ShapeKind kind, Vector3 scale, Quaternion rotation, Vector3 position, Color color, float emission)
    {
        material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
        if (emission != lastEmission) shader.SetEmission(lastEmission = emission);
        var place = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        switch (kind)
        {
            case ShapeKind.Box: Mesh(cube, Matrix4x4.CreateScale(scale) * place); break;
            case ShapeKind.Sphere: Mesh(sphere, Matrix4x4.CreateScale(scale) * place); break;
            case ShapeKind.Plane: Mesh(plane, Matrix4x4.CreateScale(scale) * place); break;
            case ShapeKind.Cylinder: Mesh(cylinder, CylinderBase * Matrix4x4.CreateScale(scale) * place); break;
            case ShapeKind.Capsule: Capsule(Vector3.Abs(scale), place); break;
        }
    }

    // as the capsule collider: the height follows the Y scale, the radius the wider of X and Z
    void Capsule(Vector3 s, Matrix4x4 place)
    {
        float radius = 0.5f * MathF.Max(s.X, s.Z);
        float half = MathF.Max(s.Y - radius, 0f);
        if (half > 0) Mesh(cylinder, CylinderBase * Matrix4x4.CreateScale(s.X, half, s.Z) * place);
        var cap = Matrix4x4.CreateScale(s.X, 2 * radius, s.Z);
        Mesh(sphere, cap * Matrix4x4.CreateTranslation(0, half, 0) * place);
        Mesh(sphere, cap * Matrix4x4.CreateTranslation(0, -half, 0) * place);
    }

    void Mesh(Mesh mesh, Matrix4x4 world) => Raylib.DrawMesh(mesh, material, Matrix4x4.Transpose(world));

    public void Dispose()
    {
        Raylib.UnloadMesh(cube);
        Raylib.UnloadMesh(sphere);
        Raylib.UnloadMesh(cylinder);
        Raylib.UnloadMesh(plane);
    }
}
