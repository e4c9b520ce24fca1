/*
 * Checks each card rule of investigation 1 through its two ways of play, using one table of
 * expected outcomes. Camera lists the rules, and Board derives its rows from it, so a rule changed
 * in Camera changes both theories. A test builds a rig with some cards already found, then plays
 * the set: Scan raises card flags and runs frames, Validate clicks slots and confirms. Fired then
 * compares the found slots, the greyed slots and whatever opened with the row. The remaining tests
 * cover near misses, repeated scans, the final deduction and the accusation, where camera and
 * board do not react alike.
 */
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Tests.Play;

namespace Enquete.Tests.Scenarios;

/// <summary>
/// The card sets of investigation 1: held up to the camera and scanned, or selected on the board and
/// validated, each in its small rig.
/// </summary>
public class Investigation1CardsTests
{
    /// <summary>
    /// Suspect letters as slot numbers: they follow the 43 numbered cards, so A is 44 and D is 47.
    /// The same number indexes the rig's flags and the board's slots.
    /// </summary>
    const int A = 44, B = 45, C = 46, D = 47, E = 48, F = 49, G = 50, H = 51, I = 52, J = 53, K = 54, L = 55, M = 56;
    /// <summary>
    /// The six deductions behind card 41. All of them must be found before the final deduction can
    /// fire; the camera then needs only three in view, while the board needs all six selected.
    /// </summary>
    static readonly int[] Six = [13, 14, 15, 21, 24, 40];

    /// <summary>
    /// Each rule: the cards shown, what it reveals and discards, and its title (or what it opens
    /// instead of a message: the phone, the verdict asked with the right or the wrong suspect).
    /// </summary>
    public static TheoryData<string, int[], int[], int[], string> Camera => new()
    {
        { "C1", [28], [29, 30, 31], [28], "PORTEFEUILLE" },
        { "C2", [34], [33, 36, 37, 43], [34], "JOURNAL INTIME" },
        { "C3", [4], [], [], "phone" },
        { "C4", [B], [], [], "JOSETTE IRMAN" },
        { "C5", [D], [], [], "PHIL DAVIS" },
        { "C6", [F], [], [], "LILY PEREZ" },
        { "C7", [G], [], [], "ALYSON MAYERS" },
        { "C8", [I], [], [], "JOHN FINNIGAN" },
        { "C9", [K], [], [], "ARNOLD SMITH" },
        { "C10", [26, 39], [12], [39], "ALCOOLIQUE" },
        { "C11", [8, 12, 25], [13], [12, 25], "EVIDENCE N°8+12+25" },
        { "C12", [2, 7, 8, 23], [14], [2, 23], "EVIDENCE N°2+7+8+23" },
        { "C13", [9, 18, 27], [15], [9, 18], "EVIDENCE N°9+18+27" },
        { "C14", [7, 26, 31], [40], [31], "EVIDENCE N°7+26+31" },
        { "C15", [17, 19, 20], [21], [17, 19], "EVIDENCE N°17+19+20" },
        { "C16", [20, 26, 27, 38], [22], [38], "EMPREINTE DIGITALE" },
        { "C17", [13, 14, 15], [41], [7, 8, 13, 14, 15, 21, 24, 40], "DEDUCTIONS !" },
        { "C18", [3, 22, 41, D], [], [], "verdict right" },
        { "C19", [3, 22, 41, H], [], [], "verdict wrong" },
    };

    /// <summary>The same without the camera: the association rows, where the final deduction takes the six.</summary>
    public static TheoryData<string, int[], int[], int[], string> Board
    {
        get
        {
            var rows = new TheoryData<string, int[], int[], int[], string>();
            foreach (var row in Camera)
            {
                // Theory rows come back as untyped object arrays, so each column is cast by
                // position. A change in the order of Camera's columns must be repeated here.
                var (id, cards, reveals, discards, title) = ((string)row[0], (int[])row[1], (int[])row[2], (int[])row[3], (string)row[4]);
                // Dropping the first character turns "C17" into "row 17". That rule alone swaps
                // its cards for Six, because on the board a partial set of deductions matches no
                // row.
                rows.Add("row " + id[1..], id == "C17" ? Six : cards, reveals, discards, title);
            }
            return rows;
        }
    }

