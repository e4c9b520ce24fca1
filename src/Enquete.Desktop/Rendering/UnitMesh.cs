using System.Numerics;

namespace Enquete.Desktop.Rendering;

/// <summary>An indexed triangle mesh of one unit primitive, kept in managed memory to be copied into batches.</summary>
public sealed record UnitMesh(Vector3[] Positions, Vector3[] Normals, ushort[] Indices);
