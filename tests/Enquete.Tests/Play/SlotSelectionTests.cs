/*
 * Checks how help-menu slots are selected by touch and what validating the selection does. Rig
 * builds a scene without the camera whose only association needs slot 28, then brings slots into
 * the states the tests need and opens the menu. Touch clicks a slot's button, and the tests read
 * the board, the selection count and the display panel. The association's effect writes into the
 * applied list, which starts empty because xUnit creates a new instance for each test case.
 */
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;

namespace Enquete.Tests.Play;

public class SlotSelectionTests
{
    readonly List<string> applied = new();

    /// <summary>
    /// Slots 28, 7 and 3 are revealed and 7 is then discarded, so 28 and 3 can be touched, 7 stands
    /// for a discarded slot, and a slot left out, such as 12, is still hidden.
    /// </summary>
    PlayRig<ScriptEnquete1NoAR> Rig()
    {
        var rig = Rigs.Enquete1NoAR(Rigs.Book(associations:
        [
            Rigs.Holding([28], 1, p => { applied.Add("28"); p.Play.Write("portefeuille"); }),
        ]));
        rig.Board.Reveal(28);
        rig.Board.Reveal(7);
        rig.Board.Reveal(3);
        rig.Frame();
        rig.Board.Discard(7);
        rig.Script.BtnIndiceMenu(true);
        return rig;
    }

    static void Touch(PlayRig<ScriptEnquete1NoAR> rig, int slot) => rig.Object("BtnAidePreuve" + slot).Get<Button>()!.Click();

    [Theory]
    [InlineData(12)]
    [InlineData(7)]
    public void A_hidden_or_discarded_slot_cannot_be_selected_but_loses_its_badge(int slot)
    {
        var rig = Rig();
        // The badge is lit by hand so that its going out can only come from the touch, even though
        // the selection is refused.
        rig.Board.Badge(slot)!.SetActive(true);
        Touch(rig, slot);
        Assert.Equal(0, rig.Field<int>("NumberOfCardForFind"));
        Assert.False(rig.Board.IsSelected(slot));
        Assert.False(rig.Board.Badge(slot)!.ActiveSelf);
    }

    [Fact]
    public void Touching_a_found_slot_selects_it_and_touching_it_again_deselects_it()
    {
        var rig = Rig();
        Touch(rig, 28);
        Assert.True(rig.Board.IsSelected(28));
        Assert.Equal(1, rig.Field<int>("NumberOfCardForFind"));
        Touch(rig, 28);
        Assert.False(rig.Board.IsSelected(28));
        Assert.Equal(0, rig.Field<int>("NumberOfCardForFind"));
    }

    [Fact]
    public void Validating_applies_the_association_shows_it_and_clears_the_selection()
    {
        var rig = Rig();
        Touch(rig, 28);
        rig.Script.ValidateTheNewCard();
        Assert.Equal(["28"], applied);
        Assert.True(rig.Active(ObjectNames.PanneauDAffichage));
        Assert.Equal("portefeuille", rig.LabelOf(ObjectNames.PanneauDAffichage).Text);
        Assert.False(rig.Object(ObjectNames.MenuAide).ActiveSelf);
        Assert.False(rig.Board.Marker(28)!.ActiveSelf);
        Assert.Equal(0, rig.Field<int>("NumberOfCardForFind"));
    }

    /// <summary>
    /// Slot 3 blocks the validation even beside 28, which would apply its association alone. The
    /// label still receives the no-association text, but the panel stays closed and the menu
    /// closes.
    /// </summary>
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 3 })]
    [InlineData(new[] { 3, 28 })]
    public void Nothing_selected_or_a_reserved_slot_shows_no_panel(int[] slots)
    {
        var rig = Rig();
        foreach (var n in slots) Touch(rig, n);
        rig.Script.ValidateTheNewCard();
        Assert.Empty(applied);
        Assert.False(rig.Active(ObjectNames.PanneauDAffichage));
        Assert.Equal(PlayTexts.NoAssociation, rig.LabelOf(ObjectNames.PanneauDAffichage).Text);
        Assert.False(rig.Object(ObjectNames.MenuAide).ActiveSelf);
    }

    [Fact]
    public void In_the_tutorial_the_wire_cut_slot_alone_leaves_the_panel_as_it_was()
    {
        var rig = Rigs.TutorialNoAR();
        rig.Board.Reveal(3);
        rig.Frame();
        // The panel is opened beforehand, because a closed one could not show whether validating
        // slot 3 hides it.
        rig.Script.BtnPanneauAffichage(true);
        rig.Script.BtnIndiceMenu(true);
        rig.Object("BtnAidePreuve3").Get<Button>()!.Click();
        rig.Script.ValidateTheNewCard();
        Assert.True(rig.Active(ObjectNames.PanneauDAffichage));
        Assert.Equal(PlayTexts.NoAssociation, rig.LabelOf(ObjectNames.PanneauDAffichage).Text);
        Assert.False(rig.Board.Marker(3)!.ActiveSelf);
        Assert.Equal(0, rig.Field<int>("NumberOfCardForFind"));
    }
}
