using System.Text.RegularExpressions;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Platform.Text;
using Xunit.Abstractions;

namespace Enquete.Tests.Scenarios;

/// <summary>
/// The clue map of investigation 1: everything the game asks the players to type or know is printed on
/// a card they hold, or written in a message they were shown, by the time they need it.
/// </summary>
public class Investigation1ClueMapTests(ITestOutputHelper output)
{
    static readonly ClueWalk Walk = ClueWalk.Play();

    [Fact]
    public void A_player_who_knows_nothing_reads_every_keyword_before_typing_it_and_finds_every_card()
    {
        foreach (var step in Walk.Steps) output.WriteLine(step);

        var unread = Investigation1Scenario.Rules.Keywords.Where(k => !Walk.Fired(k.Id)).Select(k => k.Id + " " + k.Forms[0]);
        Assert.Empty(unread);
        Assert.True(Walk.Fired("phone"), "the phone's code is read nowhere before the phone");
        Assert.Empty(Enumerable.Range(1, Investigation1Scenario.Slots - 1).Where(n => !Walk.Held.Contains(n)).Select(ClueWalk.LabelOf));
        Assert.Superset(new HashSet<int>([.. Investigation1Cards.Proofs, Investigation1Case.Suspect('D')]), Walk.Held);
    }

    /// <summary>Where each keyword that opens the way is first read: on the card the story puts it on.</summary>
    [Theory]
    [InlineData("S5", "29")]
    [InlineData("S9", "29")]
    [InlineData("S10", "35")]
    [InlineData("S3", "27")]
    [InlineData("S4", "30")]
    [InlineData("S8", "3")]
    [InlineData("S6", "11")]
    [InlineData("S7", "32")]
    [InlineData("S11", "32")]
    [InlineData("S1", "11")]
    [InlineData("S2", "I")]
    [InlineData("S12", "Base")]
    [InlineData("S13", "33")]
    [InlineData("S14", "33")]
    [InlineData("S15", "11")]
    [InlineData("S16", "M")]
    [InlineData("S17", "Base")]
    [InlineData("S18", "11")]
    [InlineData("S19", "11")]
    [InlineData("S20", "10")]
    [InlineData("S21", "10")]
    [InlineData("S22", "Base")]
    public void A_keyword_is_first_read_on_its_card(string keyword, string card)
    {
        var rule = Investigation1Scenario.Rules.Keywords.Single(k => k.Id == keyword);
        var first = Walk.Read.First(r => rule.Forms.Any(f => (rule.AsTyped ? r.Text : TextCulture.ToLowerFrench(r.Text)).Contains(f, StringComparison.Ordinal)));
        Assert.Equal(card, first.From);
    }

    [Fact]
    public void The_phone_code_is_the_sons_birth_date_on_the_bracelet_found_before_the_phone()
    {
        var bracelet = ClueWalk.FaceOf("6").Texts.ToList();
        Assert.Contains("Joseph", bracelet);
        Assert.Contains(bracelet, t => ClueWalk.Digits(t) == Investigation1Phone.Code);
        Assert.True(Walk.Steps.IndexOf("O1") < Walk.Steps.IndexOf("row 3"));
    }

    /// <summary>Where a paper gives someone's age beside their name (Julie Finnigan, 14 ans), it is the age their record gives.</summary>
    [Fact]
    public void The_ages_printed_beside_a_name_are_the_ages_of_the_records()
    {
        var records = Investigation1Scenario.Rules.Keywords
            .Select(k => (Name: k.Forms[0], Age: Regex.Match(k.Message.Text, @"AGE:\s*</b>\s*(\d+)|AGE:\s*(\d+)")))
            .Where(r => r.Age.Success)
            .ToDictionary(r => r.Name, r => r.Age.Groups[1].Success ? r.Age.Groups[1].Value : r.Age.Groups[2].Value);
        Assert.Equal(11, records.Count);

        var printed = Walk.Read.SelectMany(r => Regex.Matches(TextCulture.ToLowerFrench(r.Text), @"([a-zé]+ [a-zé]+), (\d+)\u00A0ans"))
            .Select(m => (Name: m.Groups[1].Value.Replace('é', 'e'), Age: m.Groups[2].Value))
            .Where(p => records.ContainsKey(p.Name))
            .ToList();
        Assert.True(printed.Count >= 4, string.Join(", ", printed));
        Assert.All(printed, p => Assert.Equal((p.Name, records[p.Name]), p));
    }

    /// <summary>The facts each right answer of the questionnaire rests on, read together on one card or in one message.</summary>
    [Theory]
    [InlineData(0, "David Irman")]
    [InlineData(1, "noyade")]
    [InlineData(2, "Harry Milton", "Phil Davis")]
    [InlineData(2, "NY-567-US", "Harry Milton")]
    [InlineData(3, "Amity Road", "ce soir")]
    [InlineData(4, "Julie Finnigan", "Amity Road", "un homme")]
    public void The_questionnaires_right_answers_rest_on_what_was_read(int question, params string[] facts)
    {
        Assert.InRange(question, 0, Investigation1Questionnaire.Questions.Length - 1);
        var lowered = facts.Select(TextCulture.ToLowerFrench).ToArray();
        Assert.Contains(Walk.Read.GroupBy(r => r.From),
            card => lowered.All(f => card.Any(r => TextCulture.ToLowerFrench(r.Text).Contains(f, StringComparison.Ordinal))));
    }
}
