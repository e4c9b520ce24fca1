/*
 * Compares the suspects' record cards with the search results and with the table of records behind
 * them. The search's message is stripped of tags and read with patterns, then its values are
 * looked for among the card's texts, both sides folded by Notebook.Fold so that case, accents and
 * no-break spaces do not matter. Other tests check the portraits, the names the killers' cards
 * carry, and a date that one card must not show.
 */
using System.Text.RegularExpressions;
using Enquete.Game.Faces;
using Enquete.Game.Scenarios;
using Enquete.Game.Scenarios.Investigation1;

namespace Enquete.Tests.Scenarios;

/// <summary>A suspect's record card tells what searching the name tells: the age, the sex and the criminal record.</summary>
public class SuspectFacesTests
{
    static CardFace Face(string letter) => ScenarioFaces.Find(Investigation1Faces.Deck, letter)!;

    /// <summary>
    /// Without the tags, a label and its value stand side by side for the patterns to match.
    /// </summary>
    static string Plain(string rich) => Regex.Replace(rich, "<[^>]*>", "");

    [Theory]
    [InlineData("A", "david irman")]
    [InlineData("B", "josette irman")]
    [InlineData("C", "joseph irman")]
    [InlineData("D", "phil davis")]
    [InlineData("E", "richard davis")]
    [InlineData("F", "lily perez")]
    [InlineData("G", "alyson mayers")]
    [InlineData("H", "noemie mayers")]
    [InlineData("I", "john finnigan")]
    [InlineData("J", "julie finnigan")]
    [InlineData("K", "arnold smith")]
    public void A_record_card_carries_the_name_age_and_record_that_the_search_gives(string letter, string name)
    {
        // Single throws unless exactly one row of the table has this form, so an ambiguous name
        // fails here.
        var search = Investigation1Keywords.Table.Single(r => r.Forms.Contains(name));
        var record = Plain(search.Message.Body);
        // A pattern that does not match gives an empty string, not an exception, hence the
        // NotEmpty checks below.
        string age = Regex.Match(record, @"AGE:\s*(\d+ ans)").Groups[1].Value;
        string casier = Regex.Match(record, @"CASIER JUDICIAIRE:\s*([^\n]+)").Groups[1].Value.Trim();
        string sex = Regex.Match(record, @"SEXE:\s*([MF])").Groups[1].Value;
        var texts = Face(letter).Texts.Select(Notebook.Fold).ToList();

        Assert.NotEmpty(age);
        Assert.NotEmpty(casier);
        // The name may be part of a longer text, but the age, record and sex must each be a whole
        // text of the card once folded.
        Assert.Contains(texts, t => t.Contains(Notebook.Fold(search.Forms[0]), StringComparison.Ordinal));
        Assert.Contains(Notebook.Fold(age), texts);
        Assert.Contains(Notebook.Fold(casier), texts);
        Assert.Contains(Notebook.Fold(sex), texts);
        // the search's own answer reveals that very card
        Assert.Equal([Investigation1Case.Suspect(letter[0])], search.Reveals!);
    }

    [Fact]
    public void Eleven_suspects_have_a_portrait_each_their_own_and_the_two_faceless_killers_none()
    {
        var records = Investigation1SuspectFaces.Records;
        // Compared as a sequence, A to M: a missing, extra or misplaced record fails.
        Assert.Equal(Enumerable.Range(0, 13).Select(k => ((char)('A' + k)).ToString()), records.Select(r => r.Letter));
        Assert.All(records.Where(r => r.Letter is "L" or "M"), r => Assert.Null(r.Portrait));
        var portraits = records.Where(r => r.Letter is not ("L" or "M")).Select(r => r.Portrait).ToList();
        Assert.All(portraits, Assert.NotNull);
        Assert.Equal(portraits.Count, portraits.Distinct().Count());
        // the photo's sex and age agree with what is typed beside it
        foreach (var r in records.Where(r => r.Portrait != null))
        {
            Assert.Equal(r.Sex == "F", r.Portrait!.Female);
            // The typed age uses a no-break space, so a portrait aged 34 needs « 34 ans » with
            // that character, not an ordinary space.
            Assert.Equal(r.Age, r.Portrait.Age + "\u00A0ans");
        }
    }

    /// <summary>
    /// Names are given already folded, in lower case without accents, because the card's text is
    /// folded before the search.
    /// </summary>
    [Theory]
    [InlineData("E", "sandman")]
    [InlineData("M", "richard davis")]
    [InlineData("L", "croquemitaine")]
    [InlineData("M", "sandman")]
    public void The_killers_cards_name_each_other(string letter, string name) =>
        Assert.Contains(Face(letter).Texts, t => Notebook.Fold(t).Contains(name, StringComparison.Ordinal));

    /// <summary>
    /// Day and month pairs such as 12/5 or 12.05 and any four digits in a row are refused; a
    /// two-digit age passes.
    /// </summary>
    [Fact]
    public void Joseph_s_card_prints_no_birth_date()
    {
        // his birthday is the phone's code: it is to be worked out elsewhere
        Assert.DoesNotContain(Face("C").Texts, t => Regex.IsMatch(t, @"\d{1,2}[/.]\d{1,2}|\d{4}|2461"));
    }
}
