/*
 * Decodes a PNG so that tests can look at its pixels. The constructor walks the chunks, takes the
 * size and the colour type from IHDR, inflates the joined IDAT data and has Unfilter undo the row
 * filters. The lookups then index the bytes that result, row by row from the top.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Enquete.Tests.Desktop;

/// <summary>Reads an 8-bit RGB or RGBA PNG far enough to know its size and its pixels.</summary>
public sealed class PngProbe
{
    public int Width { get; }
    public int Height { get; }
    readonly byte[] pixels;
    readonly int channels;

    public PngProbe(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // One compressed stream may be cut over several IDAT chunks, so they are joined before
        // inflating.
        var idat = new MemoryStream();
        // The chunks begin after the 8-byte signature.
        for (int at = 8; at < bytes.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            string type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var data = bytes.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                Width = BinaryPrimitives.ReadInt32BigEndian(data);
                Height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                channels = data[9] switch { 2 => 3, 6 => 4, _ => throw new NotSupportedException($"PNG colour type {data[9]}") };
            }
            else if (type == "IDAT") idat.Write(data);
            // 12 is the length, the type and the checksum, 4 bytes each: an IHDR of 13 bytes at 8
            // puts the next chunk at 33.
            at += 12 + length;
        }
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        var raw = new MemoryStream();
        z.CopyTo(raw);
        pixels = Unfilter(raw.ToArray());
    }

    byte[] Unfilter(byte[] raw)
    {
        int stride = Width * channels;
        var output = new byte[stride * Height];
        for (int y = 0; y < Height; y++)
        {
            // Each raw row is one filter byte followed by stride bytes, hence the stride + 1.
            int filter = raw[y * (stride + 1)];
            for (int x = 0; x < stride; x++)
            {
                int v = raw[y * (stride + 1) + 1 + x];
                // Left, above and above left, taken from bytes already decoded; outside the
                // picture they count as 0.
                int a = x >= channels ? output[y * stride + x - channels] : 0;
                int b = y > 0 ? output[(y - 1) * stride + x] : 0;
                int c = x >= channels && y > 0 ? output[(y - 1) * stride + x - channels] : 0;
                // The cast keeps the low 8 bits, as the filters need: 250 + 10 gives 4.
                output[y * stride + x] = (byte)(filter switch
                {
                    1 => v + a,
                    2 => v + b,
                    3 => v + (a + b) / 2,
                    4 => v + Paeth(a, b, c),
                    _ => v,
                });
            }
        }
        return output;
    }

    static int Paeth(int a, int b, int c)
    {
        // The neighbour nearest to a + b - c wins, ties going to a, then b. With 10, 20 and 12, p
        // is 18 and the result is 20.
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    /// <summary>The pixel at x, y from the top left, as RGB.</summary>
    public (byte R, byte G, byte B) Pixel(int x, int y)
    {
        int i = (y * Width + x) * channels;
        return (pixels[i], pixels[i + 1], pixels[i + 2]);
    }

    /// <summary>The opacity at x, y from the top left (255 for a picture without alpha).</summary>
    public byte Alpha(int x, int y) => channels == 4 ? pixels[(y * Width + x) * channels + 3] : (byte)255;

    /// <summary>How many different colours the image holds (counted up to <paramref name="enough"/>).</summary>
    public int Colours(int enough = 1000)
    {
        var seen = new HashSet<int>();
        for (int i = 0; i + 2 < pixels.Length && seen.Count < enough; i += channels)
            seen.Add(pixels[i] << 16 | pixels[i + 1] << 8 | pixels[i + 2]);
        return seen.Count;
    }
}