    /// <summary>
    /// Starts a camera game with the given cards found. The last frame lets the script see the
    /// reveals before a test acts, since values such as HaveYouTheSix are only brought up to date
    /// by a frame.
    /// </summary>
    static PlayRig<ScriptEnquete1> CameraRig(IEnumerable<int> found)
    {
        var rig = Rigs.Enquete1();
        // nothing of the set under the reticle: the ray meets nothing and the cards are scanned
        rig.Place(PlayRig<ScriptEnquete1>.Target, new Vector3(0, 50, 0));
        rig.Place(PlayRig<ScriptEnquete1>.Other, new Vector3(0, 60, 0));
        foreach (var n in found) rig.Board.Reveal(n);
        rig.Frame();
        return rig;
    }

    /// <summary>
    /// Plays one whole scan with exactly these cards in view. It fits only sets that match a rule:
    /// the scan must complete within 600 frames or the helper itself fails.
    /// </summary>
    static void Scan(PlayRig<ScriptEnquete1> rig, params int[] cards)
    {
        Array.Clear(rig.Flags);
        foreach (var n in cards) rig.Flags[n] = true;
        rig.Script.BtnScanDown();
        // held until the scan completes (the button lets go by itself), however long a frame is
        for (int i = 0; i < 600 && rig.Script.Play.ActifButtonEnquete; i++) rig.Frame();
        Assert.False(rig.Script.Play.ActifButtonEnquete, "the scan never completed");
        // The cards leave the view and a frame passes, so a following scan starts with nothing
        // held up.
        Array.Clear(rig.Flags);
        rig.Frame();
    }

    static PlayRig<ScriptEnquete1NoAR> BoardRig(IEnumerable<int> found)
    {
        var rig = Rigs.Enquete1NoAR();
        foreach (var n in found) rig.Board.Reveal(n);
        rig.Frame();
        return rig;
    }

    /// <summary>
    /// Selects the slots in the association menu and confirms them. The count is checked before
    /// confirming, so a click that selected nothing fails here and not later as a rule that seems
    /// not to match.
    /// </summary>
    static void Validate(PlayRig<ScriptEnquete1NoAR> rig, params int[] slots)
    {
        rig.Script.BtnIndiceMenu(true);
        foreach (var n in slots) rig.Object("BtnAidePreuve" + n).Get<Button>()!.Click();
        Assert.Equal(slots.Length, rig.Field<int>("NumberOfCardForFind"));
        rig.Script.ValidateTheNewCard();
        rig.Frame();
    }

    /// <summary>
    /// Found slots in ascending order. Slot 0 is skipped: index 0 serves the base card's flag,
    /// which is not counted among the evidence.
    /// </summary>
    static int[] Found(EvidenceBoard board) => Enumerable.Range(1, board.Length - 1).Where(board.IsFound).ToArray();

    /// <summary>
    /// Discarded slots, recognised only by their tint. A slot can therefore be grey without having
    /// been found.
    /// </summary>
    static int[] Grey(EvidenceBoard board) =>
        Enumerable.Range(1, board.Length - 1).Where(n => board.ImageOf(n)!.Tint == PlayColors.Discarded).ToArray();

