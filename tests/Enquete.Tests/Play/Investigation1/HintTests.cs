/*
 * Checks which help text the first investigation shows for a given board and examination progress,
 * what asking costs, and how the table of texts is laid out. The board tests build a Case1Rig, set
 * Progression, reveal slots, call HowWin and compare the panel with the row they expect. Since
 * Hint reads that expected text from Investigation1Hints.Table itself, the last test pins the ids,
 * the card numbers and the shared head and tail as literals.
 */
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;
using Xunit.Abstractions;

namespace Enquete.Tests.Play.Investigation1;

public class HintTests(ITestOutputHelper output)
{
    /// <summary>
    /// Each constant extends the one before it, so a case names only the cards that separate two
    /// steps. The trailing space must stay: without it, Wallet + "12" would end in "3112" and be
    /// parsed as one slot.
    /// </summary>
    const string Wallet = "29 30 31 ";
    const string Deductions = Wallet + "12 13 14 15 ";
    const string Reds = Deductions + "21 40 41 ";
    const string Cache = Reds + "35 43 34 38 ";

    /// <summary>Slots by their name on the card: "29", "D".</summary>
    static int[] Slots(string found) => found.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(s => char.IsLetter(s[0]) ? Investigation1Case.Suspect(s[0]) : int.Parse(s)).ToArray();

    /// <summary>
    /// Single throws on an unknown or repeated id, so a mistyped id fails here and not as a text
    /// mismatch. The flag picks the wording for play with or without the camera.
    /// </summary>
    static string Hint(string id, bool camera = true) => Investigation1Hints.Table.Single(r => r.Id == id).Text(camera);

    /// <summary>
    /// Progression must reach 100 before the wallet steps count: 99.9 with four cards found still
    /// reads hint 1. Pairs such as C and D lead to hint 15 even at 0, while A and B need 100 and
    /// are held back by card 42: at 100, "A B" reads 15 but "A B 42" falls back to 2. M needs 3, 22
    /// and 41 together; without 41 the answer is 1.
    /// </summary>
    [Theory]
    // the path through the case, one step at a time
    [InlineData(0f, "", "1")]
    [InlineData(99.9f, Wallet + "12", "1")]
    [InlineData(100f, "", "2")]
    [InlineData(100f, "29 31", "2")]
    [InlineData(100f, Wallet, "3")]
    [InlineData(100f, Wallet + "12", "4")]
    [InlineData(100f, Wallet + "12 13", "5")]
    [InlineData(100f, Wallet + "12 13 14", "6")]
    [InlineData(100f, Deductions, "7")]
    [InlineData(100f, Deductions + "21", "8")]
    [InlineData(100f, Deductions + "21 40", "9")]
    [InlineData(100f, Reds, "10")]
    // the hidden phone not rung yet: the call before the plank
    [InlineData(100f, Reds + "35", "11a")]
    [InlineData(100f, Cache, "12")]
    [InlineData(100f, Cache + "22", "13")]
    [InlineData(100f, Cache + "22 3", "14")]
    [InlineData(100f, Cache + "22 3 A", "14")]
    [InlineData(100f, Cache + "22 3 A B", "15")]
    [InlineData(100f, Cache + "22 3 42 A B", "14")]
    // the hiding place does not wait for the examination
    [InlineData(40f, "35 41", "11a")]
    [InlineData(40f, "35 41 43 34", "11a")]
    [InlineData(40f, "35 41 43 34 38", "1")]
    // the suspect pairs, whatever else is found
    [InlineData(0f, "C D", "15")]
    [InlineData(0f, "E F", "15")]
    [InlineData(0f, "G H", "15")]
    [InlineData(0f, "I J", "15")]
    [InlineData(0f, "K L", "15")]
    [InlineData(0f, "M 3 22 41", "15")]
    [InlineData(0f, "M 3 22", "1")]
    [InlineData(0f, "C E G I K", "1")]
    [InlineData(0f, "A B", "1")]
    [InlineData(100f, "A B", "15")]
    [InlineData(100f, "A B 42", "2")]
    [InlineData(100f, Reds + "35 C D", "15")]
    public void The_hint_read_follows_the_board_and_the_examination(float progression, string found, string id)
    {
        foreach (var camera in new[] { true, false })
        {
            // A new rig for each mode keeps this the first hint asked. A second one on the same
            // rig would end with another tail and break the exact comparison below.
            var rig = new Case1Rig(camera);
            rig.Rig.Set("Progression", progression);
            foreach (var n in Slots(found)) rig.Rig.Board.Reveal(n);
            rig.Script.HowWin();
            Assert.Equal(Hint(id, camera), rig.Panel);
            Assert.True(rig.Rig.Active(ObjectNames.PanneauDAffichage));
        }
    }

