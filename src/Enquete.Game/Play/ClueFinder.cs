using Enquete.Platform.Text;

namespace Enquete.Game.Play;

/// <summary>
/// Finds in a plain text the words the search bar answers: every form of every keyword, capitals
/// forgiven, standing as whole words. Each clue is offered once, in the order the text gives them,
/// typed in the form the search expects, so a name read inside a longer one (« Alyson Mayers Perez »)
/// is found as the search knows it. The search's own rules stay as they are.
/// </summary>
internal static class ClueFinder
{
    /// <remarks>
    /// A clue that is the text's whole title is left out, and so is one whose search answers with this very
    /// text: that message is what searching it gives, and a button back to it would only show it again.
    /// </remarks>
    public static List<Clue> Find<T>(string plain, IReadOnlyList<SearchRule<T>> keywords, int max) where T : IPlayCase
    {
        var title = Title(plain);
        var found = new List<(int At, Clue Clue)>();
        foreach (var rule in keywords)
        {
            if (Answers(rule.Message, plain)) continue;
            // the longest form that the text holds speaks for its keyword
            (int At, string Form)? best = null;
            foreach (var form in rule.Forms)
            {
                int at = WholeWord(plain, form);
                if (at >= 0 && (best == null || form.Length > best.Value.Form.Length)) best = (at, form);
            }
            if (best is var (pos, f) && !plain.Substring(pos, f.Length).Equals(title, StringComparison.OrdinalIgnoreCase))
                found.Add((pos, new Clue(plain.Substring(pos, f.Length), f)));
        }
        found.Sort((a, b) => a.At.CompareTo(b.At));
        var clues = new List<Clue>();
        foreach (var (_, clue) in found)
            if (clues.Count < max && !clues.Exists(c => c.Query == clue.Query)) clues.Add(clue);
        return clues;
    }

    static bool Answers(Message message, string plain)
    {
        var body = RichText.Strip(message.Body).Trim();
        return body.Length > 0 && plain.Contains(body, StringComparison.Ordinal);
    }

    static string Title(string plain)
    {
        foreach (var line in plain.Split('\n'))
            if (line.Trim() is { Length: > 0 } title) return title;
        return "";
    }

    /// <summary>Where the form stands in the text as a whole word (capitals forgiven), or −1.</summary>
    public static int WholeWord(string text, string form)
    {
        for (int at = text.IndexOf(form, StringComparison.OrdinalIgnoreCase); at >= 0;
             at = text.IndexOf(form, at + 1, StringComparison.OrdinalIgnoreCase))
        {
            bool before = at == 0 || !char.IsLetterOrDigit(text[at - 1]);
            int end = at + form.Length;
            bool after = end == text.Length || !char.IsLetterOrDigit(text[end]);
            if (before && after) return at;
        }
        return -1;
    }
}
