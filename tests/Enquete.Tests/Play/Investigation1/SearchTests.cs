/*
 * Checks the search box of the first investigation: which row a typed text matches, which cards
 * that row reveals or discards, and the text shown. Tests drive it through the rig's Search, which
 * types a text and ends the keyboard with a given status, then read the panel, the board and the
 * Clavier field. The call to the hidden phone has its own tests because its effect depends on
 * whether it has already rung and whether the plank was lifted. The last tests pin the keyword
 * table and its texts, which the earlier ones use as their expected values.
 */
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Platform.Keyboard;
using Xunit.Abstractions;

namespace Enquete.Tests.Play.Investigation1;

public class SearchTests(ITestOutputHelper output)
{
    /// <summary>
    /// Gives -1 for an id the table lacks. S0, which these tests use for no match, is not a row, so
    /// callers must handle it before indexing with this result.
    /// </summary>
    static int Row(string id) => Array.FindIndex(Investigation1Keywords.Table, r => r.Id == id);

    /// <summary>
    /// The numbers are the slot revealed and the slot discarded, with 0 for none. Text is not
    /// trimmed and inner spaces count, so " phil davis" and "phil  davis" both miss. Separators are
    /// accepted only in the listed forms: "ny 567 us" and "ny567us" match, "ny.567.us" does not,
    /// and the bank card number must be grouped 3-7-5 or not at all. Suspects are revealed by slot,
    /// not by letter: S15 reveals slot 47, the card its text calls D.
    /// </summary>
    [Theory]
    // names, in any case, with or without Noémie's accent; a stray space fails
    [InlineData("Phil Davis", "S15", 47, 0)]
    [InlineData("pHIL dAVIS", "S15", 47, 0)]
    [InlineData(" phil davis", "S0", 0, 0)]
    [InlineData("phil davis ", "S0", 0, 0)]
    [InlineData("phil  davis", "S0", 0, 0)]
    [InlineData("Noémie Mayers", "S19", 51, 0)]
    [InlineData("NOÉMIE MAYERS", "S19", 51, 0)]
    [InlineData("noemie mayers", "S19", 51, 0)]
    [InlineData("David Irman", "S12", 44, 0)]
    [InlineData("Arnold Smith", "S22", 54, 0)]
    [InlineData("harry milton", "S11", 0, 0)]
    [InlineData("Harry MILTON", "S11", 0, 0)]
    [InlineData("croquemitaine", "S1", 55, 0)]
    [InlineData("SANDMAN", "S2", 56, 0)]
    // the plate, the bank card and the serial number, in their written forms
    [InlineData("NY-567-US", "S8", 0, 0)]
    [InlineData("ny 567 us", "S8", 0, 0)]
    [InlineData("Ny_567_Us", "S8", 0, 0)]
    [InlineData("ny567us", "S8", 0, 0)]
    [InlineData("ny.567.us", "S0", 0, 0)]
    [InlineData("854_2108746_36649", "S4", 42, 30)]
    [InlineData("854-2108746-36649", "S4", 42, 30)]
    [InlineData("854 2108746 36649", "S4", 42, 30)]
    [InlineData("854210874636649", "S4", 42, 30)]
    [InlineData("854 210 874 636 649", "S0", 0, 0)]
    [InlineData("88 6125", "S3", 0, 0)]
    [InlineData("886125", "S3", 0, 0)]
    [InlineData("Verso", "S5", 35, 29)]
    [InlineData("Serial Innocent", "S6", 32, 0)]
    [InlineData("No More 2003", "S7", 0, 0)]
    // the two phone numbers: underscores, hyphens, spaces or none
    [InlineData("555_2188", "S9", 0, 0)]
    [InlineData("555-2188", "S9", 0, 0)]
    [InlineData("555 3156", "S10", 35, 0)]
    [InlineData("555_3156", "S10", 35, 0)]
    [InlineData("5553156", "S10", 35, 0)]
    [InlineData("555.3156", "S0", 0, 0)]
    [InlineData("", "S0", 0, 0)]
    public void A_typed_text_gets_its_row_s_answer_reveals_and_discards(string typed, string id, int revealed, int discarded)
    {
        foreach (var camera in new[] { true, false })
        {
            var rig = new Case1Rig(camera);
            rig.Search(typed);

            // A miss has its own text outside the table, so S0 is sorted out before Row is used as
            // an index.
            var expected = id == "S0" ? Investigation1Keywords.NoMatch : Investigation1Keywords.Table[Row(id)].Message.Text;
            Assert.Equal(expected, rig.Panel);
            Assert.True(rig.Rig.Active(ObjectNames.PanneauDAffichage));
            // The handle must be gone once the search is answered, otherwise the field would still
            // point to a finished keyboard.
            Assert.Null(rig.Rig.Field<KeyboardHandle?>("Clavier"));
            // Goes through the whole board and not just the expected slot, so a row that reveals
            // or discards one card too many fails as well. The loop starts at 1, which is why 0
            // can stand for no card: no slot ever equals it.
            for (int n = 1; n < Investigation1Scenario.Slots; n++)
            {
                // A revealed card shows its own name and badge; the others must still carry the
                // hidden label with the badge off.
                Assert.Equal(n == revealed ? rig.Rig.Board.NameOf(n) : EvidenceBoard.Hidden, rig.Rig.Board.LabelOf(n));
                Assert.Equal(n == revealed, rig.Rig.Board.Badge(n)!.ActiveSelf);
                Assert.Equal(n == discarded, rig.Rig.Board.ImageOf(n)!.Tint == PlayColors.Discarded);
            }
        }
    }

