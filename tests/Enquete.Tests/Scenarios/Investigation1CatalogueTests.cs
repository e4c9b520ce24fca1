/*
 * Checks the printed text of each card in investigation 1 and how touching a slot brings it up.
 * The first tests read Investigation1Catalogue.Table directly: exact heads and endings for chosen
 * cards, then order, titles and French typography for the whole table. The last two go through a
 * camera rig and compare the message panel with the same table, for a found slot and for a hidden
 * one.
 */
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Tests.Play;
using Xunit.Abstractions;

namespace Enquete.Tests.Scenarios;

public class Investigation1CatalogueTests(ITestOutputHelper output)
{
    /// <summary>
    /// These two titles separate the parts of a text and must match the table character for
    /// character, line breaks included, because the tests cut the texts at them.
    /// </summary>
    const string Description = "<b>DESCRIPTION:</b>\n";
    const string Opinion = "\n\n<b>AVIS DE DETECTIVE:</b>\n";

    /// <summary>
    /// Single throws when a label is missing or appears twice, so each lookup also checks that the
    /// label is unique.
    /// </summary>
    static string TextOf(string label) => Investigation1Catalogue.Table.Single(d => d.Label == label).Text;

    /// <summary>
    /// A card's text as the game prints it: its head, what stands between the head and the description
    /// title (a blank line, and a suspect's identity lines), then the two proses, then its end (the
    /// discard note, three line breaks, or nothing).
    /// </summary>
    [Theory]
    [InlineData("1", "<b><size=36>         EVIDENCE N°1</size>\n\nNOM: </b>Ecchymoses", "\n\n", "")]
    [InlineData("4", "<size=36><b>         EVIDENCE N°4</b></size>\n\n<b>NOM: </b>Téléphone", "\n\n",
        "\n\n\n<size=26><i>   Carte défaussée: 35</i></size>")]
    [InlineData("5", "<b><size=36>         EVIDENCE N°5</size>\n\nNOM: </b>Porte cravate", "\n\n", "\n\n\n")]
    [InlineData("6", "<b><size=36>         EVIDENCE N°6</size>\n\nNOM: </b>Médaillon", "\n\n", "\n\n\n")]
    [InlineData("10", "<b><size=36>  EVIDENCE N°10 et 11</size>\n\nNOM: </b>Journal du jour", "\n\n", "")]
    [InlineData("11", "<b><size=36>  EVIDENCE N°10 et 11</size>\n\nNOM: </b>Journal du jour", "\n\n", "")]
    [InlineData("13", "<b><size=36>        EVIDENCE N°13</size>\n\nNOM: </b>Cirrhose du foie", "\n\n",
        "\n\n\n<size=26><i>   Cartes défaussées: 12 et 25</i></size>")]
    [InlineData("41", "<b><size=36>         EVIDENCE N°41</size>\n\nNOM: </b>Camouflage d'homicide", "\n\n",
        "\n\n\n<size=26><i>   Cartes défaussées:\n7, 8, 13, 14, 15, 21, 24 et 40</i></size>")]
    [InlineData("A", "<b><size=36>         SUSPECT A</size>\n\nNOM: </b>David Irman",
        "\n\n<b>SEXE:</b> M\n<b>AGE:</b> 47 ans.\n<b>CASIER JUDICIAIRE: </b>VIERGE\n", "")]
    [InlineData("D", "<b><size=36>         SUSPECT D</size>\n\nNOM: </b>Phil Davis", "\n\nSEXE: M\nAGE: 61 ans.\nCASIER JUDICIAIRE: <b>VIERGE</b>\n", "")]
    [InlineData("L", "<b><size=36>         SUSPECT L</size>\n\nNOM: </b>Croquemitaine", "\n\n", "")]
    public void A_card_reads_head_then_description_then_opinion_then_its_end(string label, string head, string beforeDescription, string end)
    {
        var text = TextOf(label);
        Assert.StartsWith(head + beforeDescription + Description, text);
        Assert.EndsWith(end, text);

        // Removes the known head and ending, then splits on the opinion title: exactly two proses
        // must remain.
        var proses = text[(head + beforeDescription + Description).Length..^end.Length].Split(Opinion);
        Assert.Equal(2, proses.Length);
        // A prose may hold no tag and no whitespace at either end. Line breaks or a discard note
        // that the row does not announce would stay attached to the opinion and fail here.
        Assert.All(proses, p => Assert.Matches(@"^[^\s<>]([^<>]*[^\s<>])?$", p));
    }

