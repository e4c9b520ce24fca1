/*
 * Checks the tables of objects, card sets and board rows as data, then runs the two card tables
 * through RuleBook.First. Since the first matching rule wins, order is part of the rules: a broad
 * rule placed too early would take the cards of a later one. Least builds a small set for each
 * rule, and a test rig puts it in play, by flags for the camera and by button clicks for the
 * board. The remaining tests compare the messages of the two card tables and check the typography
 * of the prose.
 */
using System.Text.RegularExpressions;
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Tests.Play;
using Xunit.Abstractions;

namespace Enquete.Tests.Scenarios;

/// <summary>The three rule tables of investigation 1 read whole: printed, in order, and no rule hidden behind an earlier one.</summary>
public class Investigation1TablesTests(ITestOutputHelper output)
{
    static string List(int[]? slots) => slots == null || slots.Length == 0 ? "-" : string.Join(",", slots);

    /// <summary>The title of a message: its first bold run, without the padding.</summary>
    static string Title(Message? m) => m == null ? "-" : Regex.Match(m.Head, @"<b>\s*([^<\n]*)").Groups[1].Value.Trim();

    /// <summary>
    /// A rule without a count prints "any", and empty lists, a missing guard or a missing message
    /// print "-", so the columns stay aligned.
    /// </summary>
    static string Row(CardRule<Investigation1Case> r) =>
        $"{r.Id,-7}| {List(r.Cards),-24}| {(r.AnyOf.Length > 0 ? "one of " + List(r.AnyOf) : ""),-40}| {r.Count?.ToString() ?? "any",-4}| "
        + $"{r.Guard?.ToString() ?? "-",-3}| {List(r.Reveals),-12}| {List(r.Discards),-28}| {(r.Also != null ? "also " : "")}{Title(r.Message)}{(r.Effect != null ? " + effect" : "")}";

    [Fact]
    public void The_tables_are_printed_in_the_games_order()
    {
        // The tables are written out before the assertions, so the listing is there to read when
        // one of them fails.
        foreach (var r in Investigation1Objects.Table)
            output.WriteLine($"{r.Id,-4}| {string.Join(" or ", r.Names),-24}| +{r.Progression,-3}| {r.Shape?.ToString() ?? "none",-8}| "
                + $"{List(r.Reveals),-12}| {List(r.Discards),-4}| {Title(r.Message)}{(r.NoCamera != null ? " (own text without the camera)" : "")}");
        foreach (var r in Investigation1Cards.Table) output.WriteLine(Row(r));
        foreach (var r in Investigation1Associations.Table) output.WriteLine(Row(r));

        Assert.Equal(Enumerable.Range(1, 18).Select(i => "O" + i), Investigation1Objects.Table.Select(r => r.Id));
        Assert.Equal(Enumerable.Range(1, 19).Select(i => "C" + i), Investigation1Cards.Table.Select(r => r.Id));
        Assert.Equal(Enumerable.Range(1, 19).Select(i => "row " + i), Investigation1Associations.Table.Select(r => r.Id));
        var names = Investigation1Objects.Table.SelectMany(r => r.Names).ToList();
        // A name may belong to one rule only: other tests look a rule up by object name with
        // Single, which throws on a second match.
        Assert.Equal(names.Distinct(), names);
        Assert.Equal(100f, Investigation1Objects.Table.Take(14).Sum(r => r.Progression));
        // The last four objects, those of the hiding place, must total exactly the 10 points that
        // the phone call takes off the gauge.
        Assert.Equal(10f, Investigation1Objects.Table.Skip(14).Sum(r => r.Progression));
    }

    [Fact]
    public void The_board_writes_the_cameras_messages_with_the_diarys_title_on_its_own_line()
    {
        var cards = Investigation1Cards.Table;
        var rows = Investigation1Associations.Table;
        // Card rule i and board row i are paired by position, so a rule inserted in one table
        // needs its partner at the same index in the other. All rows but the second must share the
        // very message object; the second is a copy with another head.
        for (int i = 0; i < rows.Length; i++)
            if (i == 1) Assert.Equal(cards[i].Message! with { Head = "<size=42><b>  JOURNAL INTIME\n</b></size>\n<size=25>" }, rows[i].Message);
            else Assert.Same(cards[i].Message, rows[i].Message);
    }

    /// <summary>The fewest cards that satisfy a rule: its own, one of its suspects, and three of the six for the final deduction.</summary>
    static int[] Least(CardRule<Investigation1Case> r) =>
        r.Also != null && r.Cards.Length == 0 ? [13, 14, 15] : [.. r.Cards, .. r.AnyOf.Take(1)];

    [Fact]
    public void No_card_set_is_hidden_behind_an_earlier_one()
    {
        var table = Investigation1Cards.Table;
        for (int j = 0; j < table.Length; j++)
        {
            // A new rig for each rule keeps the cards flagged for one from matching in the next.
            var rig = Rigs.Enquete1();
            // The six deductions are on the board for every rule, not just the final one, so none
            // of the rules is tried without them.
            foreach (var n in Investigation1Gauges.SixDeductions) rig.Board.Reveal(n);
            foreach (var n in Least(table[j])) rig.Flags[n] = true;
            rig.Frame();
            // An index below j means that an earlier rule takes the same cards: a result of 2 for
            // j = 5 would say that the third rule hides the sixth.
            Assert.Equal((table[j].Id, j), (table[j].Id, RuleBook<Investigation1Case>.First(table, rig.Script.Case)));
        }
    }

    [Fact]
    public void No_slot_set_is_hidden_behind_an_earlier_one()
    {
        var table = Investigation1Associations.Table;
        for (int j = 0; j < table.Length; j++)
        {
            var rig = Rigs.Enquete1NoAR();
            var slots = Least(table[j]);
            // The slots are revealed and a frame is run before the menu opens; the set is then
            // chosen by clicking each slot's button, as a player would.
            foreach (var n in slots) rig.Board.Reveal(n);
            rig.Frame();
            rig.Script.BtnIndiceMenu(true);
            foreach (var n in slots) rig.Object("BtnAidePreuve" + n).Get<Button>()!.Click();
            Assert.Equal((table[j].Id, j), (table[j].Id, RuleBook<Investigation1Case>.First(table, rig.Script.Case)));
        }
    }

    /// <summary>Every message's prose, the part that is ours between the game's heads and tails.</summary>
    static IEnumerable<(string Id, string Body)> Bodies() =>
        Investigation1Objects.Table.Select(r => (r.Id, r.Message.Body))
            .Concat(Investigation1Cards.Table.Where(r => r.Message != null).Select(r => (r.Id, r.Message!.Body)));

    [Fact]
    public void The_prose_keeps_french_typography()
    {
        // The board's rows need no pass of their own, as their messages are those of the cards,
        // with only one head changed.
        foreach (var (id, body) in Bodies())
        {
            // the final deduction's bold word is written as the game quotes it
            var text = Regex.Replace(body.Replace("<b>homicide!</b>", ""), "<[^>]+>", "");
            // The length is measured without tags, so a body made of little but markup fails.
            Assert.True(text.Length > 60, id);
            Assert.DoesNotContain('\'', text);
            // A mark after a plain space or straight after a letter fails; only a no-break space
            // may come before it, and the opening guillemet below needs one after it.
            Assert.DoesNotMatch(@"[^\u00A0][:;?!»]", text);
            Assert.DoesNotMatch("«[^\u00A0]", text);
        }
    }
}
