using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenarios.Tutorial;
using Xunit.Abstractions;

namespace Enquete.Tests.Play;

/// <summary>
/// The rule tables read as data: each is printed one line a rule, its ids are unique, and no rule of a
/// first-match table is hidden behind an earlier one that matches everything it matches.
/// </summary>
public class RuleTableTests(ITestOutputHelper output)
{
    public static TheoryData<string> Books => ["Investigation1", "Tutorial"];

    static IEnumerable<(string Table, IReadOnlyList<string> Lines, IReadOnlyList<string> Ids)> Tables(string book) => book == "Tutorial"
        ? Of(TutorialScenario.Rules)
        : Of(Investigation1Scenario.Rules);

    static IEnumerable<(string, IReadOnlyList<string>, IReadOnlyList<string>)> Of<T>(RuleBook<T> rules) where T : IPlayCase
    {
        yield return ("objects", rules.Objects.Select(RuleLines.Of).ToList(), rules.Objects.Select(r => r.Id).ToList());
        yield return ("cards", rules.Cards.Select(RuleLines.Of).ToList(), rules.Cards.Select(r => r.Id).ToList());
        yield return ("associations", rules.Associations.Select(RuleLines.Of).ToList(), rules.Associations.Select(r => r.Id).ToList());
        yield return ("keywords", rules.Keywords.Select(RuleLines.Of).ToList(), rules.Keywords.Select(r => r.Id).ToList());
        yield return ("hints", rules.Hints.Select(h => h.Id).ToList(), rules.Hints.Select(h => h.Id).ToList());
    }

    [Theory]
    [MemberData(nameof(Books))]
    public void Each_table_prints_one_line_a_rule_under_unique_ids(string book)
    {
        foreach (var (table, lines, ids) in Tables(book))
        {
            output.WriteLine($"{book} — {table}");
            foreach (var line in lines) output.WriteLine("  " + line);
            Assert.Equal(ids.Count, ids.Distinct().Count());
            Assert.All(lines, line => Assert.False(string.IsNullOrWhiteSpace(line)));
        }
    }

    [Theory]
    [MemberData(nameof(Books))]
    public void No_card_set_is_hidden_behind_an_earlier_one(string book)
    {
        var shadowed = book == "Tutorial"
            ? Shadowed(TutorialScenario.Rules.Cards).Concat(Shadowed(TutorialScenario.Rules.Associations))
            : Shadowed(Investigation1Scenario.Rules.Cards).Concat(Shadowed(Investigation1Scenario.Rules.Associations));
        Assert.Empty(shadowed);
    }

    [Fact]
    public void A_rule_that_matches_everything_a_later_one_does_is_reported()
    {
        CardRule<Investigation1Case>[] table =
        [
            new("wide", [26], null),
            new("narrow", [26, 39], 2),
            new("counted", [8], 1),
            new("other count", [8, 12], 2),
        ];
        Assert.Equal(["wide hides narrow"], Shadowed(table));
    }

    /// <summary>Pairs where the earlier rule matches every hand the later one matches, so the later one never fires.</summary>
    static IEnumerable<string> Shadowed<T>(CardRule<T>[] table) where T : IPlayCase
    {
        for (int j = 0; j < table.Length; j++)
        for (int i = 0; i < j; i++)
            if (Covers(table[i], table[j])) yield return table[i].Id + " hides " + table[j].Id;
    }

    static bool Covers<T>(CardRule<T> earlier, CardRule<T> later) where T : IPlayCase
    {
        if (earlier.Also != null || later.Also != null) return false;
        if (earlier.Count is int n && later.Count != n) return false;
        if (!earlier.Cards.All(c => later.Cards.Contains(c))) return false;
        // an earlier "one of" is met by every later hand only if the later rule always holds one of them
        return earlier.AnyOf.Length == 0 || later.Cards.Any(earlier.AnyOf.Contains)
            || later.AnyOf.Length > 0 && later.AnyOf.All(earlier.AnyOf.Contains);
    }
}
