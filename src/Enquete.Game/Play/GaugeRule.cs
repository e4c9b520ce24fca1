namespace Enquete.Game.Play;

/// <summary>
/// The gauge shown when exactly <see cref="Cards"/> cards are in view: each counter adds up its terms,
/// and the best counter picks the fill from <see cref="Fills"/> (index = count, the last one beyond).
/// </summary>
public sealed record GaugeRule(int Cards, GaugeTerm[][] Counters, float[] Fills)
{
    public float Fill(bool[] flags)
    {
        int best = 0;
        for (int c = 0; c < Counters.Length; c++)
        {
            var terms = Counters[c];
            int n = 0;
            for (int t = 0; t < terms.Length; t++) n += terms[t].Count(flags);
            if (n > best) best = n;
        }
        return Fills[Math.Min(best, Fills.Length - 1)];
    }
}
