using System.Runtime.CompilerServices;

namespace Enquete.Desktop.Rendering;

/// <summary>A 64-bit fingerprint of what a pass would draw, built value by value in drawing order.</summary>
public struct DrawStamp
{
    const ulong Prime1 = 0x9E3779B185EBCA87UL, Prime2 = 0xC2B2AE3D27D4EB4FUL;

    ulong hash;

    public readonly ulong Value => hash;

    public void Add(ulong value) => hash = (ulong.RotateLeft(hash ^ (value * Prime2), 31) * Prime1) + 0x165667B19E3779F9UL;

    public void Add(int value) => Add((ulong)(uint)value);

    public void Add(float value) => Add(BitConverter.SingleToUInt32Bits(value));

    public void Add(bool value) => Add(value ? 1UL : 2UL);

    public void Add(Enquete.Platform.Color32 c) => Add((ulong)c.R | (ulong)c.G << 8 | (ulong)c.B << 16 | (ulong)c.A << 24);

    /// <summary>Which object this is: the same values on another object draw elsewhere in the order.</summary>
    public void AddIdentity(object o) => Add(RuntimeHelpers.GetHashCode(o));
}
