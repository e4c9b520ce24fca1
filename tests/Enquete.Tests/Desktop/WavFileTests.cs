/*
 * Encodes samples with WavFile and reads the bytes back at the fixed offsets of a 44-byte WAV
 * header, then compares the samples that follow it.
 */
using System.Buffers.Binary;
using Enquete.Desktop.Audio;

namespace Enquete.Tests.Desktop;

public class WavFileTests
{
    // what a reader of the format checks before it plays: the chunks' sizes, the format, then the samples as they were
    [Theory]
    [InlineData(22050, new short[] { 0, 1, -1, short.MaxValue, short.MinValue })]
    [InlineData(8000, new short[] { })]
    public void The_file_is_a_mono_16_bit_wav_of_the_samples(int rate, short[] samples)
    {
        var file = WavFile.Encode(samples, rate);
        var s = file.AsSpan();
        Assert.Equal(WavFile.Size(samples), file.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(file, 0, 4));
        // The RIFF size leaves out its own 8 bytes, the tag and the size field.
        Assert.Equal(file.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(s[4..]));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(file, 8, 8));
        // In order: PCM format, one channel, samples a second, bytes a second, bytes a sample and
        // bits a sample. At 22050 Hz the byte rate is 44100.
        Assert.Equal((1, 1, rate, rate * 2, 2, 16), (BinaryPrimitives.ReadInt16LittleEndian(s[20..]), BinaryPrimitives.ReadInt16LittleEndian(s[22..]),
            BinaryPrimitives.ReadInt32LittleEndian(s[24..]), BinaryPrimitives.ReadInt32LittleEndian(s[28..]),
            BinaryPrimitives.ReadInt16LittleEndian(s[32..]), BinaryPrimitives.ReadInt16LittleEndian(s[34..])));
        Assert.Equal("data", System.Text.Encoding.ASCII.GetString(file, 36, 4));
        Assert.Equal(samples.Length * 2, BinaryPrimitives.ReadInt32LittleEndian(s[40..]));
        // Sample i starts at byte 44 + 2i, so the third is at 48; with no samples the loop has
        // nothing to compare.
        for (int i = 0; i < samples.Length; i++) Assert.Equal(samples[i], BinaryPrimitives.ReadInt16LittleEndian(s[(44 + 2 * i)..]));
    }
}
