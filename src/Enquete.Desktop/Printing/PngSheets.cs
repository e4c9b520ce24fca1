using System.Buffers.Binary;
using OpenCvSharp;

namespace Enquete.Desktop.Printing;

/// <summary>A sheet (three bytes a dot, red, green, blue) as a PNG that says its own density, so that it prints at its real size.</summary>
public static class PngSheets
{
    public static byte[] Encode(byte[] dots, int width, int height, int dpi)
    {
        using var rgb = Mat.FromPixelData(height, width, MatType.CV_8UC3, dots);
        using var bgr = new Mat();
        Cv2.CvtColor(rgb, bgr, ColorConversionCodes.RGB2BGR);
        Cv2.ImEncode(".png", bgr, out var png);
        return WithDensity(png, dpi);
    }

    // a pHYs chunk right after IHDR (8 bytes of signature, then IHDR's 25)
    static byte[] WithDensity(byte[] png, int dpi)
    {
        const int afterHeader = 8 + 25;
        uint perMetre = (uint)Math.Round(dpi / 0.0254);
        var chunk = new byte[4 + 4 + 9 + 4];
        BinaryPrimitives.WriteUInt32BigEndian(chunk, 9);
        "pHYs"u8.CopyTo(chunk.AsSpan(4));
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(8), perMetre);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(12), perMetre);
        chunk[16] = 1;
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(17), Crc(chunk.AsSpan(4, 13)));
        var result = new byte[png.Length + chunk.Length];
        png.AsSpan(0, afterHeader).CopyTo(result);
        chunk.CopyTo(result.AsSpan(afterHeader));
        png.AsSpan(afterHeader).CopyTo(result.AsSpan(afterHeader + chunk.Length));
        return result;
    }

    static uint Crc(ReadOnlySpan<byte> data)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte b in data)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}