    [Fact]
    public void The_first_call_makes_the_phone_ring_under_the_plank_and_every_call_shows_card_35()
    {
        var rig = new Case1Rig(camera: false);
        rig.Rig.Set("Progression", 100f);
        // Switched off by hand so that finding it lit below can only be the work of the call.
        rig.Case.PhoneLight!.SetActive(false);
        rig.Search("555-3156");
        Assert.True(rig.Case.PhoneLight.ActiveSelf);
        Assert.True(rig.Plank.Enabled);
        // The first call takes the examination back from 100 to 90.
        Assert.Equal(90f, rig.Rig.Field<float>("Progression"));
        // One routine is now running; the count is read again after the second call to show that
        // no other was started.
        Assert.Equal(1, rig.Rig.Context.Routines.Count);
        Assert.Equal("35", rig.Rig.Board.LabelOf(35));

        // the players are told to put card 35 aside; the next call shows it again, and does nothing else
        rig.Rig.Board.Badge(35)!.SetActive(false);
        // Label and badge are both put back to hidden, so card 35 can only reappear through the
        // second search and not as a leftover of the first.
        rig.Rig.Object("BtnAidePreuve35").Label!.Text = EvidenceBoard.Hidden;
        rig.Case.PhoneLight.SetActive(false);
        // Typed without the hyphen this time: both forms lead to S10, and the phone counts as
        // already called whichever was used.
        rig.Search("5553156");
        Assert.Equal("35", rig.Rig.Board.LabelOf(35));
        Assert.True(rig.Rig.Board.Badge(35)!.ActiveSelf);
        Assert.False(rig.Case.PhoneLight.ActiveSelf);
        Assert.Equal(90f, rig.Rig.Field<float>("Progression"));
        // Still one routine and still 90: the repeated call neither restarts the ringing nor
        // touches the examination again.
        Assert.Equal(1, rig.Rig.Context.Routines.Count);
        Assert.Equal(Investigation1Keywords.Table[Row("S10")].Message.Text, rig.Panel);
    }

    [Fact]
    public void After_the_plank_is_lifted_a_call_rings_nothing_but_still_shows_card_35()
    {
        var rig = new Case1Rig(camera: true);
        rig.Search("555 3156");
        // The order matters: the phone has to ring first, so that lifting the plank has a light
        // and a routine to stop.
        rig.Case.OpenHidingPlace();
        // Put back to 100 so that another drop caused by the second call would be seen.
        rig.Rig.Set("Progression", 100f);
        rig.Search("555 3156");
        Assert.False(rig.Case.PhoneLight!.ActiveSelf);
        Assert.Equal(100f, rig.Rig.Field<float>("Progression"));
        Assert.Equal(0, rig.Rig.Context.Routines.Count);
    }

    [Theory]
    [InlineData(KeyboardStatus.Canceled)]
    [InlineData(KeyboardStatus.LostFocus)]
    public void A_search_given_up_shows_nothing_and_lets_the_keyboard_go(KeyboardStatus status)
    {
        var rig = new Case1Rig(camera: true);
        var before = rig.Panel;
        // The text is a valid keyword that would reveal slot 47, so an unchanged board proves that
        // the status alone stops the search.
        rig.Search("phil davis", status);
        Assert.Null(rig.Rig.Field<KeyboardHandle?>("Clavier"));
        // The platform keyboard still returns the handle after the script has dropped it, which
        // lets the test see that its text was emptied too.
        Assert.Equal("", rig.Rig.Context.Keyboard.Current!.Text);
        Assert.False(rig.Rig.Active(ObjectNames.PanneauDAffichage));
        Assert.Equal(before, rig.Panel);
        Assert.Equal(EvidenceBoard.Hidden, rig.Rig.Board.LabelOf(47));
    }

