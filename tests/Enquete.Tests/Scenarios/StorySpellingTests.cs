/*
 * Gathers the texts of the investigation and checks the names of its people against them in two
 * ways. AllTexts pairs each text with a label saying where it came from, and the spelling test
 * strips the tags, cuts the text into words and compares the capitalised ones with the words of
 * the people table. Unaccented and Distance serve that comparison, so that a near miss is reported
 * while an exact name or its title capitals pass. The other test runs the full names through the
 * search rules.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Platform.Text;

namespace Enquete.Tests.Scenarios;

/// <summary>Every person of the case is spelled one way across all the investigation's texts.</summary>
public class StorySpellingTests
{
    /// <summary>Every text the players can read in the investigation, rich-text tags left out.</summary>
    static IEnumerable<(string Where, string Text)> AllTexts()
    {
        // Tags are stripped by the caller. An object or card rule without a message is skipped,
        // and hints and briefing are yielded for both values of their flag, so a misspelling in
        // either variant is caught.
        var rules = Investigation1Scenario.Rules;
        foreach (var r in rules.Objects) if (r.Message is { } m) yield return (r.Id, m.Text);
        foreach (var r in rules.Cards) if (r.Message is { } m) yield return (r.Id, m.Text);
        foreach (var r in rules.Keywords) yield return (r.Id, r.Message.Text);
        foreach (var h in rules.Hints) { yield return ("hint " + h.Id, h.Text(true)); yield return ("hint " + h.Id, h.Text(false)); }
        foreach (var c in rules.Catalogue) yield return ("card " + c.Label, c.Text);
        foreach (var q in Investigation1Questionnaire.Questions)
            yield return ("question", q.Text + " " + q.Caption(1) + " " + q.Caption(2) + " " + q.Caption(3));
        yield return ("won", Investigation1Endings.Won);
        yield return ("lost", Investigation1Endings.Lost);
        yield return ("briefing", Investigation1Briefing.Text.Text(true));
        yield return ("briefing", Investigation1Briefing.Text.Text(false));
    }

    /// <summary>
    /// FormD splits « é » into « e » and a combining mark, and dropping the marks leaves the bare
    /// letter.
    /// </summary>
    static string Unaccented(string s)
    {
        var sb = new StringBuilder();
        foreach (var c in s.Normalize(NormalizationForm.FormD))
            if (CharUnicodeInfo.GetUnicodeCategory(c) != UnicodeCategory.NonSpacingMark) sb.Append(c);
        return sb.ToString();
    }

    /// <summary>
    /// Edit distance: d[i, j] is the fewest insertions, deletions and substitutions that turn the
    /// first i letters of a into the first j of b. « mayer » to « mayers » gives 1.
    /// </summary>
    static int Distance(string a, string b)
    {
        var d = new int[a.Length + 1, b.Length + 1];
        for (int i = 0; i <= a.Length; i++) d[i, 0] = i;
        for (int j = 0; j <= b.Length; j++) d[0, j] = j;
        for (int i = 1; i <= a.Length; i++)
        for (int j = 1; j <= b.Length; j++)
            d[i, j] = Math.Min(Math.Min(d[i - 1, j] + 1, d[i, j - 1] + 1), d[i - 1, j - 1] + (a[i - 1] == b[j - 1] ? 0 : 1));
        return d[a.Length, b.Length];
    }

    [Fact]
    public void Every_name_is_spelled_one_way()
    {
        // each word of each name, as the case spells it; capitals without accents are the game's style for titles
        var words = Investigation1People.Table.SelectMany(p => p.Name.Split(' ')).Distinct().ToList();
        // Faults are collected rather than asserted one by one, so a failing run lists them all.
        var faults = new List<string>();
        foreach (var (where, rich) in AllTexts())
        foreach (Match m in Regex.Matches(RichText.Strip(rich), @"\p{L}+"))
        {
            var w = m.Value;
            if (w.Length < 4 || !char.IsUpper(w[0])) continue;
            // a word that is one of the names, as written or in the capitals of a title
            if (words.Any(name => w == name || (w == w.ToUpperInvariant() && Unaccented(w) == Unaccented(name).ToUpperInvariant()))) continue;
            // Exact names have already been skipped, so two people with similar names do not
            // accuse each other. Distance 0 counts too: « Noemie » for « Noémie » is a fault,
            // while « NOEMIE » was let through as a title.
            foreach (var name in words)
            {
                if (w.Length >= 5 && Distance(Unaccented(w).ToLowerInvariant(), Unaccented(name).ToLowerInvariant()) <= 1)
                    faults.Add($"{where}: « {w} » for « {name} »");
            }
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void The_people_page_lists_the_names_the_search_knows()
    {
        // A negative result means no keyword answers the name.
        foreach (var person in Investigation1People.Table)
            Assert.True(Investigation1Scenario.Rules.FirstKeyword(person.Name, TextCulture.ToLowerFrench(person.Name)) >= 0, person.Name);
    }
}
