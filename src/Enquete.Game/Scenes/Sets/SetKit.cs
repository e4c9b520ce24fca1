using Enquete.Platform.Physics;

namespace Enquete.Game.Scenes.Sets;

/// <summary>
/// Primitives for the 3D sets, in metres of the modelled room (a set is built life-size under a
/// scaled model root). Cylinders and capsules stand along Y unless turned.
/// </summary>
internal static class SetKit
{
    public static SceneObject Group(SceneObject parent, string name, Vector3 position, Quaternion? rotation = null) =>
        Ui.Object3D(parent, name, position, null, rotation);

    public static SceneObject Box(SceneObject parent, string name, Vector3 position, Vector3 size, Color32 color, Quaternion? rotation = null) =>
        Ui.Solid(parent, name, ShapeKind.Box, position, size, color, rotation: rotation);

    public static SceneObject Ball(SceneObject parent, string name, Vector3 position, Vector3 size, Color32 color) =>
        Ui.Solid(parent, name, ShapeKind.Sphere, position, size, color);

    /// <summary>A cylinder of the given diameter and length, along Y (turn it for other axes).</summary>
    public static SceneObject Rod(SceneObject parent, string name, Vector3 position, float diameter, float length, Color32 color, Quaternion? rotation = null) =>
        Ui.Solid(parent, name, ShapeKind.Cylinder, position, new Vector3(diameter, length * 0.5f, diameter), color, rotation: rotation);

    /// <summary>A capsule of the given diameter and total length, along Y.</summary>
    public static SceneObject Pill(SceneObject parent, string name, Vector3 position, float diameter, float length, Color32 color, Quaternion? rotation = null) =>
        Ui.Solid(parent, name, ShapeKind.Capsule, position, new Vector3(diameter, length * 0.5f, diameter), color, rotation: rotation);

    public static SceneObject Glow(SceneObject o, float emission)
    {
        o.Get<Shape>()!.Emission = emission;
        return o;
    }

    /// <summary>A box-shaped collision volume on an object, in its own local units.</summary>
    public static BoxCollider BoxShape(SceneObject o, Vector3 size, Vector3 center = default) =>
        o.Add(new BoxCollider { Size = size, Center = center });

    /// <summary>A capsule-shaped collision volume matching a capsule primitive.</summary>
    public static CapsuleCollider CapsuleShape(SceneObject o) => o.Add(new CapsuleCollider());

    /// <summary>A piece of furniture's shape: it answers a ray that meets nothing else (see <see cref="Collider.Backdrop"/>).</summary>
    public static BoxCollider PropShape(SceneObject o, Vector3 size, Vector3 center = default) =>
        o.Add(new BoxCollider { Size = size, Center = center, Backdrop = true });

    public static Quaternion Turn(float x, float y, float z) => Rotations.Euler(x, y, z);

    /// <summary>Along X instead of Y.</summary>
    public static readonly Quaternion AlongX = Rotations.Euler(0, 0, 90);
    /// <summary>Along Z instead of Y.</summary>
    public static readonly Quaternion AlongZ = Rotations.Euler(90, 0, 0);

    /// <summary>A cylinder or capsule running from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static SceneObject Between(SceneObject parent, string name, ShapeKind kind, Vector3 a, Vector3 b, float diameter, Color32 color)
    {
        var along = b - a;
        float length = along.Length();
        var rotation = FromUp(along / length);
        var size = new Vector3(diameter, (kind == ShapeKind.Capsule ? length + diameter : length) * 0.5f, diameter);
        return Ui.Solid(parent, name, kind, (a + b) * 0.5f, size, color, rotation: rotation);
    }

    /// <summary>The rotation that takes +Y onto a unit direction.</summary>
    public static Quaternion FromUp(Vector3 direction)
    {
        float dot = Vector3.Dot(Vector3.UnitY, direction);
        if (dot > 0.9999f) return Quaternion.Identity;
        if (dot < -0.9999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var axis = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, direction));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(dot));
    }

    public static Color32 Rgb(byte r, byte g, byte b) => new(r, g, b, 255);
}
