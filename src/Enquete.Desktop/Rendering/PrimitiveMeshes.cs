using System.Numerics;
using Enquete.Platform;
using Enquete.Platform.Elements;
using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// The unit primitives of <see cref="Shape"/> placed into a <see cref="ShapeBatch"/>: a unit cube,
/// a sphere of diameter 1, a cylinder and a capsule 1 wide and 2 high, a 1×1 plane facing up.
/// The batch is built once and drawn as often as wanted, through any placing matrix.
/// </summary>
public sealed class PrimitiveMeshes : IDisposable
{
    readonly ShapeBatch batch = new();

    /// <summary>
    /// How finely a round shape is made (0 to 2), from its world scale, its distance from the eye
    /// and the pixels a metre spans one metre away. Boxes and planes have one make.
    /// </summary>
    public static int Fineness(ShapeKind kind, Vector3 worldScale, float distance, float pixelsAtOneMetre)
    {
        if (kind is ShapeKind.Box or ShapeKind.Plane) return 0;
        // a cylinder's or a capsule's roundness is across it: its length does not count
        if (kind != ShapeKind.Sphere) worldScale.Y = 0;
        float radius = 0.5f * MathF.Max(MathF.Abs(worldScale.X), MathF.Max(MathF.Abs(worldScale.Y), MathF.Abs(worldScale.Z)));
        return UnitMeshes.Fineness(radius * pixelsAtOneMetre / MathF.Max(distance, 0.01f));
    }

    /// <summary>Empties the batch, to build it again.</summary>
    public void Begin() => batch.Clear();

    /// <summary>Adds a shape with this scale, rotation and position, made as fine as <paramref name="fineness"/>.</summary>
    public void Add(ShapeKind kind, Vector3 scale, Quaternion rotation, Vector3 position, Color32 color, float emission, int fineness)
    {
        var place = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        switch (kind)
        {
            case ShapeKind.Box: batch.Add(UnitMeshes.Cube, Matrix4x4.CreateScale(scale) * place, color, emission); break;
            case ShapeKind.Sphere: batch.Add(UnitMeshes.SphereAt(fineness), Matrix4x4.CreateScale(scale) * place, color, emission); break;
            case ShapeKind.Plane: batch.Add(UnitMeshes.Plane, Matrix4x4.CreateScale(scale) * place, color, emission); break;
            case ShapeKind.Cylinder: batch.Add(UnitMeshes.CylinderAt(fineness), Matrix4x4.CreateScale(scale) * place, color, emission); break;
            case ShapeKind.Capsule: Capsule(Vector3.Abs(scale), place, color, emission, fineness); break;
        }
    }

    // as the capsule collider: the height follows the Y scale, the radius the wider of X and Z
    void Capsule(Vector3 s, Matrix4x4 place, Color32 color, float emission, int fineness)
    {
        float radius = 0.5f * MathF.Max(s.X, s.Z);
        float half = MathF.Max(s.Y - radius, 0f);
        if (half > 0) batch.Add(UnitMeshes.CylinderAt(fineness), Matrix4x4.CreateScale(s.X, half, s.Z) * place, color, emission);
        var cap = Matrix4x4.CreateScale(s.X, 2 * radius, s.Z);
        var sphere = UnitMeshes.SphereAt(fineness);
        batch.Add(sphere, cap * Matrix4x4.CreateTranslation(0, half, 0) * place, color, emission);
        batch.Add(sphere, cap * Matrix4x4.CreateTranslation(0, -half, 0) * place, color, emission);
    }

    /// <summary>Sends what was added since <see cref="Begin"/> to the graphics buffers.</summary>
    public void Upload() => batch.Upload();

    /// <summary>Draws the batch placed by <paramref name="model"/>.</summary>
    public void Draw(Material material, in Matrix4x4 model) => batch.Draw(material, model);

    public void Dispose() => batch.Dispose();
}
