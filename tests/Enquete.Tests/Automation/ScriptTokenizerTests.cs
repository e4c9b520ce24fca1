/*
 * Pins down how ScriptTokenizer cuts script text into numbered lines of words: spacing, quotes,
 * escapes, comments, and the errors for malformed quotes. The tests call it directly, with no
 * session or game behind it.
 */
using Enquete.Game.Automation;

namespace Enquete.Tests.Automation;

public class ScriptTokenizerTests
{
    /// <summary>
    /// Expected words are joined with a bar, so no word in a case may contain one. A bar at the
    /// end, as in "type|", stands for an empty second word, which must not be dropped.
    /// </summary>
    [Theory]
    [InlineData("frames 10", "frames|10")]
    [InlineData("  click\tBoutonOptions   ", "click|BoutonOptions")]
    [InlineData("type \"Jean Dupont\"", "type|Jean Dupont")]
    [InlineData("type \"dit \\\"oui\\\"\"", "type|dit \"oui\"")]
    [InlineData("type \"a\\\\b\"", "type|a\\b")]
    [InlineData("type \"ligne\\nsuite\"", "type|ligne\nsuite")]
    [InlineData("type \"\"", "type|")]
    [InlineData("type \"n°28 # pas un commentaire\"", "type|n°28 # pas un commentaire")]
    [InlineData("frames 3 # trois images", "frames|3")]
    [InlineData("frames 3#collé", "frames|3")]
    [InlineData("click \"Bouton\"# fin", "click|Bouton")]
    public void Words_of_a_line(string line, string words) =>
        Assert.Equal(words.Split('|'), Assert.Single(ScriptTokenizer.Tokenize(line)).Words);

    [Fact]
    public void Blank_and_comment_lines_are_skipped_and_lines_keep_their_numbers()
    {
        var lines = ScriptTokenizer.Tokenize("# session\r\n\r\nstart 3\n   \n  # note\ndump\n");
        Assert.Equal([3, 6], lines.Select(l => l.Number));
    }

    [Theory]
    [InlineData("type \"abc", "missing closing quote")]
    [InlineData("type \"a\\tb\"", "unknown escape \\t")]
    [InlineData("type ab\"c\"", "a quote may only start a word")]
    [InlineData("type \"ab\"c", "a closing quote must end the word")]
    public void Malformed_quotes_name_their_line(string line, string message)
    {
        var e = Assert.Throws<ScriptError>(() => ScriptTokenizer.Tokenize("dump\n" + line));
        Assert.Equal(2, e.Line);
        Assert.StartsWith(message, e.Message);
    }
}
