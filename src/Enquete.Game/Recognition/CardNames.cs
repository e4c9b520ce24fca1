namespace Enquete.Game.Recognition;

/// <summary>
/// The reference-image names of one scenario's cards: prefix + k, k in decimal without sign or
/// leading zero, 0 ≤ k &lt; Count. Card 0 is the base card.
/// </summary>
public sealed class CardNames
{
    public CardNames(string prefix, int count)
    {
        Prefix = prefix;
        Count = count;
        BaseCard = prefix + "0";
    }

    public string Prefix { get; }
    public int Count { get; }
    public string BaseCard { get; }

    /// <summary>
    /// The card index a reference name stands for, or −1. Parsed rather than compared with built
    /// names so the detection pass allocates nothing; only the exact written form matches.
    /// </summary>
    public int IndexOf(string referenceName)
    {
        int p = Prefix.Length;
        int digits = referenceName.Length - p;
        // more than nine digits cannot be a card and would overflow
        if (digits < 1 || digits > 9 || !referenceName.StartsWith(Prefix, StringComparison.Ordinal)) return -1;
        if (digits > 1 && referenceName[p] == '0') return -1;
        int k = 0;
        for (int i = p; i < referenceName.Length; i++)
        {
            int d = referenceName[i] - '0';
            if ((uint)d > 9) return -1;
            k = k * 10 + d;
        }
        return k < Count ? k : -1;
    }
}
