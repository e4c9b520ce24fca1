namespace Enquete.Game.Play;

/// <summary>Part of a gauge count: how many of these cards are in view, or 1 if any of them is.</summary>
public sealed record GaugeTerm(int[] Cards, bool AnyOf = false)
{
    public int Count(bool[] flags)
    {
        int n = 0;
        for (int i = 0; i < Cards.Length; i++)
        {
            int k = Cards[i];
            if (k < flags.Length && flags[k]) n++;
        }
        return AnyOf && n > 0 ? 1 : n;
    }
}
