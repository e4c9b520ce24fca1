/*
 * Checks what a set of tutorial cards does, whether scanned by the camera or selected and
 * validated on the board. Most tests prepare a rig, send the set through Scan or Associate, then
 * read the board, the panel, the question menu and the malus. The panel's text and its visibility
 * are checked apart, because text can be written while the panel stays closed. The last tests run
 * the real scene instead of a rig, to see the notice shown for a set that matches nothing.
 */
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Tutorial;
using Enquete.Game.Scenes;
using Enquete.Tests.Play;
using Enquete.Tests.Scenes;
using Enquete.Tests.Shell;
using static Enquete.Tests.Tutorial.TutorialRigs;

namespace Enquete.Tests.Tutorial;

/// <summary>The card sets of the tutorial, shown to the camera or associated on the board.</summary>
[Collection(ShellCollection.Name)]
public class TutorialCardTests
{
    /// <summary>
    /// The tint a discarded card's picture takes. It is compared whole, alpha included, and a card
    /// that is not discarded is white.
    /// </summary>
    static readonly Color32 Grey = new(200, 200, 200, 255);

    [Fact]
    public void Cards_1_3_and_10_together_ask_for_the_wire_cut()
    {
        var rig = Camera();
        Scan(rig, 1, 3, 10);

        Assert.True(rig.Active(ObjectNames.MenuAskForGoodEnd));
        Assert.Equal(TutorialCards.WireCut, rig.LabelOf(ObjectNames.MenuAskForGoodEnd).Text);
        // the toolbox's row wants card 10 alone: the pliers and the wire come first
        Assert.True(rig.Board.IsHidden(3));
        // the question stands alone: the previous message stays closed behind it
        Assert.False(rig.Active(ObjectNames.PanneauDAffichage));
    }

    [Fact]
    public void The_base_card_with_card_10_matches_nothing_and_leaves_the_two_card_gauge_empty()
    {
        var rig = Camera();
        // The flags are raised by hand because Scan would lower them and run one more frame before
        // the gauge could be read.
        rig.Flags[0] = rig.Flags[10] = true;
        rig.Script.BtnScanDown();
        rig.Frames(55);

        Assert.Equal(0, rig.Field<int>("ProgressSearchClue"));
        Assert.True(rig.Board.IsHidden(3));
        Assert.False(rig.Active(ObjectNames.PanneauDAffichage));
        Assert.True(rig.Active("Gauge2"));
        Assert.Equal(0f, rig.Object("Gauge2").Get<Image>()!.FillAmount);
    }

    /// <summary>
    /// Each row gives the cards shown, the slots they reveal, the slots they discard and the rule's
    /// Id in the table. In these three rows the discards are the shown cards themselves: 8 and 9
    /// reveal 1, 2, 5 and 6, then turn grey.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10 }, new[] { 3, 8 }, new[] { 10 }, "a")]
    [InlineData(new[] { 8, 9 }, new[] { 1, 2, 5, 6 }, new[] { 8, 9 }, "e")]
    [InlineData(new[] { 4, 5, 6 }, new[] { 7 }, new[] { 4, 5, 6 }, "d")]
    public void A_set_shown_again_repeats_its_message_and_discards_but_not_its_reveals(int[] cards, int[] reveals, int[] discards, string row)
    {
        var rig = Camera();
        // The shown cards are found first, as they would be in play, so that the discards have a
        // found slot to grey.
        Found(rig, cards);
        var message = TutorialCards.Table.Single(r => r.Id == row).Message!.Text;
        Scan(rig, cards);
        foreach (var n in reveals) Assert.True(!rig.Board.IsHidden(n) && rig.Board.Badge(n)!.ActiveSelf);
        foreach (var n in discards) Assert.Equal(Grey, rig.Board.ImageOf(n)!.Tint);
        Assert.Equal(message, Panel(rig));

        // what the second time does shows against a blank panel, white cards and quiet badges
        rig.Frames(2);
        // Closing the panel, blanking its text, whitening the cards and switching the badges off
        // wipes the traces of the first scan. Whatever the checks then find can only come from the
        // second scan: message and grey tint come back, while the badges stay off because nothing
        // is revealed anew.
        rig.Script.BtnPanneauAffichage(false);
        DisplayPanel.SetText(rig.Object(ObjectNames.PanneauDAffichage), "");
        foreach (var n in discards) rig.Board.ImageOf(n)!.Tint = Color32.White;
        foreach (var n in reveals) rig.Board.Badge(n)!.SetActive(false);
        Scan(rig, cards);

        Assert.Equal(message, Panel(rig));
        Assert.True(rig.Active(ObjectNames.PanneauDAffichage));
        foreach (var n in discards) Assert.Equal(Grey, rig.Board.ImageOf(n)!.Tint);
        foreach (var n in reveals) Assert.False(rig.Board.Badge(n)!.ActiveSelf);
    }

