using System.Text;

namespace Enquete.Game.Automation;

/// <summary>
/// Splits a script into lines of words: words are separated by spaces or tabs, '#' starts a
/// comment, blank lines are skipped, and a double-quoted word may hold spaces, '#' and the escapes
/// \" \\ \n.
/// </summary>
internal static class ScriptTokenizer
{
    public static List<ScriptLine> Tokenize(string text) => Tokenize(new StringReader(text)).ToList();

    /// <summary>The script's non-empty lines, read as they are needed.</summary>
    public static IEnumerable<ScriptLine> Tokenize(TextReader reader)
    {
        foreach (var (number, text) in ScriptLines.Read(reader))
            if (Line(number, text) is { } line) yield return line;
    }

    /// <summary>One line's words, or null for a blank or comment line.</summary>
    public static ScriptLine? Line(int number, string text)
    {
        var words = Words(text, number);
        return words.Count > 0 ? new ScriptLine(number, words) : null;
    }

    static List<string> Words(string row, int number)
    {
        var words = new List<string>();
        var word = new StringBuilder();
        int i = 0;
        while (i < row.Length)
        {
            char c = row[i];
            if (c == ' ' || c == '\t') { i++; continue; }
            if (c == '#') break;
            word.Clear();
            i = c == '"' ? Quoted(row, i + 1, word, number) : Bare(row, i, word, number);
            words.Add(word.ToString());
        }
        return words;
    }

    static int Bare(string row, int i, StringBuilder word, int number)
    {
        for (; i < row.Length; i++)
        {
            char c = row[i];
            if (c == ' ' || c == '\t' || c == '#') break;
            if (c == '"') throw new ScriptError(number, "a quote may only start a word");
            word.Append(c);
        }
        return i;
    }

    static int Quoted(string row, int i, StringBuilder word, int number)
    {
        for (; i < row.Length; i++)
        {
            char c = row[i];
            if (c == '"')
            {
                i++;
                if (i < row.Length && row[i] != ' ' && row[i] != '\t' && row[i] != '#')
                    throw new ScriptError(number, "a closing quote must end the word");
                return i;
            }
            if (c != '\\') { word.Append(c); continue; }
            if (++i == row.Length) break;
            word.Append(row[i] switch
            {
                '"' => '"',
                '\\' => '\\',
                'n' => '\n',
                _ => throw new ScriptError(number, $"unknown escape \\{row[i]} (use \\\", \\\\ or \\n)"),
            });
        }
        throw new ScriptError(number, "missing closing quote");
    }
}
