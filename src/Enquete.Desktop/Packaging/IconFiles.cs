using System.Buffers.Binary;

namespace Enquete.Desktop.Packaging;

/// <summary>
/// The icon containers the packages need, each holding PNG images as they are: a Windows .ico
/// (one entry per size) and a macOS .icns (one element per size, typed by its size).
/// </summary>
public static class IconFiles
{
    /// <summary>The sizes each container holds.</summary>
    public static readonly int[] IcoSizes = [16, 32, 48, 64, 256];
    public static readonly int[] IcnsSizes = [128, 256, 512];

    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        const int header = 6, entry = 16;
        int offset = header + entry * images.Count;
        var file = new byte[offset + images.Sum(i => i.Png.Length)];
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(2), 1);   // an icon, not a cursor
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(4), (ushort)images.Count);
        for (int k = 0; k < images.Count; k++)
        {
            var (size, png) = images[k];
            var e = file.AsSpan(header + entry * k);
            // 256 is written as 0: the byte holds 0–255
            e[0] = e[1] = (byte)(size >= 256 ? 0 : size);
            BinaryPrimitives.WriteUInt16LittleEndian(e[4..], 1);    // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(e[6..], 32);   // bits a pixel
            BinaryPrimitives.WriteUInt32LittleEndian(e[8..], (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(e[12..], (uint)offset);
            png.CopyTo(file.AsSpan(offset));
            offset += png.Length;
        }
        return file;
    }

    public static byte[] Icns(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        var file = new byte[8 + images.Sum(i => 8 + i.Png.Length)];
        "icns"u8.CopyTo(file);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(4), (uint)file.Length);
        int at = 8;
        foreach (var (size, png) in images)
        {
            IcnsType(size).CopyTo(file.AsSpan(at));
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(at + 4), (uint)(8 + png.Length));
            png.CopyTo(file.AsSpan(at + 8));
            at += 8 + png.Length;
        }
        return file;
    }

    static byte[] IcnsType(int size) => size switch
    {
        128 => "ic07"u8.ToArray(),
        256 => "ic08"u8.ToArray(),
        512 => "ic09"u8.ToArray(),
        _ => throw new ArgumentOutOfRangeException(nameof(size), size, "an .icns holds PNG images of 128, 256 or 512 pixels"),
    };
}