    /// <summary>What the rule did: its reveals and discards, and its message or the panel it opened.</summary>
    static void Fired<TScript>(PlayRig<TScript> rig, int[] before, int[] reveals, int[] discards, string title) where TScript : SceneScript
    {
        var play = ((IPlayScript)rig.Script).Board;
        // Both comparisons are exact, so an extra reveal or discard fails too. Discarding does not
        // take a card out of the found ones: for C1, slots 28 to 31 end up found and 28 alone is
        // grey.
        Assert.Equal(before.Union(reveals).Order(), Found(play));
        Assert.Equal(discards.Order(), Grey(play));
        // TScript is only known to be a SceneScript, so the cast passes through object. A script
        // that is not an Investigation1Script throws here.
        var c = ((Investigation1Script)(object)rig.Script).Case;
        switch (title)
        {
            case "phone":
                Assert.True(rig.Active(ObjectNames.Phone));
                Assert.False(rig.Active(ObjectNames.MenuAskForGoodEnd));
                Assert.False(rig.Active(ObjectNames.PanneauDAffichage));
                Assert.Equal("", c.PasswordText);
                break;
            case "verdict right" or "verdict wrong":
                Assert.True(rig.Active(ObjectNames.MenuAskForGoodEnd));
                Assert.Equal(Investigation1Endings.VerdictPrompt, rig.LabelOf(ObjectNames.MenuAskForGoodEnd).Text);
                Assert.Equal(title == "verdict right", c.GoodEnd);
                // the prompt stands alone, scanned or validated: the previous message stays closed behind it
                Assert.False(rig.Active(ObjectNames.PanneauDAffichage));
                break;
            default:
                Assert.True(rig.Active(ObjectNames.PanneauDAffichage));
                // the title is in the head, before the prose
                var text = rig.LabelOf(ObjectNames.PanneauDAffichage).Text;
                Assert.StartsWith("<size=42><b>", text);
                // The opening tags take 12 characters, so 12 is the earliest place for a title. A
                // missing title gives -1 and falls outside the range.
                Assert.InRange(text.IndexOf(title, StringComparison.Ordinal), 12, 90);
                Assert.False(rig.Active(ObjectNames.Phone));
                Assert.False(rig.Active(ObjectNames.MenuAskForGoodEnd));
                break;
        }
    }

    /// <summary>
    /// The cards that must be found before the rule is played. For C17 the three cards shown grow
    /// to 13, 14, 15, 21, 24 and 40; every other rule needs no more than its own cards.
    /// </summary>
    static int[] Needed(string id, int[] cards) => id is "C17" or "row 17" ? cards.Union(Six).ToArray() : cards;

    /// <summary>
    /// C17 shows why found and grey are compared apart: it starts with the six found and ends with
    /// those and 41, yet 7 and 8 turn grey without ever being found.
    /// </summary>
    [Theory]
    [MemberData(nameof(Camera))]
    public void Each_card_set_held_up_and_scanned_does_what_its_rule_says(string id, int[] cards, int[] reveals, int[] discards, string title)
    {
        var found = Needed(id, cards);
        var rig = CameraRig(found);
        Scan(rig, cards);
        Fired(rig, found, reveals, discards, title);
    }

    [Theory]
    [MemberData(nameof(Board))]
    public void Each_slot_set_validated_on_the_board_does_what_its_row_says(string id, int[] slots, int[] reveals, int[] discards, string title)
    {
        var found = Needed(id, slots);
        var rig = BoardRig(found);
        Validate(rig, slots);
        Fired(rig, found, reveals, discards, title);
        Assert.False(rig.Active(ObjectNames.MenuAide));
    }

    /// <summary>
    /// The guard is one of the cards the rule would reveal. When it is already found, the others
    /// must stay hidden, while the message and the discard still happen.
    /// </summary>
    [Theory]
    [InlineData(28, 29, new[] { 30, 31 })]
    [InlineData(34, 33, new[] { 36, 37, 43 })]
    public void With_its_guard_found_a_rule_reveals_nothing_more_but_tells_and_discards_again(int card, int guard, int[] rest)
    {
        var camera = CameraRig([card, guard]);
        // The label is reset first, so the check after the scan passes only if this scan wrote to
        // it.
        camera.LabelOf(ObjectNames.PanneauDAffichage).Text = "";
        Scan(camera, card);
        Assert.All(rest, n => Assert.True(camera.Board.IsHidden(n)));
        Assert.NotEqual("", camera.LabelOf(ObjectNames.PanneauDAffichage).Text);
        Assert.Equal([card], Grey(camera.Board));

        var board = BoardRig([card, guard]);
        Validate(board, card);
        Assert.All(rest, n => Assert.True(board.Board.IsHidden(n)));
        // Both ways print the same message, but the closing tags of the head are laid out
        // differently. The camera's form is rewritten to the board's before comparing.
        Assert.Equal(camera.LabelOf(ObjectNames.PanneauDAffichage).Text.Replace("\n</b>\n</size>", "\n</b></size>\n"), board.LabelOf(ObjectNames.PanneauDAffichage).Text);
        Assert.Equal([card], Grey(board.Board));
    }

