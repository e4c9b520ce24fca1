/*
 * Checks the panels that the play scenes share: the display panel, the evidence board, the search
 * keyboard, the paid help and the shaking plank. Tests take a ready scene from Rigs, call the
 * script's button methods as a player would, and run frames where the result comes from per-frame
 * work, as for a finished keyboard or the plank. Two of them replace the keywords or hints of the
 * scenario book with a few made-up rows, so the rule itself is tested and not the story's content.
 */
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Platform.Keyboard;
using Enquete.Platform.Physics;

namespace Enquete.Tests.Play;

public class PanelsTests
{
    [Fact]
    public void Closing_the_display_panel_closes_the_phone_too()
    {
        var rig = Rigs.Enquete1();
        rig.Object(ObjectNames.Phone).SetActive(true);
        // Called with true, the button shows the panel and hides the phone in the same call, with
        // no frame needed.
        rig.Script.BtnPanneauAffichage(true);
        Assert.True(rig.Active(ObjectNames.PanneauDAffichage));
        Assert.False(rig.Active(ObjectNames.Phone));
    }

    [Fact]
    public void Opening_the_board_shows_its_top_but_the_tutorial_keeps_the_scroll()
    {
        var rig = Rigs.Enquete1NoAR();
        var bar = rig.Object(ObjectNames.ScrollbarIndice).Get<Scrollbar>()!;
        // Starts at the bottom, so the 1 read afterwards must come from opening the board; the
        // tutorial bar below starts the same way and has to stay there.
        bar.Value = 0;
        rig.Script.BtnIndiceMenu(true);
        Assert.Equal(1f, bar.Value);

        var tutorial = Rigs.TutorialNoAR();
        var tutorialBar = tutorial.Object(ObjectNames.ScrollbarIndice).Get<Scrollbar>()!;
        tutorialBar.Value = 0;
        tutorial.Script.BtnIndiceMenu(true);
        Assert.Equal(0f, tutorialBar.Value);
    }

    [Fact]
    public void A_validated_search_opens_the_panel_runs_the_keyword_and_lets_the_keyboard_go()
    {
        var found = new List<string>();
        // The single row has empty texts and an effect that records its run, so the list shows
        // whether the keyword fired and how often. Its form is in lower case while the test types
        // capitals, accent included.
        var rig = Rigs.Enquete1NoAR(Rigs.Book() with { Keywords = [new("test", ["élise"], new Message("", "", ""), Effect: p => found.Add("élise"))] });
        rig.Script.OpenKeyBoard();
        var first = rig.Context.Keyboard.Current!;
        rig.Script.OpenKeyBoard();
        Assert.NotSame(first, rig.Field<KeyboardHandle>("Clavier"));

        // Fetched again because the second opening replaced the handle; setting the first one to
        // Done would no longer reach the script.
        var keyboard = rig.Field<KeyboardHandle>("Clavier");
        keyboard.Text = "ÉLISE";
        keyboard.Status = KeyboardStatus.Done;
        rig.Frame();
        Assert.Equal(["élise"], found);
        Assert.True(rig.Active(ObjectNames.PanneauDAffichage));
        Assert.Null(rig.Field<KeyboardHandle?>("Clavier"));
        Assert.Equal("", keyboard.Text);

        rig.Script.OpenKeyBoard();
        // The leading space alone makes this a miss, as the typed text is not trimmed.
        rig.Field<KeyboardHandle>("Clavier").Text = " élise";
        rig.Field<KeyboardHandle>("Clavier").Status = KeyboardStatus.Done;
        rig.Frame();
        Assert.Equal(Investigation1Keywords.NoMatch, rig.LabelOf(ObjectNames.PanneauDAffichage).Text);
    }

    [Theory]
    [InlineData(KeyboardStatus.Canceled)]
    [InlineData(KeyboardStatus.LostFocus)]
    public void A_dismissed_keyboard_is_let_go_without_a_word(KeyboardStatus status)
    {
        var rig = Rigs.Enquete1NoAR();
        rig.Script.OpenKeyBoard();
        rig.Field<KeyboardHandle>("Clavier").Status = status;
        rig.Frame();
        Assert.Null(rig.Field<KeyboardHandle?>("Clavier"));
        Assert.False(rig.Active(ObjectNames.PanneauDAffichage));
    }

