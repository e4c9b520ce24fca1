/*
 * Scans a rule table from index 0 and stops at the first match, so an earlier entry hides a later
 * one that would also match.
 */
namespace Enquete.Game.Play;

/// <summary>Finds the first entry of an ordered table that matches; −1 when none does.</summary>
public static class RuleChain
{
    public static int First<T>(Rule<T>[] rules, T subject)
    {
        for (int i = 0; i < rules.Length; i++)
            if (rules[i].When(subject)) return i;
        return -1;
    }

    public static int First<T>(ObjectRule<T>[] rules, string name)
    {
        for (int i = 0; i < rules.Length; i++)
            if (string.Equals(rules[i].Name, name, StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>
    /// Takes both spellings because each rule's AsTyped flag decides which one it compares.
    /// </summary>
    public static int First<T>(SearchRule<T>[] rules, string typed, string lowered)
    {
        for (int i = 0; i < rules.Length; i++)
            if (rules[i].Matches(typed, lowered)) return i;
        return -1;
    }
}