    [Fact]
    public void The_keyword_table_reads_in_order_and_each_form_answers_its_own_row()
    {
        var table = Investigation1Keywords.Table;
        // Pins both the order and the count: ids run from S1 to S22 without a gap, so a new row
        // must extend this range.
        Assert.Equal(Enumerable.Range(1, 22).Select(i => "S" + i), table.Select(r => r.Id));
        foreach (var row in table)
        {
            output.WriteLine($"{row.Id,-4} {(row.AsTyped ? "as typed" : "lower"),-8} [{string.Join(" | ", row.Forms)}]" +
                $" reveals {string.Join(",", row.Reveals ?? [])} discards {string.Join(",", row.Discards ?? [])}" +
                $" — {row.Message.Head.Replace("\n", "\\n")}");
            // Looks up each accepted form and follows the returned index back to its row. A form
            // shared by two rows cannot pass for both, since one of them would get the other's
            // index.
            foreach (var form in row.Forms)
                Assert.Equal(row.Id, table[Investigation1Scenario.Rules.FirstKeyword(form, form)].Id);
            // Head and tail are pinned elsewhere; here it is enough that no row leaves the players
            // with an empty answer.
            Assert.False(string.IsNullOrWhiteSpace(row.Message.Body));
        }
        // only the phone numbers are compared as typed
        Assert.Equal(["S9", "S10"], table.Where(r => r.AsTyped).Select(r => r.Id));
    }

    /// <summary>
    /// Full texts as literals, because the search tests compare the panel with the table and would
    /// accept any edit made there. Spacing is part of what is pinned and differs from row to row:
    /// S20 to S22 have no line break before the closing bold tag, S14 has no space before VIERGE,
    /// and S22 indents its last line. Evening these out in the table breaks the matching case here.
    /// </summary>
    public static TheoryData<string, string> Exact => new()
    {
        { "S0", "<size=42><b>AUCUNE CORRESPONDANCE\n</b></size>\n\n<size=25>\nVotre recherche est fausse ou incomplète.\n</size>" },
        { "S11", "<size=42><b>AUCUNE CORRESPONDANCE\n</b></size>\n\n<size=25>\nAucune personne du nom de Harry Milton n'est trouvable dans nos fichiers.\n\n</size>" },
        { "S5", "<size=42><b> VERSO\n</b></size>\n\n<size=25>\nElémentaire, il suffisait de la retourner.\n\n</size><size=32><i><b>Prenez la carte n° </b></i></size><size=42><b>35</b></size>\n\n<size=26><i>   Défaussez la carte 29</i></size>" },
        { "S12", "<size=42><b>     DAVID IRMAN\n</b></size>\n\n<size=25>\n\n\n<b>SEXE:</b> M\n<b>AGE: </b>47 ans.\n<b>CASIER JUDICIAIRE: </b>VIERGE\n\n\n\n</size><size=28><i><b>Prenez la carte n° </b></i></size><size=36><b>A</b></size>" },
        { "S13", "<size=42><b>   JOSETTE IRMAN\n</b></size>\n\n<size=25>\n\n\n<b>SEXE:</b> F\n<b>AGE: </b>56 ans.\n<b>CASIER JUDICIAIRE: </b>VIERGE\n\n\n\n</size><size=28><i><b>Prenez la carte n° </b></i></size><size=36><b>B</b></size>" },
        { "S14", "<size=42><b>     JOSEPH IRMAN\n</b></size>\n\n<size=25>\n\n\n<b>SEXE:</b> M\n<b>AGE:</b> 13 ans/MORT.\n<b>CASIER JUDICIAIRE:</b>VIERGE\n\n\n\n</size><size=28><i><b>Prenez la carte n° </b></i></size><size=36><b>C</b></size>" },
        { "S15", "<size=42><b>     PHIL DAVIS\n</b></size>\n\n<size=25>\n\n\n<b>SEXE:</b> M\n<b>AGE: </b>61 ans.\n<b>CASIER JUDICIAIRE: </b>VIERGE\n\n\n\n</size><size=28><i><b>Prenez la carte n° </b></i></size><size=36><b>D</b></size>" },
        { "S16", "<size=42><b>     RICHARD DAVIS\n</b></size>\n\n<size=25>\n\n\n<b>SEXE:</b> M\n<b>AGE:</b> 19 ans/MORT.\n<b>CASIER JUDICIAIRE: </b>SERIAL KILLER\n\n\n\n</size><size=28><i><b>Prenez la carte n° </b></i></size><size=36><b>E</b></size>" },
        { "S17", "<size=42><b>     LILY PEREZ\n</b></size>\n\n<size=25>\n\n\n<b>SEXE: </b>F\n<b>AGE: </b>36 ans.\n<b>CASIER JUDICIAIRE: </b>VIERGE\n\n\n\n</size><size=28><i><b>Prenez la carte n° </b></i></size><size=36><b>F</b></size>" },
        { "S18", "<size=42><b>   ALYSON MAYERS\n</b></size>\n\n<size=25>\n\n\n<b>SEXE:</b> F\n<b>AGE: </b>33 ans.\n<b>CASIER JUDICIAIRE: </b>VIOLENCE CONJUGALE\n\n\n\n</size><size=28><i><b>Prenez la carte n° </b></i></size><size=36><b>G</b></size>" },
        { "S19", "<size=42><b>   NOEMIE MAYERS\n</b></size>\n\n<size=25>\n\n\n<b>SEXE:</b> F\n<b>AGE:</b> 8 ans/DISPARUE.\n<b>CASIER JUDICIAIRE: </b>VIERGE\n\n\n\n</size><size=28><i><b>Prenez la carte n° </b></i></size><size=36><b>H</b></size>" },
        { "S20", "<size=42><b>   JOHN FINNIGAN</b></size>\n\n<size=25>\n\n\n<b>SEXE: </b>M\n<b>AGE:</b> 41 ans.\n<b>CASIER JUDICIAIRE: </b>FRAUDE FISCALE\n\n\n\n</size><size=28><i><b>Prenez la carte n° </b></i></size><size=36><b>I</b></size>" },
        { "S21", "<size=42><b>   JULIE FINNIGAN</b></size>\n\n<size=25>\n\n\n<b>SEXE: </b>F\n<b>AGE:</b> 14 ans.\n<b>CASIER JUDICIAIRE: </b>\nVOL A L'ETALAGE\n\n\n\n</size><size=28><i><b>Prenez la carte n° </b></i></size><size=36><b>J</b></size>" },
        { "S22", "<size=42><b>      ARNOLD SMITH</b></size>\n\n<size=25>\n\n\n<b>SEXE:</b> M\n<b>AGE:</b> 46 ans.\n<b>CASIER JUDICIAIRE: </b>[CLASSIFIED]\n\n\n\n</size><size=28><i><b>      Prenez la carte n° </b></i></size><size=36><b>K</b></size>" },
    };

