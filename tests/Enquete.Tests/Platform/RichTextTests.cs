/*
 * Checks the cutting of tagged text into styled runs with one table of inputs and expected runs.
 * The same table serves both the parser and the stripper, so what is stripped cannot drift from
 * what the runs show. The four small builders only spell out a run's text, size, bold and italic
 * flags.
 */
using Enquete.Platform.Text;

namespace Enquete.Tests.Platform;

public class RichTextTests
{
    /// <summary>
    /// A null size means that no size tag is in force, which differs from any size written in the
    /// text.
    /// </summary>
    static TextRun Plain(string text, int? size = null) => new(text, size, false, false);
    static TextRun Bold(string text, int? size = null) => new(text, size, true, false);
    static TextRun Italic(string text) => new(text, null, false, true);
    static TextRun BoldItalic(string text) => new(text, null, true, true);

    /// <summary>
    /// Tags nest: closing the inner size 25 returns to 42, and a second &lt;b&gt; needs its own
    /// closing before bold ends. Neighbouring pieces of the same style become one run, as "a" and
    /// "b" do in "ab" at size 20 though their tags are nested the other way round. Tags around
    /// nothing leave no run.
    /// </summary>
    public static TheoryData<string, TextRun[]> Cases => new()
    {
        { "", [] },
        { "<b></b><size=30></size>", [] },
        { "Bonjour", [Plain("Bonjour")] },
        { "<Size=32>Titre</SIZE> suite", [Plain("Titre", 32), Plain(" suite")] },
        { "<size=42>a<size=25>b</size>c</size>d", [Plain("a", 42), Plain("b", 25), Plain("c", 42), Plain("d")] },
        { "<b>x<B>y</b>z</b>w", [Bold("xyz"), Plain("w")] },
        { "<b>gras <i>les deux</i></b><i> penché</i>", [Bold("gras "), BoldItalic("les deux"), Italic(" penché")] },
        { "<size=20><b>a</b></size><b><size=20>b</size></b>", [Bold("ab", 20)] },
        // unknown tags, malformed sizes and lone brackets are shown as written
        { "<color=red>rouge</color>", [Plain("<color=red>rouge</color>")] },
        { "<size=abc>x<size=0>y<size=-3>z<u>u</u>", [Plain("<size=abc>x<size=0>y<size=-3>z<u>u</u>")] },
        { "1 < 2 <<b>oui</b> <i", [Plain("1 < 2 <"), Bold("oui"), Plain(" <i")] },
        // unclosed runs to the end, stray closings vanish
        { "<i>jamais fermé", [Italic("jamais fermé")] },
        { "a</b>b</size>c</i>d", [Plain("abcd")] },
        { "Ligne 1\n<b>Ligne 2\nLigne 3</b>", [Plain("Ligne 1\n"), Bold("Ligne 2\nLigne 3")] },
        { "Élise a trouvé <b>l’arme du crime</b>\u00A0!", [Plain("Élise a trouvé "), Bold("l’arme du crime"), Plain("\u00A0!")] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Text_is_cut_into_styled_runs_and_stripped_to_what_shows(string text, TextRun[] expected)
    {
        Assert.Equal(expected, RichText.Parse(text));
        // The visible text is the runs joined together, so "a</b>b</size>c</i>d" must strip to
        // "abcd".
        Assert.Equal(string.Concat(expected.Select(r => r.Text)), RichText.Strip(text));
    }
}
