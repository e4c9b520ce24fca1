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
    Vector3 eye;
    float pixelsAtOneMetre;

    public PrimitiveMeshes(LitShader shader)
    {
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader.Shader;
    }

    /// <summary>Starts the frame's batch, seen from <paramref name="eye"/>, where a metre one metre away spans <paramref name="pixelsAtOneMetre"/> pixels.</summary>
    public void Begin(Vector3 eye, float pixelsAtOneMetre)
    {
        this.eye = eye;
        this.pixelsAtOneMetre = pixelsAtOneMetre;
        batch.Clear();
    }

    float RadiusPixels(Vector3 scale, Vector3 position)
    {
        float radius = 0.5f * MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
        return radius * pixelsAtOneMetre / MathF.Max(Vector3.Distance(eye, position), 0.01f);
    }

    /// <summary>Adds a shape with its object's world scale, rotation and position.</summary>
    public void Add(ShapeKind kind, Vector3 scale, Quaternion rotation, Vector3 position, Color32 color, float emission)
    {
        var place = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        switch (kind)
        {
            case ShapeKind.Box: batch.Add(UnitMeshes.Cube, Matrix4x4.CreateScale(scale) * place, color, emission); break;
            case ShapeKind.Sphere: batch.Add(UnitMeshes.SphereFor(RadiusPixels(scale, position)), Matrix4x4.CreateScale(scale) * place, color, emission); break;
            case ShapeKind.Plane: batch.Add(UnitMeshes.Plane, Matrix4x4.CreateScale(scale) * place, color, emission); break;
            case ShapeKind.Cylinder: batch.Add(UnitMeshes.CylinderFor(RadiusPixels(scale with { Y = 0 }, position)), Matrix4x4.CreateScale(scale) * place, color, emission); break;
            case ShapeKind.Capsule: Capsule(Vector3.Abs(scale), place, color, emission, RadiusPixels(scale with { Y = 0 }, position)); break;
        }
    }

    // as the capsule collider: the height follows the Y scale, the radius the wider of X and Z
    void Capsule(Vector3 s, Matrix4x4 place, Color32 color, float emission, float radiusPixels)
    {
        float radius = 0.5f * MathF.Max(s.X, s.Z);
        float half = MathF.Max(s.Y - radius, 0f);
        if (half > 0) batch.Add(UnitMeshes.CylinderFor(radiusPixels), Matrix4x4.CreateScale(s.X, half, s.Z) * place, color, emission);
        var cap = Matrix4x4.CreateScale(s.X, 2 * radius, s.Z);
        var sphere = UnitMeshes.SphereFor(radiusPixels);
        batch.Add(sphere, cap * Matrix4x4.CreateTranslation(0, half, 0) * place, color, emission);
        batch.Add(sphere, cap * Matrix4x4.CreateTranslation(0, -half, 0) * place, color, emission);
    }

    public void Draw() => batch.Draw(material);

    public void Dispose() => batch.Dispose();
}
