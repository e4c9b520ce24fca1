using System.Numerics;
using System.Runtime.InteropServices;
using Enquete.Platform;
using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// Many shapes in a few draw calls: the unit meshes are placed on the CPU into shared buffers
/// (colour per vertex, emission in the first texture coordinate), which a software renderer draws
/// far faster than one call per shape. The buffers are kept on the GPU until the batch is built
/// again, and drawn through a placing matrix. A chunk holds what 16-bit indices can reach; a batch
/// opens as many chunks as it needs.
/// </summary>
public sealed unsafe class ShapeBatch : IDisposable
{
    const int ChunkVertices = 60_000;
    const int ChunkIndices = ChunkVertices * 4;

    sealed class Chunk
    {
        public Mesh Mesh;
        public int Vertices, Indices;
    }

    readonly List<Chunk> chunks = new();
    int current;

    /// <summary>Empties the batch to build it again; the buffers are kept.</summary>
    public void Clear()
    {
        foreach (var c in chunks) c.Vertices = c.Indices = 0;
        current = 0;
    }

    /// <summary>Adds <paramref name="mesh"/> placed by <paramref name="world"/>.</summary>
    public void Add(UnitMesh mesh, in Matrix4x4 world, Color32 color, float emission)
    {
        if (!Matrix4x4.Invert(world, out var inverse)) return;   // flattened to nothing
        var normals = Matrix4x4.Transpose(inverse);
        var chunk = Room(mesh.Positions.Length, mesh.Indices.Length);
        ref var m = ref chunk.Mesh;
        int v0 = chunk.Vertices;
        for (int k = 0; k < mesh.Positions.Length; k++)
        {
            int v = v0 + k;
            var p = Vector3.Transform(mesh.Positions[k], world);
            var n = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[k], normals));
            m.Vertices[3 * v] = p.X; m.Vertices[3 * v + 1] = p.Y; m.Vertices[3 * v + 2] = p.Z;
            m.Normals[3 * v] = n.X; m.Normals[3 * v + 1] = n.Y; m.Normals[3 * v + 2] = n.Z;
            m.Colors[4 * v] = color.R; m.Colors[4 * v + 1] = color.G; m.Colors[4 * v + 2] = color.B; m.Colors[4 * v + 3] = color.A;
            m.TexCoords[2 * v] = emission; m.TexCoords[2 * v + 1] = 0;
        }
        int i0 = chunk.Indices;
        for (int k = 0; k < mesh.Indices.Length; k++) m.Indices[i0 + k] = (ushort)(v0 + mesh.Indices[k]);
        chunk.Vertices += mesh.Positions.Length;
        chunk.Indices += mesh.Indices.Length;
    }

    Chunk Room(int vertices, int indices)
    {
        while (current < chunks.Count
            && (chunks[current].Vertices + vertices > ChunkVertices || chunks[current].Indices + indices > ChunkIndices))
            current++;
        if (current == chunks.Count) chunks.Add(NewChunk());
        return chunks[current];
    }

    static Chunk NewChunk()
    {
        var mesh = new Mesh
        {
            VertexCount = ChunkVertices,
            TriangleCount = ChunkIndices / 3,
            Vertices = (float*)NativeMemory.AllocZeroed(ChunkVertices * 3, sizeof(float)),
            Normals = (float*)NativeMemory.AllocZeroed(ChunkVertices * 3, sizeof(float)),
            TexCoords = (float*)NativeMemory.AllocZeroed(ChunkVertices * 2, sizeof(float)),
            Colors = (byte*)NativeMemory.AllocZeroed(ChunkVertices * 4, 1),
            Indices = (ushort*)NativeMemory.AllocZeroed(ChunkIndices, sizeof(ushort)),
        };
        Raylib.UploadMesh(ref mesh, true);
        return new Chunk { Mesh = mesh };
    }

    /// <summary>Sends what was added since <see cref="Clear"/> to the graphics buffers.</summary>
    public void Upload()
    {
        foreach (var c in chunks)
        {
            ref var m = ref c.Mesh;
            m.TriangleCount = c.Indices / 3;
            m.VertexCount = c.Vertices;
            if (c.Indices == 0) continue;
            Raylib.UpdateMeshBuffer(m, 0, m.Vertices, c.Vertices * 3 * sizeof(float), 0);
            Raylib.UpdateMeshBuffer(m, 1, m.TexCoords, c.Vertices * 2 * sizeof(float), 0);
            Raylib.UpdateMeshBuffer(m, 2, m.Normals, c.Vertices * 3 * sizeof(float), 0);
            Raylib.UpdateMeshBuffer(m, 3, m.Colors, c.Vertices * 4, 0);
            Raylib.UpdateMeshBuffer(m, IndexBuffer, m.Indices, c.Indices * sizeof(ushort), 0);
        }
    }

    /// <summary>Draws what was last sent, placed by <paramref name="model"/>, with <paramref name="material"/>.</summary>
    public void Draw(Material material, in Matrix4x4 model)
    {
        // raylib reads its matrices column by column: ours, row by row, go over transposed
        var transform = Matrix4x4.Transpose(model);
        foreach (var c in chunks)
            if (c.Mesh.TriangleCount > 0) Raylib.DrawMesh(c.Mesh, material, transform);
    }

    // raylib keeps a mesh's index buffer after its six vertex attribute buffers
    const int IndexBuffer = 6;

    public void Dispose()
    {
        foreach (var c in chunks)
        {
            var m = c.Mesh;
            NativeMemory.Free(m.Vertices); NativeMemory.Free(m.Normals); NativeMemory.Free(m.TexCoords);
            NativeMemory.Free(m.Colors); NativeMemory.Free(m.Indices);
            // the CPU copies are ours: raylib only lets go of its GPU buffers
            m.Vertices = null; m.Normals = null; m.TexCoords = null; m.Colors = null; m.Indices = null;
            Raylib.UnloadMesh(m);
        }
        chunks.Clear();
    }
}
