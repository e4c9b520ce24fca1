using System.Text;
using Enquete.Game.Play;
using Enquete.Platform.Text;

namespace Enquete.Game.Saving;

/// <summary>
/// The notebook's « Personnes » page: everyone the messages read so far have named, in the order of
/// the case's list, with their card's letter once it is found and what the messages said of them,
/// sentence by sentence.
/// </summary>
internal static class PeoplePage
{
    /// <summary>At most this many sentences a person, the first ones read.</summary>
    public const int Sentences = 4;

    public static string Render(IReadOnlyList<Person> people, IReadOnlyList<NoteEntry> entries, Func<int, bool> found)
    {
        var plain = entries.Select(e => RichText.Strip(e.Text)).ToList();
        var page = new StringBuilder();
        foreach (var person in people)
        {
            var said = Said(person.Name, plain);
            bool carded = person.Slot > 0 && found(person.Slot);
            if (said.Count == 0 && !carded) continue;
            page.Append("<b>").Append(person.Name).Append("</b>");
            if (person.Slot > 0)
                page.Append("  ·  <i>").Append(carded ? SaveTexts.PersonCard + person.Letter : SaveTexts.PersonNoCard).Append("</i>");
            page.Append('\n');
            foreach (var sentence in said) page.Append("— ").Append(sentence).Append('\n');
            page.Append('\n');
        }
        return page.Length == 0 ? "<i>" + SaveTexts.PeopleEmpty + "</i>" : page.ToString().TrimEnd('\n');
    }

    /// <summary>The sentences of the messages that name the person, each once, in the order read.</summary>
    public static List<string> Said(string name, IEnumerable<string> texts)
    {
        var said = new List<string>();
        foreach (var text in texts)
        foreach (var sentence in Split(text))
        {
            if (said.Count >= Sentences) return said;
            // a title that is the bare name says nothing of them
            if (sentence.Contains(name, StringComparison.OrdinalIgnoreCase) && !sentence.Equals(name, StringComparison.OrdinalIgnoreCase)
                && !said.Contains(sentence)) said.Add(sentence);
        }
        return said;
    }

    /// <summary>A message's sentences, a line or a full stop ending each.</summary>
    static IEnumerable<string> Split(string text)
    {
        var sentence = new StringBuilder();
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            bool end = c == '\n' || ((c is '.' or '!' or '?') && (i + 1 == text.Length || char.IsWhiteSpace(text[i + 1])));
            if (c != '\n') sentence.Append(c == '\u00A0' ? ' ' : c);
            if (!end) continue;
            var s = string.Join(' ', sentence.ToString().Split(' ', StringSplitOptions.RemoveEmptyEntries));
            if (s.Length > 1) yield return s;
            sentence.Clear();
        }
        var last = string.Join(' ', sentence.ToString().Split(' ', StringSplitOptions.RemoveEmptyEntries));
        if (last.Length > 1) yield return last;
    }
}
