/*
 * Lays out a 44-byte header and then the samples, all little-endian, in memory: a caller lets
 * Encode allocate the array, or sizes its own buffer with Size and hands it to Write, as
 * AudioOutput does with native memory.
 */
using System.Buffers.Binary;

namespace Enquete.Desktop.Audio;

/// <summary>Mono 16-bit PCM wrapped in a WAV header, for raylib's music streams.</summary>
public static class WavFile
{
    public const int HeaderSize = 44;

    public static int Size(short[] samples) => HeaderSize + samples.Length * 2;

    public static byte[] Encode(short[] samples, int sampleRate)
    {
        var bytes = new byte[Size(samples)];
        Write(samples, sampleRate, bytes);
        return bytes;
    }

    /// <summary>Writes the file into <paramref name="s"/>, <see cref="Size"/> bytes long.</summary>
    public static void Write(short[] samples, int sampleRate, Span<byte> s)
    {
        int dataSize = samples.Length * 2;
        "RIFF"u8.CopyTo(s);
        // Counts only what follows this field, so the first 8 bytes are left out: 3 samples give
        // 36 + 6 = 42 in a file of 50.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], HeaderSize - 8 + dataSize);
        "WAVEfmt "u8.CopyTo(s[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);   // PCM
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], 1);   // mono
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], sampleRate);
        // Bytes per second, at one 2-byte sample a frame: 22050 gives 44100.
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], sampleRate * 2);
        // Bytes per frame, which must agree with the channel count above and the bits per sample
        // below.
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], dataSize);
        for (int i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(s[(HeaderSize + 2 * i)..], samples[i]);
    }
}
