/*
 * Builds a one-line summary of a card, object or search rule, its sections separated by bars. Each
 * Of overload writes the rule's own conditions first, then hands its StringBuilder to Effects,
 * which appends the consequences common to the three kinds and the title drawn from the message.
 * Conditions and effects held as delegates are only noted as present, never run.
 */
using System.Text;
using Enquete.Platform.Text;

namespace Enquete.Game.Play;

/// <summary>
/// One plain line per rule, so that a table can be listed and read at a glance: its id, what it
/// needs, what it reveals and discards, and the title of its message.
/// </summary>
internal static class RuleLines
{
    public static string Of<T>(CardRule<T> rule) where T : IPlayCase
    {
        // With no optional parts, cards 3 and 7 and a Count of 2 read "id | 3 7 | n=2"; a null
        // Count reads "any n".
        var line = new StringBuilder(rule.Id).Append(" | ").Append(Numbers(rule.Cards));
        if (rule.AnyOf.Length > 0) line.Append(" + one of ").Append(Numbers(rule.AnyOf));
        line.Append(" | ").Append(rule.Count is int n ? "n=" + n : "any n");
        if (rule.Also != null) line.Append(" | and more");
        if (rule.Guard is int g) line.Append(" | while ").Append(g).Append(" hidden");
        return Effects(line, rule.Reveals, rule.Discards, rule.Message, rule.Effect != null).ToString();
    }

    public static string Of<T>(ObjectRule<T> rule) where T : IPlayCase
    {
        var line = new StringBuilder(rule.Id).Append(" | ").Append(string.Join(" or ", rule.Names))
            .Append(" | +").Append(rule.Progression).Append(" | ").Append(rule.Shape?.ToString() ?? "no shape");
        return Effects(line, rule.Reveals, rule.Discards, rule.Message, rule.Effect != null).ToString();
    }

    public static string Of<T>(SearchRule<T> rule) where T : IPlayCase
    {
        var line = new StringBuilder(rule.Id).Append(" | ").Append(string.Join(" / ", rule.Forms))
            .Append(rule.AsTyped ? " (as typed)" : " (lower-cased)");
        return Effects(line, rule.Reveals, rule.Discards, rule.Message, rule.Effect != null).ToString();
    }

    /// <summary>
    /// Appends to the caller's builder and returns that same instance; a null array and an empty
    /// one both leave their section out.
    /// </summary>
    static StringBuilder Effects(StringBuilder line, int[]? reveals, int[]? discards, Message? message, bool effect)
    {
        if (reveals is { Length: > 0 }) line.Append(" | reveals ").Append(Numbers(reveals));
        if (discards is { Length: > 0 }) line.Append(" | discards ").Append(Numbers(discards));
        if (effect) line.Append(" | and its effect");
        if (message != null) line.Append(" | « ").Append(Title(message)).Append(" »");
        return line;
    }

    static string Numbers(int[] slots) => string.Join(" ", slots);

    /// <summary>The first line of a message's head, without its tags and spacing.</summary>
    public static string Title(Message message)
    {
        var text = new StringBuilder();
        foreach (var run in RichText.Parse(message.Head)) text.Append(run.Text);
        // Trimming before the search for a line break keeps leading blank lines from giving an
        // empty title: "\n\nA \nB" becomes "A \nB", cut at index 2, then "A".
        var head = text.ToString().Trim();
        int end = head.IndexOf('\n');
        return (end < 0 ? head : head[..end]).Trim();
    }
}
