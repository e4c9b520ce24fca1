/*
 * Checks the printed text of the twelve tutorial cards and what pressing a slot does with it. The
 * expected names and notes are written out here, so a change to the catalogue's wording must be
 * repeated in this table. The slot tests press the same button in both modes: with the camera a
 * found slot opens its description, without it the slot is selected for an association.
 */
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Tutorial;
using static Enquete.Tests.Tutorial.TutorialRigs;

namespace Enquete.Tests.Tutorial;

/// <summary>The twelve card descriptions and the card view that shows them.</summary>
public class TutorialCatalogueTests
{
    /// <summary>Every card of the table: its name and discard note exactly as the cards print them.</summary>
    public static TheoryData<int, string, string?> Cards => new()
    {
        { 1, "Câble rouge", "   Cartes défaussées: 8+9" },
        { 2, "Câble jaune", "   Cartes défaussées: 8+9" },
        { 3, "Pince coupante", null },
        { 4, ObjectNames.Dynamite, "   Cartes défaussées: 8+9" },
        { 5, "Alimentation", "   Cartes défaussées: 8+9" },
        { 6, "Solénoïde", "   Cartes défaussées: 8+9" },
        { 7, "Déduction", "   Cartes défaussées: 4+5+6" },
        { 8, "Tournevis", null },
        { 9, "Détonateur", "     Carte défaussée: 11" },
        { 10, "Boîte à outils", null },
        { 11, "Détonateur piégé", null },
        { 12, "Carte de visite", null },
    };

    [Fact]
    public void The_table_holds_the_twelve_cards_in_order()
    {
        // The other tests find card n at index n - 1, so card 10 is Table[9]; that holds only
        // while the table keeps this order.
        Assert.Equal(Enumerable.Range(1, 12).Select(n => n.ToString()), TutorialCatalogue.Table.Select(c => c.Label));
    }

    [Theory]
    [MemberData(nameof(Cards))]
    public void Each_description_has_its_head_its_two_paragraphs_and_its_note(int n, string name, string? note)
    {
        var text = TutorialCatalogue.Table[n - 1].Text;

        Assert.StartsWith("<b><size=36>         EVIDENCE N°" + n + "</size>\n\nNOM: </b>" + name + "\n\n<b>DESCRIPTION:</b>\n", text);
        int opinion = text.IndexOf("\n\n<b>AVIS DE DETECTIVE:</b>\n", StringComparison.Ordinal);
        Assert.True(opinion > 0);
        // The tail is what follows the second heading, and it ends in one of three ways. Cards
        // with a note end with it, card 10 ends with a full stop and a blank line, and 3, 8, 11
        // and 12 are a single paragraph without a line break.
        var tail = text[(opinion + "\n\n<b>AVIS DE DETECTIVE:</b>\n".Length)..];
        if (note != null) Assert.EndsWith("\n\n<size=26><i>" + note + "</i></size>", tail);
        else if (n == 10) Assert.EndsWith(".\n\n", tail);
        else Assert.DoesNotContain("\n", tail);
    }

    [Fact]
    public void A_found_slot_shows_its_card_even_discarded_and_a_hidden_one_shows_nothing()
    {
        var rig = Camera();
        Found(rig, 10);
        rig.Board.Discard(10);
        rig.Script.BtnHelpCardTuto(10);
        Assert.True(rig.Active(ObjectNames.PanneauDAffichage));
        Assert.Equal(TutorialCatalogue.Table[9].Text, Panel(rig));

        rig.Script.BtnPanneauAffichage(false);
        // The badge is lit by hand on a slot that is still hidden. The press must put it out, yet
        // leave the panel closed with card 10's text still in it.
        rig.Board.Badge(3)!.SetActive(true);
        rig.Script.BtnHelpCardTuto(3);
        Assert.False(rig.Active(ObjectNames.PanneauDAffichage));
        Assert.Equal(TutorialCatalogue.Table[9].Text, Panel(rig));
        Assert.False(rig.Board.Badge(3)!.ActiveSelf);
    }

    [Fact]
    public void Without_the_camera_a_found_slot_is_selected_and_never_described()
    {
        var rig = NoCamera();
        Found(rig, 10);
        // The board is opened first, as a player would do before selecting a slot.
        rig.Script.BtnIndiceMenu(true);
        rig.Script.BtnHelpCardTuto(10);
        Assert.True(rig.Board.IsSelected(10));
        Assert.NotEqual(TutorialCatalogue.Table[9].Text, Panel(rig));
    }
}
