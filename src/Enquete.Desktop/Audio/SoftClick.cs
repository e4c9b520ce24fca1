namespace Enquete.Desktop.Audio;

/// <summary>The soft click that goes with a vibration: a short damped knock with a little noise.</summary>
public static class SoftClick
{
    public static short[] Render(int sampleRate)
    {
        int count = (int)(0.06f * sampleRate);
        var pcm = new short[count];
        uint state = 12345;
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / sampleRate;
            state ^= state << 13; state ^= state >> 17; state ^= state << 5;
            float noise = (state / (float)uint.MaxValue) * 2f - 1f;
            float knock = MathF.Sin(2 * MathF.PI * 180f * t) * MathF.Exp(-t * 70f);
            float tick = noise * MathF.Exp(-t * 400f) * 0.4f;
            pcm[i] = (short)((knock + tick) * 0.35f * short.MaxValue);
        }
        return pcm;
    }
}