    [Fact]
    public void Three_yellow_wire_tries_cost_90_and_a_hint_adds_its_30_with_the_camera()
    {
        var rig = Camera();
        // Each scan of cards 2 and 3 adds 30 to the malus, repeats included: 3 * 30 = 90. The hint
        // then brings it to 90 + 30 = 120.
        for (int i = 0; i < 3; i++) Scan(rig, 2, 3);

        Assert.Equal(90, rig.Field<int>("Malus"));
        Assert.Equal(TutorialCards.AreYouSure.Text, Panel(rig));
        Assert.False(rig.Active(ObjectNames.MenuAskForGoodEnd));
        rig.Script.HowWin();
        Assert.Equal(120, rig.Field<int>("Malus"));
    }

    [Fact]
    public void Three_yellow_wire_associations_cost_90_and_open_the_panel_and_a_hint_adds_its_30()
    {
        var rig = NoCamera();
        Found(rig, 2, 3);
        for (int i = 0; i < 3; i++)
        {
            // The panel is closed before each try, so finding it open afterwards proves that this
            // very association opened it. Without this, the second and third checks would pass on
            // the panel left open by the first.
            rig.Script.BtnPanneauAffichage(false);
            Associate(rig, 2, 3);
            Assert.True(rig.Active(ObjectNames.PanneauDAffichage));
        }

        Assert.Equal(90, rig.Field<int>("Malus"));
        Assert.Equal(TutorialCards.AreYouSure.Text, Panel(rig));
        rig.Script.HowWin();
        Assert.Equal(120, rig.Field<int>("Malus"));
    }

    [Fact]
    public void The_red_wire_and_the_pliers_associated_ask_for_the_wire_cut_and_leave_the_panel_as_it_was()
    {
        var rig = NoCamera();
        Found(rig, 1, 3);
        Associate(rig, 1, 3);

        Assert.True(rig.Active(ObjectNames.MenuAskForGoodEnd));
        Assert.Equal(TutorialAssociations.WireCutNoCamera, rig.LabelOf(ObjectNames.MenuAskForGoodEnd).Text);
        Assert.False(rig.Active(ObjectNames.PanneauDAffichage));
        // The text is the no-association one even though a rule matched: the question goes to its
        // own menu, and the closed panel keeps what it held.
        Assert.Equal(PlayTexts.NoAssociation, Panel(rig));
    }

    [Fact]
    public void The_pliers_associated_alone_match_nothing_and_leave_the_panel_closed()
    {
        var rig = NoCamera();
        Found(rig, 3);
        Associate(rig, 3);

        Assert.Equal(PlayTexts.NoAssociation, Panel(rig));
        Assert.False(rig.Active(ObjectNames.PanneauDAffichage));
        // Validating also clears the selection, so a failed try does not leave slot 3 selected for
        // the next one.
        Assert.False(rig.Board.IsSelected(3));
    }

    /// <summary>
    /// The last row holds 1 and 3, which ask for the wire cut when they are alone. Adding 7 makes
    /// the set match nothing, so a rule wants its exact cards and not merely a set that contains
    /// them.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3 })]
    [InlineData(new[] { 3, 7 })]
    [InlineData(new[] { 1, 3, 7 })]
    public void A_set_holding_the_pliers_that_matches_nothing_says_so_with_the_panel_closed(int[] slots)
    {
        var game = Associated(slots);
        Assert.False(game.Shown(ObjectNames.PanneauDAffichage));
        Assert.False(game.Shown(ObjectNames.MenuAide));
        Assert.True(game.Shown(Notice.Name));
        Assert.Equal(PlayTexts.NothingMatches, game.Label(Notice.Name));
    }

    [Fact]
    public void A_set_holding_the_pliers_that_matches_a_rule_says_nothing_of_a_miss()
    {
        // The counterpart of the misses above: 1 and 3 without the 7 open the question, and the
        // notice must stay hidden.
        var game = Associated([1, 3]);
        Assert.True(game.Shown(ObjectNames.MenuAskForGoodEnd));
        Assert.False(game.Shown(Notice.Name));
    }

    /// <summary>The real scene without the camera: these slots found, then selected on the board and validated.</summary>
    static RunningGame Associated(int[] slots)
    {
        var game = new RunningGame(SceneCatalog.SceneTutorialNoAR);
        var script = game.Scene.FindScript<ScriptTutorialNoAR>()!;
        foreach (var n in slots) script.Board.Reveal(n);
        // The order matters: the slots are revealed, a frame lets the board take them in, and only
        // then is the board opened, since without the camera a press selects a slot that has been
        // found. The last frame lets the result of the validation reach the screen before the
        // caller reads it.
        game.Frames(1);
        script.BtnIndiceMenu(true);
        foreach (var n in slots) script.BtnHelpCardTuto(n);
        script.ValidateTheNewCard();
        game.Frames(1);
        return game;
    }
}
