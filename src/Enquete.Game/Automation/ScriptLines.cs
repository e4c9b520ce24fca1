using System.Text;

namespace Enquete.Game.Automation;

/// <summary>
/// Reads a script one line at a time, whatever its line ends (LF, CR LF or a lone CR), and never
/// holds more than one line and the bounded script in memory: a file without line ends, or a huge
/// one, is stopped at its cap with one line saying so.
/// </summary>
internal static class ScriptLines
{
    /// <summary>The longest line, in characters: room for a long typed text.</summary>
    public const int MaxLineLength = 100_000;

    /// <summary>The longest script, in characters.</summary>
    public const int MaxScriptLength = 10_000_000;

    /// <summary>The lines with their numbers (from 1); a line or a script over its cap throws a <see cref="ScriptError"/>.</summary>
    public static IEnumerable<(int Number, string Text)> Read(TextReader reader)
    {
        var line = new StringBuilder();
        var buffer = new char[4096];
        int number = 1;
        long total = 0;
        bool afterCr = false;
        int read;
        while ((read = reader.Read(buffer, 0, buffer.Length)) > 0)
        {
            for (int i = 0; i < read; i++)
            {
                if (++total > MaxScriptLength) throw new ScriptError(number, $"the script is longer than {MaxScriptLength} characters");
                char c = buffer[i];
                if (c == '\n' && afterCr)
                {
                    afterCr = false;
                    continue;
                }
                afterCr = c == '\r';
                if (c == '\n' || c == '\r')
                {
                    yield return (number++, line.ToString());
                    line.Clear();
                    continue;
                }
                if (line.Length == MaxLineLength) throw new ScriptError(number, $"the line is longer than {MaxLineLength} characters");
                line.Append(c);
            }
        }
        if (line.Length > 0) yield return (number, line.ToString());
    }
}
