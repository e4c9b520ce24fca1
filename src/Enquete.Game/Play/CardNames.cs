namespace Enquete.Game.Play;

/// <summary>
/// The reference-image names of one scenario's cards: prefix + k, k in decimal without sign or
/// leading zero, 0 ≤ k &lt; Count. Card 0 is the base card. Cards from <c>lettersFrom</c> on are
/// printed with letters (the suspects A, B, …).
/// </summary>
public sealed class CardNames
{
    readonly string[] names;
    readonly string[] labels;

    public CardNames(string prefix, int count, int lettersFrom = int.MaxValue)
    {
        Prefix = prefix;
        Count = count;
        names = new string[count];
        labels = new string[count];
        for (int k = 0; k < count; k++)
        {
            names[k] = prefix + k;
            labels[k] = k == 0 ? "Base" : Printed(k, lettersFrom);
        }
    }

    /// <summary>What card k of a scenario whose letters start at <paramref name="lettersFrom"/> shows: its number or its letter.</summary>
    public static string Printed(int k, int lettersFrom) =>
        k >= lettersFrom ? ((char)('A' + k - lettersFrom)).ToString() : k.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public string Prefix { get; }
    public int Count { get; }
    public string BaseCard => names[0];

    /// <summary>The reference-image name of card k.</summary>
    public string Name(int k) => names[k];

    /// <summary>What is printed on card k: "Base", its number or its letter.</summary>
    public string Label(int k) => labels[k];

    /// <summary>
    /// The card index a reference name stands for, or −1. Parsed rather than compared with every
    /// name so the detection pass stays cheap; only the exact written form matches.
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
