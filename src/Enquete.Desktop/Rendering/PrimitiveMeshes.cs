using System.Numerics;
using Enquete.Platform;
using Enquete.Platform.Elements;
using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// The unit primitives of <see cref="Shape"/> placed into the frame's <see cref="ShapeBatch"/> and
/// drawn lit through one material: a unit cube, a sphere of diameter 1, a cylinder and a capsule
/// 1 wide and 2 high, a 1×1 plane facing up.
/// </summary>
public sealed class PrimitiveMeshes : IDisposable
{
    readonly ShapeBatch batch = new();
    Material material;

    public PrimitiveMeshes(LitShader shader)
    {
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader.Shader;
    }

    public void Begin() => batch.Clear();

    /// <summary>Adds a shape with its object's world scale, rotation and position.</summary>
    public void Add(ShapeKind kind, Vector3 scale, Quaternion rotation, Vector3 position, Color32 color, float emission)
    {
        var place = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        switch (kind)
        {
            case ShapeKind.Box: batch.Add(UnitMeshes.Cube, Matrix4x4.CreateScale(scale) * place, color, emission); break;
            case ShapeKind.Sphere: batch.Add(UnitMeshes.Sphere, Matrix4x4.CreateScale(scale) * place, color, emission); break;
            case ShapeKind.Plane: batch.Add(UnitMeshes.Plane, Matrix4x4.CreateScale(scale) * place, color, emission); break;
            case ShapeKind.Cylinder: batch.Add(UnitMeshes.Cylinder, Matrix4x4.CreateScale(scale) * place, color, emission); break;
            case ShapeKind.Capsule: Capsule(Vector3.Abs(scale), place, color, emission); break;
        }
    }

    // as the capsule collider: the height follows the Y scale, the radius the wider of X and Z
    void Capsule(Vector3 s, Matrix4x4 place, Color32 color, float emission)
    {
        float radius = 0.5f * MathF.Max(s.X, s.Z);
        float half = MathF.Max(s.Y - radius, 0f);
        if (half > 0) batch.Add(UnitMeshes.Cylinder, Matrix4x4.CreateScale(s.X, half, s.Z) * place, color, emission);
        var cap = Matrix4x4.CreateScale(s.X, 2 * radius, s.Z);
        batch.Add(UnitMeshes.Sphere, cap * Matrix4x4.CreateTranslation(0, half, 0) * place, color, emission);
        batch.Add(UnitMeshes.Sphere, cap * Matrix4x4.CreateTranslation(0, -half, 0) * place, color, emission);
    }

    public void Draw() => batch.Draw(material);

    public void Dispose() => batch.Dispose();
}
