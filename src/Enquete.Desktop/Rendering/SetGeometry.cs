using System.Numerics;
using Enquete.Platform;
using Enquete.Platform.Elements;
using Enquete.Platform.SceneGraph;
using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// The shapes under one root of the scene, kept on the GPU in the root's own space: when a player
/// turns the set, or the base card carries it, only the root's matrix changes and the batch is
/// drawn again as it stands. It is built again only when a shape moves, changes or comes or goes
/// under the root. A root scaled unevenly would shear its shapes: its shapes are then kept in
/// world space, as the scene places them, and built again whenever the root moves.
/// </summary>
public sealed class SetGeometry : IDisposable
{
    /// <summary>One shape as the batch places it, in the root's space (or the world's).</summary>
    public readonly record struct Placed(Shape Shape, Vector3 Position, Quaternion Rotation, Vector3 Scale, int Fineness, float Depth);

    readonly PrimitiveMeshes meshes = new();
    Placed[] placed = new Placed[64];
    float[] depths = new float[64];
    int count;
    DrawStamp gathered;
    ulong built;
    bool everBuilt;

    public SetGeometry(SceneObject root) => Root = root;

    public SceneObject Root { get; }
    /// <summary>Where the batch is put in the world this frame.</summary>
    public Matrix4x4 Model { get; private set; }
    /// <summary>Whether the shapes are kept in the root's space (an evenly scaled root).</summary>
    public bool InRootSpace { get; private set; }
    /// <summary>Whether the root held a shape to draw this frame.</summary>
    public bool Used { get; private set; }
    /// <summary>A fingerprint of the shapes and where they stand under the root (or in the world).</summary>
    public ulong Stamp => gathered.Value;
    public int Count => count;
    /// <summary>The shapes placed this frame, in the order they were added (until the batch is built).</summary>
    public Placed this[int index] => placed[index];

    /// <summary>Starts the frame's gathering: nothing is placed yet, the root's matrix is read.</summary>
    public void Open()
    {
        count = 0;
        gathered = default;
        Used = false;
        var s = Root.LocalScale;
        InRootSpace = MathF.Abs(s.X - s.Y) <= 1e-6f * MathF.Abs(s.X) && MathF.Abs(s.X - s.Z) <= 1e-6f * MathF.Abs(s.X) && s.X != 0;
        Model = InRootSpace ? Root.LocalMatrix : Matrix4x4.Identity;
    }

    /// <summary>
    /// Places a shape of an object under the root, seen from <paramref name="eye"/>. Its place in
    /// the root's space is composed from the local transforms below the root, so that it stays
    /// exactly the same, bit for bit, however the root turns.
    /// </summary>
    public void Add(Shape shape, Vector3 eye, float pixelsAtOneMetre)
    {
        Used = true;
        var o = shape.Owner;
        Vector3 position, scale, worldPosition, worldScale;
        Quaternion rotation;
        if (InRootSpace)
        {
            if (o == Root) { position = Vector3.Zero; rotation = Quaternion.Identity; scale = Vector3.One; }
            else
            {
                position = o.LocalPosition; rotation = o.LocalRotation; scale = o.LocalScale;
                for (var p = o.Parent; p != null && p != Root; p = p.Parent)
                {
                    position = Vector3.Transform(position, p.LocalMatrix);
                    rotation = p.LocalRotation * rotation;
                    scale *= p.LocalScale;
                }
            }
            worldPosition = Vector3.Transform(position, Model);
            worldScale = scale * Root.LocalScale;
        }
        else
        {
            position = worldPosition = o.Position;
            rotation = o.Rotation;
            scale = worldScale = o.LossyScale;
        }
        float distance = Vector3.Distance(worldPosition, eye);
        int fineness = PrimitiveMeshes.Fineness(shape.Kind, worldScale, distance, pixelsAtOneMetre);
        if (count == placed.Length)
        {
            Array.Resize(ref placed, count * 2);
            Array.Resize(ref depths, count * 2);
        }
        placed[count++] = new Placed(shape, position, rotation, scale, fineness, distance);

        // the shape's own look by its revision (every setter of a shape renews it), where it stands
        // by what was composed above, since the transforms of the objects between carry none
        gathered.AddIdentity(shape);
        gathered.Add((ulong)shape.Revision);
        gathered.Add(position.X); gathered.Add(position.Y); gathered.Add(position.Z);
        gathered.Add(rotation.X); gathered.Add(rotation.Y); gathered.Add(rotation.Z); gathered.Add(rotation.W);
        gathered.Add(scale.X); gathered.Add(scale.Y); gathered.Add(scale.Z);
        gathered.Add(fineness);
    }

    /// <summary>Builds the batch again if what was gathered differs from what it holds.</summary>
    public void Build()
    {
        if (everBuilt && built == gathered.Value) return;
        // nearest first, from where the eye stands now: the depth test then spares the lighting of
        // what is hidden behind (the order stays while the set turns; only that saving wanes)
        for (int i = 0; i < count; i++) depths[i] = placed[i].Depth;
        Array.Sort(depths, placed, 0, count);
        meshes.Begin();
        for (int i = 0; i < count; i++)
        {
            ref var p = ref placed[i];
            meshes.Add(p.Shape.Kind, p.Scale, p.Rotation, p.Position, p.Shape.Color, p.Shape.Emission, p.Fineness);
        }
        meshes.Upload();
        built = gathered.Value;
        everBuilt = true;
    }

    public void Draw(Material material) => meshes.Draw(material, Model);

    public void Dispose() => meshes.Dispose();
}