    [Fact]
    public void A_second_scan_of_the_wallet_tells_and_discards_again_and_reveals_nothing_more()
    {
        var rig = CameraRig([28]);
        Scan(rig, 28);
        var text = rig.LabelOf(ObjectNames.PanneauDAffichage).Text;
        // Badges, tint and label are put back by hand, otherwise the traces of the first scan
        // would hide what the second one does or leaves alone.
        foreach (var n in new[] { 29, 30, 31 }) rig.Board.Badge(n)!.SetActive(false);
        rig.Board.ImageOf(28)!.Tint = Color32.White;
        rig.LabelOf(ObjectNames.PanneauDAffichage).Text = "";
        Scan(rig, 28);
        Assert.Equal(text, rig.LabelOf(ObjectNames.PanneauDAffichage).Text);
        Assert.Equal([28], Grey(rig.Board));
        Assert.All(new[] { 29, 30, 31 }, n => Assert.False(rig.Board.Badge(n)!.ActiveSelf));
    }

    [Theory]
    [InlineData(new[] { 0, 28 })]
    [InlineData(new[] { 0, 4 })]
    [InlineData(new[] { 0, D })]
    [InlineData(new[] { 26, 39, 1 })]
    [InlineData(new[] { 3, 22, 41, L })]
    [InlineData(new[] { 3, 22, 41, M })]
    [InlineData(new[] { 3, 22, 41, D, 1 })]
    [InlineData(new[] { 3, 22, 41 })]
    public void The_base_card_counts_and_a_set_one_card_off_or_with_a_file_for_a_suspect_matches_nothing(int[] cards)
    {
        // Slot 0 is held up as a flag below but is not revealed, because it is no piece of
        // evidence on the board.
        var rig = CameraRig(cards.Where(n => n > 0));
        var found = Found(rig.Board);
        rig.LabelOf(ObjectNames.PanneauDAffichage).Text = "avant";
        rig.Script.BtnScanDown();
        Array.Clear(rig.Flags);
        foreach (var n in cards) rig.Flags[n] = true;
        // Scan is not used, since it insists on a scan that completes. A fixed run of frames must
        // leave the progress at 0 and the earlier message untouched.
        rig.Frames(60);
        Assert.Equal(0, rig.Field<int>("ProgressSearchClue"));
        Assert.Equal("avant", rig.LabelOf(ObjectNames.PanneauDAffichage).Text);
        Assert.Equal(found, Found(rig.Board));
        Assert.False(rig.Active(ObjectNames.Phone) || rig.Active(ObjectNames.MenuAskForGoodEnd) || rig.Active(ObjectNames.PanneauDAffichage));
    }

    /// <summary>
    /// The final deduction wins over other complete sets in view, such as 2, 7, 8 and 23 of C12, or
    /// 3, 22, 41 and D, which would accuse. In the rows holding 41 that card is found from the
    /// start, so there the message shows which rule fired.
    /// </summary>
    [Theory]
    [InlineData(new[] { 13, 14, 15 })]
    [InlineData(new[] { 21, 24, 40, 2, 7, 8, 23 })]
    [InlineData(new[] { 13, 14, 15, 21, 24, 40 })]
    [InlineData(new[] { 3, 22, 41, B, 13, 15, 40 })]
    [InlineData(new[] { 3, 22, 41, D, 14, 21, 24 })]
    public void Three_of_the_six_deductions_in_view_make_the_final_one_whatever_else_is_in_view_and_before_any_accusation(int[] cards)
    {
        var rig = CameraRig(Six.Union(cards));
        Scan(rig, cards);
        Assert.True(rig.Board.IsFound(41));
        Assert.Contains("DEDUCTIONS !", rig.LabelOf(ObjectNames.PanneauDAffichage).Text);
        Assert.False(rig.Active(ObjectNames.MenuAskForGoodEnd));
        Assert.False(rig.Script.Case.GoodEnd);
    }