    [Theory]
    [InlineData(40f, "35 41")]
    [InlineData(100f, Reds + "35")]
    public void Once_the_hidden_phone_rings_the_hint_sends_the_players_under_the_floor(float progression, string found)
    {
        var rig = new Case1Rig(camera: false);
        rig.Rig.Set("Progression", progression);
        foreach (var n in Slots(found)) rig.Rig.Board.Reveal(n);
        rig.Script.HowWin();
        Assert.Equal(Hint("11a"), rig.Panel);
        Assert.Contains("RECHERCHE", rig.Panel);
        // The call is the only change between the two hints, so it alone moves the answer from 11a
        // to 11.
        rig.Case.CallVictimsPhone();
        rig.Script.HowWin();
        Assert.Contains("plancher", rig.Panel);
        // The tail is cut from the expected text because this is the second hint on the rig, and a
        // hint asked after the help is paid ends differently.
        Assert.Contains(Hint("11").Replace(PlayTexts.HintTail, ""), rig.Panel);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(100f)]
    public void With_every_card_found_the_last_advice_overrides_every_other(float progression)
    {
        var rig = new Case1Rig(camera: false);
        rig.Rig.Set("Progression", progression);
        // Slots is an exclusive bound and numbering starts at 1, so slot 0 is never revealed.
        for (int n = 1; n < Investigation1Scenario.Slots; n++) rig.Rig.Board.Reveal(n);
        rig.Script.HowWin();
        Assert.Equal(Hint("16", camera: false), rig.Panel);
        Assert.Contains("Bonne chance, détectives.", rig.Panel);
        Assert.Contains("les cartes n°3, 22 et 41 et la carte du suspect", rig.Panel);
    }

    [Fact]
    public void Five_hints_cost_30_points_in_all()
    {
        // Charging each request would give 150; the total must stop at 30, and the final score
        // must drop by the same 30.
        var rig = new Case1Rig(camera: true);
        for (int i = 0; i < 5; i++)
        {
            rig.Script.HowWin();
            rig.Rig.Frame();
        }
        Assert.Equal(30, rig.Rig.Field<int>("Malus"));
        Assert.Equal(rig.Rig.Field<int>("Score") - 30, rig.Rig.Field<int>("ScoreFinal"));
    }

    [Fact]
    public void The_hint_table_runs_1_to_16_and_keeps_the_card_numbers_of_each_step()
    {
        // Entries line up with the table by index, not by id: 11a sits at index 10 and 11 at index
        // 11, so every later id is one off. Inserting a hint means inserting an entry at the same
        // place.
        string[][] numbers =
        [
            [], [], ["(n°26)", "(n°39)"], ["(n°8)", "(n°25)", "(n°12)"], ["(n°2)", "(n°7)", "(n°23)", "(n°8)"],
            ["(n°9)", "(n°18)", "(n°27)"], ["(n°20)", "(n°19)", "(n°17)"], ["(n°26)", "(n°31)", "(n°7)"],
            ["(n°13, 14, 15, 21, 24 et 40)"], ["(n°29)", "«\u00A0verso\u00A0»"], ["(n°35)", "RECHERCHE"], [], ["(n°38)", "(n°20)", "(n°26)", "(n°27)"], ["(n°4)"],
            ["n°3, 22 et 41"], ["<b>NUMERO DE CARTE BANCAIRE</b>"], ["Bonne chance, détectives.", "n°3, 22 et 41"],
        ];
        var table = Investigation1Hints.Table;
        Assert.Equal(["1", "2", "3", "4", "5", "6", "7", "8", "9", "10", "11a", "11", "12", "13", "14", "15", "16"], table.Select(r => r.Id));
        for (int i = 0; i < table.Length; i++)
        {
            output.WriteLine($"{table[i].Id,3}  {table[i].Body}");
            foreach (var n in numbers[i]) Assert.Contains(n, table[i].Body);
            foreach (var n in numbers[i]) Assert.Contains(n, table[i].Text(false));
            // only the hints that say how to accuse differ between the modes
            Assert.Equal(table[i].Text(true) == table[i].Text(false), !table[i].Body.Contains("n°3, 22 et 41"));
            Assert.StartsWith(PlayTexts.HintHead, table[i].Text(true));
        }
        // Written out in full because the other tests build their expectations from these same
        // constants and would follow a change unnoticed.
        Assert.Equal("<size=42><b>    BESOIN D'AIDE ?</b></size><size=30>\n\n\n", PlayTexts.HintHead);
        Assert.Equal("\n\n\n</size><size=26><i>Votre score baisse de 30 points.</i></size>", PlayTexts.HintTail);
    }
}
