namespace Enquete.Desktop.Audio;

/// <summary>
/// The menu music, written at start rather than shipped: eight slow bars in A minor (Am, Fmaj7,
/// Dm7, E7, two bars each) of soft piano chords, a sparse melody, a plucked bass and brushes.
/// Every note that rings past the end wraps to the beginning, so the loop has no seam.
/// </summary>
public static class NoirLoop
{
    public const float BeatsPerMinute = 72f;
    public const int Bars = 8;
    public const int BeatsPerBar = 4;

    public static float Seconds => Bars * BeatsPerBar * 60f / BeatsPerMinute;

    // bass root and chord voicing (MIDI notes) of each bar
    static readonly (int Root, int[] Chord)[] Progression =
    [
        (45, [57, 60, 64]), (45, [57, 60, 64, 67]),
        (41, [57, 60, 64]), (41, [53, 57, 60, 64]),
        (38, [53, 57, 60]), (38, [53, 57, 60, 65]),
        (40, [56, 59, 62]), (40, [56, 59, 62, 64]),
    ];

    // (bar, beat, MIDI note, beats held)
    static readonly (int Bar, float Beat, int Note, float Length)[] Melody =
    [
        (0, 1.5f, 76, 1.5f), (0, 3f, 74, 1f), (1, 0f, 72, 2f), (1, 2.5f, 71, 1.5f),
        (2, 1f, 72, 1f), (2, 2f, 69, 2f), (3, 0.5f, 67, 1f), (3, 2f, 69, 2f),
        (4, 1.5f, 65, 1f), (4, 2.5f, 69, 1.5f), (5, 0f, 74, 2.5f), (5, 3f, 72, 1f),
        (6, 0f, 71, 1.5f), (6, 2f, 68, 2f), (7, 0f, 64, 3f), (7, 3f, 71, 1f),
    ];

    /// <summary>The loop as mono 16-bit samples at <paramref name="sampleRate"/>.</summary>
    public static short[] Render(int sampleRate)
    {
        float beat = 60f / BeatsPerMinute;
        int total = (int)MathF.Round(Seconds * sampleRate);
        var mix = new float[total];
        for (int bar = 0; bar < Bars; bar++)
        {
            var (root, chord) = Progression[bar];
            float barStart = bar * BeatsPerBar * beat;
            // chords on one and three, lightly rolled, a softer echo on the "and" of four
            foreach (var (at, gain) in (ReadOnlySpan<(float, float)>)[(0f, 0.22f), (2f, 0.15f), (3.5f, 0.08f)])
                for (int n = 0; n < chord.Length; n++)
                    Piano(mix, sampleRate, barStart + at * beat + n * 0.025f, Frequency(chord[n]), gain, 2.4f);
            Bass(mix, sampleRate, barStart, Frequency(root), 0.42f);
            Bass(mix, sampleRate, barStart + 2 * beat, Frequency(root + 7), 0.32f);
            Bass(mix, sampleRate, barStart + 3.5f * beat, Frequency(root + (bar % 2 == 0 ? 3 : 5)), 0.18f);
            for (int b = 1; b < BeatsPerBar; b += 2) Brush(mix, sampleRate, barStart + b * beat, 0.05f, bar * 4 + b);
        }
        foreach (var (bar, at, note, length) in Melody)
            Piano(mix, sampleRate, (bar * BeatsPerBar + at) * beat, Frequency(note), 0.2f, length * beat + 1.2f);
        return ToPcm(mix);
    }

    static float Frequency(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>A felt piano: a few decaying partials with a soft hammer.</summary>
    static void Piano(float[] mix, int rate, float start, float frequency, float gain, float seconds)
    {
        ReadOnlySpan<float> partial = [1f, 0.42f, 0.18f, 0.08f];
        for (int k = 0; k < partial.Length; k++)
            Tone(mix, rate, start, frequency * (k + 1) * (1 + 0.0004f * k * k), gain * partial[k], seconds, 1.6f + 1.3f * k, 0.006f);
    }

    /// <summary>An upright bass pluck: a low sine with its octave, dying quickly.</summary>
    static void Bass(float[] mix, int rate, float start, float frequency, float gain)
    {
        Tone(mix, rate, start, frequency, gain, 1.6f, 2.6f, 0.012f);
        Tone(mix, rate, start, frequency * 2, gain * 0.25f, 1.0f, 4.5f, 0.008f);
    }

    /// <summary>One decaying sine, written with wrap-around so notes ring across the loop's end.</summary>
    static void Tone(float[] mix, int rate, float start, float frequency, float gain, float seconds, float decay, float attack)
    {
        int first = (int)(start * rate), count = (int)(seconds * rate);
        // a rotating phasor is much cheaper than a sine per sample
        double step = 2 * Math.PI * frequency / rate;
        double c = Math.Cos(step), s = Math.Sin(step), x = 1, y = 0;
        double fade = Math.Exp(-decay / rate), envelope = gain;
        int attackSamples = Math.Max(1, (int)(attack * rate));
        for (int i = 0; i < count; i++)
        {
            float rise = i < attackSamples ? (float)i / attackSamples : 1f;
            float tail = i > count - 2000 ? (count - i) / 2000f : 1f;
            mix[(first + i) % mix.Length] += (float)(y * envelope) * rise * tail;
            double nx = x * c - y * s;
            y = x * s + y * c;
            x = nx;
            envelope *= fade;
        }
    }

    /// <summary>A brush swept on the snare: filtered noise swelling and fading.</summary>
    static void Brush(float[] mix, int rate, float start, float gain, int seed)
    {
        uint state = 0x9E3779B9u ^ (uint)(seed * 7919 + 1);
        int first = (int)(start * rate), count = (int)(0.32f * rate);
        float low = 0, band = 0;
        for (int i = 0; i < count; i++)
        {
            state ^= state << 13; state ^= state >> 17; state ^= state << 5;
            float noise = (state / (float)uint.MaxValue) * 2f - 1f;
            low += (noise - low) * 0.35f;
            band += (low - band) * 0.08f;
            float t = (float)i / count;
            float envelope = MathF.Sin(MathF.PI * MathF.Sqrt(t)) * (1 - t);
            mix[(first + i) % mix.Length] += (low - band) * gain * envelope;
        }
    }

    static short[] ToPcm(float[] mix)
    {
        float peak = 1e-6f;
        foreach (var v in mix) peak = MathF.Max(peak, MathF.Abs(v));
        float gain = 0.6f * short.MaxValue / peak;
        var pcm = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++) pcm[i] = (short)MathF.Round(mix[i] * gain);
        return pcm;
    }
}