    [Fact]
    public void Until_all_six_deductions_are_found_three_in_view_are_only_cards()
    {
        // Take(5) leaves out 40. The count stays at 0 with three deductions in view, then becomes
        // 3 once 40 is found, although 40 itself is not in view.
        var rig = CameraRig(Six.Take(5));
        rig.Flags[13] = rig.Flags[14] = rig.Flags[15] = true;
        rig.Frame();
        Assert.Equal(0, rig.Script.Case.HaveYouTheSix);
        rig.Board.Reveal(40);
        rig.Frame();
        Assert.Equal(3, rig.Script.Case.HaveYouTheSix);
    }

    /// <summary>
    /// With 3, 22 and 41 in view, only D without another suspect sets GoodEnd. A second suspect
    /// still opens the verdict prompt, but as a wrong accusation.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 22, 41, D, B }, false)]
    [InlineData(new[] { 3, 22, 41, D, A }, false)]
    [InlineData(new[] { 3, 22, 41, K }, false)]
    [InlineData(new[] { 3, 22, 41, C, E, J }, false)]
    [InlineData(new[] { 3, 22, 41, D }, true)]
    public void The_killer_named_alone_with_the_three_proofs_is_right_and_anyone_else_beside_them_is_wrong(int[] cards, bool right)
    {
        var rig = CameraRig(cards);
        Scan(rig, cards);
        Assert.True(rig.Active(ObjectNames.MenuAskForGoodEnd));
        Assert.Equal(right, rig.Script.Case.GoodEnd);
    }

    /// <summary>
    /// Here the label receives the no-association text while its panel stays closed. D with B, a
    /// wrong accusation for the camera, accuses no one on the board, and 4 with 28 fires neither
    /// card's own rule.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 22, 41, L })]
    [InlineData(new[] { 3, 22, 41, M })]
    [InlineData(new[] { 3, 22, 41, D, B })]
    [InlineData(new[] { 4, 28 })]
    public void On_the_board_a_file_for_a_suspect_or_a_fifth_slot_accuses_no_one_and_shows_nothing(int[] slots)
    {
        var rig = BoardRig(slots);
        Validate(rig, slots);
        Assert.False(rig.Active(ObjectNames.MenuAskForGoodEnd));
        Assert.False(rig.Active(ObjectNames.PanneauDAffichage));
        Assert.False(rig.Active(ObjectNames.Phone));
        Assert.Equal(PlayTexts.NoAssociation, rig.LabelOf(ObjectNames.PanneauDAffichage).Text);
    }

    /// <summary>
    /// Unlike the sets above, these open the panel. An extra card spoils C10, and five deductions
    /// out of six do not make 41, so 12 and 41 both stay hidden.
    /// </summary>
    [Theory]
    [InlineData(new[] { A })]
    [InlineData(new[] { L })]
    [InlineData(new[] { 26, 39, 1 })]
    [InlineData(new[] { 13, 14, 15, 21, 24 })]
    public void On_the_board_a_set_that_matches_no_row_says_so(int[] slots)
    {
        var rig = BoardRig(slots);
        Validate(rig, slots);
        Assert.True(rig.Active(ObjectNames.PanneauDAffichage));
        Assert.Equal(PlayTexts.NoAssociation, rig.LabelOf(ObjectNames.PanneauDAffichage).Text);
        Assert.False(rig.Board.IsFound(12) || rig.Board.IsFound(41));
    }
}