    [Fact]
    public void A_hint_costs_30_however_many_are_asked_and_the_last_that_holds_is_read()
    {
        // The first condition always holds, the second once card 28 is found, the third never. The
        // last one that holds wins, so revealing 28 moves the answer from the first text to the
        // second, and the third is never read.
        var rig = Rigs.Enquete1NoAR(Rigs.Book() with
        {
            Hints =
            [
                new("1", p => true, "fouillez"),
                new("2", p => p.Play.Board.IsFound(28), "portefeuille"),
                new("3", p => false, "jamais"),
            ],
        });
        // A starting malus of 90 tells adding from overwriting: the first hint must give 90 + 30 =
        // 120, not 30.
        rig.Set("Malus", 90);
        rig.Script.HowWin();
        // a malus the help did not charge: the first hint still costs its 30 on top, never less
        Assert.Equal((PlayTexts.HintHead + "fouillez" + PlayTexts.HintTail, 120), (rig.LabelOf(ObjectNames.PanneauDAffichage).Text, rig.Field<int>("Malus")));
        Assert.True(rig.Active(ObjectNames.PanneauDAffichage));
        rig.Board.Reveal(28);
        rig.Script.HowWin();
        // the help once paid, a later hint costs nothing more, and says so
        Assert.Equal((PlayTexts.HintHead + "portefeuille" + PlayTexts.HintTailPaid, 120), (rig.LabelOf(ObjectNames.PanneauDAffichage).Text, rig.Field<int>("Malus")));
    }

    [Fact]
    public void The_plank_rattles_until_its_box_is_disabled()
    {
        var rig = Rigs.Enquete1NoAR();
        var plank = rig.Object(ObjectNames.Planche);
        // The routine shakes the plank for as long as this collider is enabled, so the test adds
        // one to have something to switch off.
        var box = plank.Add(new BoxCollider());
        rig.Script.StartRoutine(rig.Script.Vibration());
        // 0.04 s down, 0.2 s up, 0.04 s down, 0.02 s up, again: each wait lasts its time, to a frame
        var moves = new List<(double At, float Y)>();
        float last = plank.LocalPosition.Y;
        // Already down before any frame has run: starting the routine carries it to its first
        // wait.
        Assert.Equal(PlankShaker.Dropped.Y, last);
        // 80 frames of 0.005 s make 0.4 s. The five expected waits add up to 0.34 s and the next
        // move is due 0.2 s later, so exactly five fall inside.
        for (int i = 1; i <= 80; i++)
        {
            rig.Frame(0.005f);
            if (plank.LocalPosition.Y == last) continue;
            last = plank.LocalPosition.Y;
            moves.Add((i * 0.005, last));
        }
        // Each pair is the wait before a move and the height reached by it, so 0.04 with up means
        // the plank stayed down for 0.04 s.
        float down = PlankShaker.Dropped.Y, up = PlankShaker.Raised.Y;
        (double, float)[] expected = [(0.04, up), (0.2, down), (0.04, up), (0.02, down), (0.04, up)];
        Assert.Equal(expected.Length, moves.Count);
        for (int i = 0; i < expected.Length; i++)
        {
            double waited = moves[i].At - (i == 0 ? 0 : moves[i - 1].At);
            // A wait can only end on a frame, hence one frame of 0.005 s either way plus a little
            // for rounding.
            Assert.InRange(waited, expected[i].Item1 - 0.0051, expected[i].Item1 + 0.0051);
            Assert.Equal(expected[i].Item2, moves[i].Y);
        }

        box.Enabled = false;
        // 0.4 s outlasts the longest wait of 0.2 s, so the routine has time to wake, find the box
        // disabled and end before the rest position is read.
        rig.Frames(40, 0.01f);
        var rest = plank.LocalPosition;
        rig.Frames(40, 0.01f);
        Assert.Equal(rest, plank.LocalPosition);
        Assert.Equal(0, rig.Context.Routines.Count);
    }
}