    [Fact]
    public void Slots_10_and_11_show_the_same_newspaper()
    {
        Assert.Equal(TextOf("10"), TextOf("11"));
    }

    [Fact]
    public void Every_card_of_the_box_has_exactly_one_description_in_the_order_of_the_board()
    {
        // The 43 numbers then the 13 letters, 56 labels in all. The comparison is by sequence, so
        // a missing, repeated or misplaced card fails.
        var labels = Enumerable.Range(1, 43).Select(k => k.ToString()).Concat("ABCDEFGHIJKLM".Select(c => c.ToString()));
        Assert.Equal(labels, Investigation1Catalogue.Table.Select(d => d.Label));
    }

    /// <summary>Prints the table and checks each card from its own data: titled with its own name, two proses in French typography.</summary>
    [Fact]
    public void Every_description_is_titled_with_its_card_and_carries_two_french_proses()
    {
        foreach (var (label, text) in Investigation1Catalogue.Table)
        {
            output.WriteLine($"--- {label}\n{text}");
            var title = char.IsDigit(label[0]) ? (label is "10" or "11" ? "EVIDENCE N°10 et 11" : "EVIDENCE N°" + label) : "SUSPECT " + label;
            // The two opening tags may come in either order. The "</" right after the title keeps
            // card 1 from passing with the title of card 13.
            Assert.Matches(@"^(<b><size=36>|<size=36><b>) +" + title + "</", text);

            var start = text.IndexOf(Description, StringComparison.Ordinal) + Description.Length;
            // This is where the description ends. Without an opinion title it is -1, and the slice
            // taken below throws, which fails the test.
            var afterOpinion = text.IndexOf(Opinion, StringComparison.Ordinal);
            var opinion = text[(afterOpinion + Opinion.Length)..];
            // The opinion stops at its first line break, which leaves out the closing breaks and
            // any discard note.
            var cut = opinion.IndexOf('\n');
            foreach (var prose in new[] { text[start..afterOpinion], cut < 0 ? opinion : opinion[..cut] })
            {
                Assert.True(prose.Length > 20, $"{label}: «{prose}»");
                Assert.DoesNotContain("'", prose);
                // Refuses a plain space before : ; ? ! or », a plain space after «, and : ; ? !
                // stuck to the previous character. A no-break space before the mark passes, while
                // "Quoi ?" with a plain space and "Quoi?" both fail.
                Assert.DoesNotMatch(@" [:;?!»]|« |[^\u00a0 ][:;?!]", prose);
            }
        }
    }

    /// <summary>
    /// Slots above 43 map to letters, so 47 shows card D. A message is written first to prove that
    /// the card's text replaces it.
    /// </summary>
    [Theory]
    [InlineData(41, "41")]
    [InlineData(47, "D")]
    [InlineData(11, "11")]
    public void With_the_camera_touching_a_found_slot_shows_its_card_over_the_message_and_clears_its_badge(int slot, string label)
    {
        var rig = Rigs.Enquete1();
        rig.Board.Reveal(slot);
        rig.Frame();
        rig.Script.Play.Write("un message de découverte");

        rig.Script.BtnHelpCardTuto(slot);

        Assert.True(rig.Active(ObjectNames.PanneauDAffichage));
        Assert.Equal(TextOf(label), rig.LabelOf(ObjectNames.PanneauDAffichage).Text);
        Assert.False(rig.Board.Badge(slot)!.ActiveSelf);
    }

    [Fact]
    public void With_the_camera_touching_a_hidden_slot_shows_nothing_but_clears_its_badge()
    {
        var rig = Rigs.Enquete1();
        rig.Frame();
        rig.Script.Play.Write("un message de découverte");
        // The slot was not revealed, so its badge is lit by hand; otherwise the last check could
        // not show that the touch clears it.
        rig.Board.Badge(47)!.SetActive(true);

        rig.Script.BtnHelpCardTuto(47);

        Assert.False(rig.Active(ObjectNames.PanneauDAffichage));
        Assert.Equal("un message de découverte", rig.LabelOf(ObjectNames.PanneauDAffichage).Text);
        Assert.False(rig.Board.Badge(47)!.ActiveSelf);
    }
}