    /// <summary>
    /// S0 reads NoMatch directly, as it has no row to index; the other ids go through Row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Exact))]
    public void The_records_and_the_no_match_answers_read_to_the_letter(string id, string text) =>
        Assert.Equal(text, id == "S0" ? Investigation1Keywords.NoMatch : Investigation1Keywords.Table[Row(id)].Message.Text);

    /// <summary>
    /// Only the head and tail of these longer answers are pinned, so the story between them can be
    /// reworded freely. The tail carries the card instructions: S4, for instance, must name 42 to
    /// take and 30 to discard, the same numbers its search reveals and discards on the board.
    /// </summary>
    [Theory]
    [InlineData("S1", "<size=42><b>    CROQUEMITAINE\n</b></size>\n\n<size=25>\n", "\n\n\n\n</size><size=28><i><b>Prenez la carte n° </b></i></size><size=36><b>L</b></size>")]
    [InlineData("S2", "<size=42><b>          SANDMAN\n</b></size>\n\n<size=25>\n", "\n\n\n\n</size><size=28><i><b>      Prenez la carte n° </b></i></size><size=36><b>M</b></size>")]
    [InlineData("S3", "<size=42><b>    COLT.45\n</b></size>\n\n<size=25>\n", "</size>")]
    [InlineData("S4", "<size=37><b> RECHERCHE EN COURS\n</b></size>\n<size=25>\n", "\n\n</size><size=32><i><b>Prenez la carte n° </b></i></size><size=42><b>42</b></size>\n\n<size=26><i>   Défaussez la carte 30</i></size>")]
    [InlineData("S6", "<size=42><b>RECHERCHE INTERNET\n</b></size>\n\n<size=25>\n", "\n\n</size><size=32><i><b>Prenez la carte n° </b></i></size><size=42><b>32</b></size>")]
    [InlineData("S7", "<size=42><b>RECHERCHE INTERNET\n</b></size>\n\n<size=25>\n", "\n\n</size>")]
    [InlineData("S8", "<size=42><b>IMMATRICULATION\n</b></size>\n\n<size=25>\n", "\n\n</size>")]
    [InlineData("S9", "<size=42><b>      REPONDEUR\n</b></size>\n\n<size=25>\n", "\n\n\n\n</size>")]
    [InlineData("S10", "<size=42><b>  APPEL EN COURS!\n</b></size>\n\n<size=25>\n", "\n\n</size><size=26><i> Défaussez la carte \n35</i></size>")]
    public void The_narrative_answers_keep_their_heads_and_tails(string id, string head, string tail)
    {
        var message = Investigation1Keywords.Table[Row(id)].Message;
        // Comparing the pair in one assertion shows both values when either is wrong.
        Assert.Equal((head, tail), (message.Head, message.Tail));
    }
}
