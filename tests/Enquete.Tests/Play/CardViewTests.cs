/*
 * Plays the real scenes and checks which card the view opens, what it writes and which input it
 * must refuse or leave alone. Some tests send a text script through Run and read its exit code,
 * its error and the JSON dumps taken along the way; the others hold a RunningGame, act on its
 * objects and ask its CardViewer. Cards other than the base one have to be handed out before they
 * open, so a test first searches, reveals a slot on the board or fires a rule, then runs a frame
 * before looking. Expected values come largely from the scenario rules, decks and layout
 * constants.
 */
using System.Text.Json;
using Enquete.Game.Automation;
using Enquete.Game.Play;
using Enquete.Game.Scenarios;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenarios.Tutorial;
using Enquete.Game.Scenes;
using Enquete.Platform.Input;
using Enquete.Tests.Scenes;
using Enquete.Tests.Shell;
using Enquete.Game.Scenes.PlayScreen;
using static Enquete.Tests.Automation.GameSession;

namespace Enquete.Tests.Play;

/// <summary>The card view in the real play scenes: each gesture that opens it, what it shows, and what it leaves alone.</summary>
[Collection(ShellCollection.Name)]
public class CardViewTests
{
    /// <summary>A search that hands out suspect D (slot 47) with a message naming it.</summary>
    const string FindD = "frames 10\nclick BoutonRecherche\ntype \"Phil Davis\"\nsubmit\n";

    /// <summary>
    /// The property has to be present in the dump, since GetProperty throws without it; a JSON null
    /// as its value means that no card is open.
    /// </summary>
    static JsonElement View(JsonElement dump) => dump.GetProperty("view");

    [Theory]
    // with the camera: the tray's gesture, a touched slot, the message's button
    [InlineData(SceneCatalog.SceneEnquete1, "view D", "Mission47", "D")]
    [InlineData(SceneCatalog.SceneEnquete1, "click FermerPanneau\nclick BoutonPreuves\nclick BtnAidePreuve47", "Mission47", "D")]
    [InlineData(SceneCatalog.SceneEnquete1, "click VoirCarteMessage1", "Mission47", "D")]
    [InlineData(SceneCatalog.SceneEnquete1, "view Mission0", "Mission0", "Base")]
    // without the camera: the slot's magnifier, the message's button, the script's own
    [InlineData(SceneCatalog.SceneEnquete1NoAR, "click FermerPanneau\nclick BoutonPreuves\nclick LoupePreuve47", "Mission47", "D")]
    [InlineData(SceneCatalog.SceneEnquete1NoAR, "click VoirCarteMessage1", "Mission47", "D")]
    [InlineData(SceneCatalog.SceneEnquete1NoAR, "view d", "Mission47", "D")]
    [InlineData(SceneCatalog.SceneTutorialNoAR, "view base", "Tuto0", "Base")]
    public void Each_gesture_opens_the_card_it_names_and_the_dump_shows_what_the_card_prints(int scene, string gesture, string card, string label)
    {
        // The first dump falls between the search and the gesture, so it shows that handing out a
        // card does not open the view by itself. A gesture may be several script lines, joined by
        // line breaks.
        var (code, error, dumps) = Run($"start {scene}\n{FindD}dump\n{gesture}\ndump\n");

        Assert.True(code == 0, error);
        Assert.Equal(JsonValueKind.Null, View(dumps[0]).ValueKind);
        var view = View(dumps[1]);
        Assert.Equal(card, view.GetProperty("card").GetString());
        Assert.Equal(label, view.GetProperty("label").GetString());
        // The expected face is looked up by label in the scenario's own deck, Tuto cards in the
        // tutorial's and the others in the investigation's, so a reworded card needs no change
        // here.
        var face = ScenarioFaces.Find(card.StartsWith("Tuto") ? TutorialFaces.Deck : Investigation1Faces.Deck, label)!;
        Assert.Equal(face.Title, view.GetProperty("title").GetString());
        Assert.Equal(face.Texts, view.GetProperty("texts").EnumerateArray().Select(t => t.GetString()));
        var described = card.StartsWith("Tuto") ? TutorialScenario.Rules.Describe(label) : Investigation1Scenario.Rules.Describe(label);
        // Where the rules have no description for the label, the base description is expected
        // instead.
        Assert.Equal(described ?? CardViewTexts.BaseDescription, view.GetProperty("description").GetString());
        Assert.True(Active(dumps[1], "VueCarte"));
        // The description is checked twice, as the view's state and as the label on screen, so a
        // view that knows the right card but draws another text fails.
        Assert.Equal(view.GetProperty("description").GetString(), LabelUnder(dumps[1], "DescriptionCarte"));
    }

    [Theory]
    [InlineData(SceneCatalog.SceneEnquete1)]
    [InlineData(SceneCatalog.SceneTutorialNoAR)]
    public void The_back_key_closes_the_view_first_and_only_then_asks_to_quit(int scene)
    {
        // The case file is closed first because it would take the first back key for itself. After
        // that, one back closes the view and the next brings up the question.
        var (code, error, dumps) = Run($"start {scene}\nframes 10\nclick FermerDossier\nview Base\nback\ndump\nback\ndump\n");

        Assert.True(code == 0, error);
        Assert.Equal(JsonValueKind.Null, View(dumps[0]).ValueKind);
        Assert.False(Active(dumps[0], "VueCarte"));
        Assert.False(Active(dumps[0], ObjectNames.YouWantContinue));
        Assert.True(Active(dumps[1], ObjectNames.YouWantContinue));
    }

    [Theory]
    [InlineData(SceneCatalog.SceneEnquete1NoAR)]
    [InlineData(SceneCatalog.SceneTutorial)]
    public void The_back_key_puts_the_case_file_away_before_it_asks_to_quit(int scene)
    {
        // One dump before any key and one after each: the file is open, then put away with no
        // question, then the question shows.
        var (code, error, dumps) = Run($"start {scene}\nframes 10\ndump\nback\ndump\nback\ndump\n");

        Assert.True(code == 0, error);
        Assert.True(Active(dumps[0], "DossierAffaire"));
        Assert.False(Active(dumps[1], "DossierAffaire"));
        Assert.False(Active(dumps[1], ObjectNames.YouWantContinue));
        Assert.True(Active(dumps[2], ObjectNames.YouWantContinue));
    }

    /// <summary>
    /// The rows cover three refusals: a card of the scenario that is not handed out yet, a name the
    /// scenario does not have, and a scene without a card view. The view command is the third line
    /// of each script, hence the line number in the messages.
    /// </summary>
    [Theory]
    [InlineData("start 3\nframes 5\nview 12\n", "script line 3: card 12 is not in the players' hand: the game has not given it yet")]
    [InlineData("start 2\nframes 5\nview D\n", "script line 3: card D is not in the players' hand: the game has not given it yet")]
    [InlineData("start 5\nframes 5\nview Mission3\n", "script line 3: no card \"Mission3\" in this scenario")]
    [InlineData("start 4\nframes 5\nview 13\n", "script line 3: no card \"13\" in this scenario")]
    [InlineData("start 0\nframes 5\nview Base\n", "script line 3: there is no card view here: it is in the play scenes")]
    public void A_card_the_players_do_not_hold_is_refused_in_one_line(string script, string message)
    {
        var (code, error, _) = Run(script);
        Assert.Equal(2, code);
        // Only line breaks at the end are trimmed, so a second line of error text would fail the
        // comparison.
        Assert.Equal(message, error.TrimEnd('\n'));
    }

    [Fact]
    public void A_magnifier_takes_the_finger_so_the_selection_made_for_an_association_stays_as_it_was()
    {
        var game = new RunningGame(SceneCatalog.SceneEnquete1NoAR);
        var board = Board(game);
        board.Reveal(1);
        board.Reveal(2);
        // the case file opens over the game and takes the fingers until it is closed
        game.Click("FermerDossier");
        game.Click("BoutonPreuves");
        game.Frames(2);
        // Press sends a real pointer through the UI, which matters here: the test is about which
        // object takes the finger. On the slot's button it selects card 1 for an association,
        // while on a magnifier it must only open the view.
        Press(game, "BtnAidePreuve1");
        Assert.True(board.IsSelected(1));
        // Cards 1 and 2 were revealed and card 3 was not, so its slot offers no magnifier.
        Assert.False(game.Shown("LoupePreuve3"));

        var viewer = game.Scene.FindScript<CardViewer>()!;
        Press(game, "LoupePreuve1");
        Assert.Equal(1, viewer.Card);
        // the open view covers the board
        Press(game, "LoupePreuve2");
        Assert.Equal(1, viewer.Card);
        Press(game, "FermerCarte");
        Press(game, "LoupePreuve2");
        Assert.Equal(2, viewer.Card);
        Press(game, "FermerCarte");

        Assert.False(viewer.IsOpen);
        Assert.True(board.IsSelected(1));
        Assert.False(board.IsSelected(2));
        // One card counts towards the association: card 1, selected through its slot. Looking at
        // card 1 must not unselect it, and looking at card 2 must not add it.
        Assert.Equal(1, game.Scene.FindScript<ScriptEnquete1NoAR>()!.Play.NumberOfCardForFind);
        Assert.True(game.Shown(ObjectNames.MenuAide));
    }

    [Theory]
    [InlineData(SceneCatalog.SceneEnquete1)]
    [InlineData(SceneCatalog.SceneEnquete1NoAR)]
    public void The_panels_buttons_are_the_cards_the_rule_handed_out_in_its_order_and_a_hint_leaves_none(int scene)
    {
        var game = new RunningGame(scene);
        var script = game.Scene.FindScript<Investigation1Script>()!;
        // Single throws when the id is missing or used twice. Firing the rule on the script's case
        // skips the play that would lead to it, and the frame after it lets the panel and its
        // buttons take up the message.
        var rule = Investigation1Scenario.Rules.Cards.Single(r => r.Id == "C2");
        rule.Fire(script.Case);
        game.Frames(1);

        string[] expected = ["33", "36", "37", "43"];
        var panel = UiEventSystem.ScreenRect(game.Scene.FindAny(ObjectNames.PanneauDAffichage)!);
        // The running left edge starts at the panel's and moves to the right edge of each button
        // checked. The next one may touch that edge but not cross it, so one pass proves both the
        // order and the absence of overlap.
        float left = panel.MinX;
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.True(game.Scene.FindAny("VoirCarteMessage" + (i + 1))!.ActiveSelf);
            Assert.Equal(expected[i], game.Label("VoirCarteMessage" + (i + 1)));
            // the buttons read left to right in the message's order, the close button after them, all inside the panel
            var r = UiEventSystem.ScreenRect(game.Scene.FindAny("VoirCarteMessage" + (i + 1))!);
            Assert.True(r.MinX >= left, $"button {i + 1} starts at {r.MinX}, left of {left}");
            left = r.MaxX;
        }
        var close = UiEventSystem.ScreenRect(game.Scene.FindAny("FermerPanneau")!);
        Assert.True(close.MinX >= left && close.MaxX <= panel.MaxX, $"FERMER spans {close.MinX}–{close.MaxX}, after {left}, inside {panel.MaxX}");
        game.Click("OuvrirPanneau");
        game.Click("VoirCarteMessage3");
        // The third button stands for the third card of the rule, 37 in 33, 36, 37, 43, which
        // shows that a button opens the card it is labelled with.
        Assert.Equal(37, game.Scene.FindScript<CardViewer>()!.Card);
        game.Click("FermerCarte");

        // The hint replaces the message and hands out no card. All the buttons are checked, not
        // just the four in use, so none may stay from the message before.
        game.Click("BoutonAide");
        for (int i = 1; i <= PlayLayoutCardView.MessageButtons; i++)
            Assert.False(game.Scene.FindAny("VoirCarteMessage" + i)!.ActiveSelf);
    }

    [Fact]
    public void A_guidance_sheet_written_over_a_message_leaves_no_button_for_the_cards_of_the_message_gone()
    {
        var game = new RunningGame(SceneCatalog.SceneTutorialNoAR);
        var script = game.Scene.FindScript<TutorialScript>()!;
        TutorialScenario.Rules.Objects.Single(r => r.Id == "Message").Fire(script.Case);
        game.Frames(1);
        // The button for card 12 has to be there first, or finding none at the end would prove
        // nothing.
        Assert.Equal("12", game.Label("VoirCarteMessage1"));

        // the board opened before the pliers are found writes how to search over the panel
        game.Click("BoutonPreuves");
        Assert.Equal(TutorialTexts.SearchACard, game.Label(ObjectNames.PanneauDAffichage));
        for (int i = 1; i <= PlayLayoutCardView.MessageButtons; i++)
            Assert.False(game.Scene.FindAny("VoirCarteMessage" + i)!.ActiveSelf);
    }

    [Fact]
    public void The_tray_opens_the_cards_of_the_hand_and_no_other()
    {
        var scripted = new ScriptedTray();
        var game = new RunningGame(SceneCatalog.SceneEnquete1, host => scripted.Step(host));
        var tray = scripted.For(game.Host)!;
        var viewer = game.Scene.FindScript<CardViewer>()!;

        // Slot 47 is a card of the scenario that is not in the hand yet, while -1 and 500 try
        // numbers far from any card handed out. Each must return false rather than throw, and none
        // may open the view.
        Assert.False(tray.View(47));
        Assert.False(tray.View(-1));
        Assert.False(tray.View(500));
        Assert.False(viewer.IsOpen);

        Board(game).Reveal(47);
        game.Frames(1);
        scripted.For(game.Host);
        Assert.True(tray.View(47));
        Assert.Equal(47, viewer.Card);
        // the gesture only looks: the card is not held up to the camera
        Assert.False(tray.Hand.IsHeld(47));
    }

    [Theory]
    [InlineData(SceneCatalog.SceneEnquete1)]
    [InlineData(SceneCatalog.SceneEnquete1NoAR)]
    [InlineData(SceneCatalog.SceneTutorial)]
    [InlineData(SceneCatalog.SceneTutorialNoAR)]
    public void The_sheet_opens_between_the_hud_rows_and_every_card_of_the_box_has_a_face_in_it(int scene)
    {
        var game = new RunningGame(scene);
        var sheet = game.Scene.FindAny("FicheCarte")!;
        foreach (var control in new[] { ObjectNames.Timer, "PlaqueExamen", ObjectNames.BoutonOptions, "OuvrirPanneau", "BoutonRecherche", "BoutonAide", "BoutonPreuves" })
        {
            // Both sides of the intersection must be positive to count as covering: a control that
            // only shares an edge with the sheet leaves a width or height of zero and passes.
            var r = UiEventSystem.ScreenRect(sheet).Intersect(UiEventSystem.ScreenRect(game.Scene.FindAny(control)!));
            Assert.False(r.Width > 0 && r.Height > 0, $"the card view covers {control}");
        }
        var viewer = game.Scene.FindScript<CardViewer>()!;
        // Starts at slot 0, so the base card needs a face too. Comparing the labels catches a deck
        // that has a face for each slot but pairs it with the wrong card.
        for (int k = 0; k < viewer.Count; k++)
        {
            Assert.NotNull(viewer.FaceOf(k));
            Assert.Equal(viewer.LabelOf(k), viewer.FaceOf(k)!.Label);
        }
    }

    [Fact]
    public void The_view_shows_a_face_at_least_as_large_as_the_faces_are_checked_for()
    {
        // The face's share of the reference canvas height is compared, not its pixels, so the
        // check holds at whatever size the canvas is shown.
        Assert.True(PlayLayoutCardView.FaceHeight / Canvas.ReferenceResolution.Y >= Enquete.Desktop.Faces.FaceSizes.ViewHeightShare);
        // The same ratio of width to height as the sheet, to three decimals, keeps the face from
        // being stretched.
        Assert.Equal(Enquete.Game.Faces.FaceSheet.WidthMm / Enquete.Game.Faces.FaceSheet.HeightMm,
            PlayLayoutCardView.FaceWidth / PlayLayoutCardView.FaceHeight, 3);
    }

    [Theory]
    [InlineData(SceneCatalog.SceneEnquete1NoAR, "5")]
    [InlineData(SceneCatalog.SceneEnquete1NoAR, "6")]
    [InlineData(SceneCatalog.SceneEnquete1NoAR, "9")]
    [InlineData(SceneCatalog.SceneTutorialNoAR, "4")]
    public void A_card_is_written_no_smaller_than_its_words_need(int scene, string card)
    {
        var game = new RunningGame(scene);
        var viewer = game.Scene.FindScript<CardViewer>()!;
        // Cards are named here as they are printed; Find turns the name into the slot number that
        // Reveal and Open work with.
        int k = viewer.Find(card);
        Board(game).Reveal(k);
        game.Frames(1);
        Assert.True(viewer.Open(k));
        game.Frames(2);

        // the view writes the card no smaller than its words need: blank lines after them count for nothing
        var page = game.Scene.FindAny("DescriptionCarte")!;
        var label = page.Label!;
        var words = WordsOf(viewer.DescriptionOf(k));
        // The fit is worked out again from the label's own font, size and line spacing, on the
        // text without its trailing blanks. If the view counted those blank lines, it would need
        // more height and could settle on a smaller scale than this one.
        var needed = PlayLayoutTextFit.Fit(words, PlayLayoutCardView.PageWidth, PlayLayoutCardView.ViewHeight, label.FontSize, label.LineSpacing, 1f,
            face: label.Face);
        Assert.Equal(needed.Scale, page.LocalScale.X, 3);
    }

    [Fact]
    public void A_long_description_scrolls_from_its_top_and_a_short_one_shows_no_bar()
    {
        var game = new RunningGame(SceneCatalog.SceneEnquete1NoAR);
        var viewer = game.Scene.FindScript<CardViewer>()!;
        // Slot 0 is left out because the base card serves below as the short description. On a
        // tie, MaxBy keeps the first slot with the greatest length.
        int longest = Enumerable.Range(1, viewer.Count - 1).MaxBy(k => viewer.DescriptionOf(k).Length);
        Board(game).Reveal(longest);
        game.Frames(1);

        Assert.True(viewer.Open(longest));
        game.Frames(1);
        // a long description is written a little smaller to show whole; only one longer still scrolls, from its top
        bool scrolls = game.Scene.FindAny("ContenuCarte")!.Get<RectSize>()!.Height > PlayLayoutCardView.ViewHeight;
        // The longest text may or may not overflow once it is fitted, so the expected state of the
        // bar follows from the content's height instead of being fixed to true.
        Assert.Equal(scrolls, game.Shown("BarreCarte"));
        Assert.Equal(1, game.Scene.FindAny("BarreCarte")!.Get<Scrollbar>()!.Value);

        // The bar is moved to the bottom before another card is opened. Without this it would
        // still be at 1, and the last check could not tell whether opening a card brings the page
        // back to its top.
        game.Scene.FindAny("BarreCarte")!.Get<Scrollbar>()!.Value = 0;
        // The base card opens without being revealed first.
        Assert.True(viewer.Open(0));
        game.Frames(1);
        Assert.False(game.Shown("BarreCarte"));
        Assert.True(viewer.Open(longest));
        game.Frames(1);
        Assert.Equal(1, game.Scene.FindAny("BarreCarte")!.Get<Scrollbar>()!.Value);
    }

    /// <summary>Every rule whose message tells the players to take cards, with the cards it reveals, by their printed names.</summary>
    public static TheoryData<string, string, string[]> Takes()
    {
        var data = new TheoryData<string, string, string[]>();
        // Goes through the four rule tables of a scenario. The last argument is the slot from
        // which cards are printed as letters; the tutorial passes int.MaxValue, so its cards keep
        // their numbers.
        void Add<TCase>(string scenario, Enquete.Game.Play.RuleBook<TCase> rules, int lettersFrom) where TCase : Enquete.Game.Play.IPlayCase
        {
            void Row(string id, Enquete.Game.Play.Message? message, int[]? reveals)
            {
                // A rule that says "Prenez" but reveals nothing is kept, with an empty list, so
                // that the test can fail on it. A rule with neither a reveal nor that word is left
                // out.
                if (message != null && (reveals is { Length: > 0 } || message.Text.Contains("Prenez")))
                    data.Add(scenario + " " + id, message.Text, (reveals ?? []).Select(n => CardNames.Printed(n, lettersFrom)).ToArray());
            }
            foreach (var r in rules.Objects) Row(r.Id, r.Message, r.Reveals);
            // the camera's card rules and the board's rows may share an id and a message: each table is named
            foreach (var r in rules.Cards) Row("camera " + r.Id, r.Message, r.Reveals);
            foreach (var r in rules.Associations) Row("board " + r.Id, r.Message, r.Reveals);
            foreach (var r in rules.Keywords) Row(r.Id, r.Message, r.Reveals);
        }
        Add("investigation", Investigation1Scenario.Rules, Investigation1Scenario.FirstLetterSlot);
        Add("tutorial", TutorialScenario.Rules, int.MaxValue);
        return data;
    }

    /// <summary>
    /// The panel's buttons are the rule's reveals: every card the message tells the players to take has one, and
    /// every card it reveals is one the message speaks of (the call to 555-3156 puts card 35 on the table and says to discard it).
    /// </summary>
    [Theory]
    [MemberData(nameof(Takes))]
    public void The_cards_a_message_tells_to_take_are_the_cards_its_rule_reveals(string rule, string message, string[] reveals)
    {
        var (take, discard) = Enquete.Game.Saving.Notebook.Cards(Enquete.Platform.Text.RichText.Strip(message));
        // Picks out whole words that are a number or a single capital from A to M: "cartes 12 et
        // D" gives 12 and D, and letters inside a longer word do not match. A null line, when the
        // message has nothing to take or to discard, gives an empty list.
        string[] Named(string? line) =>
            line == null ? [] : System.Text.RegularExpressions.Regex.Matches(line, @"\b(\d+|[A-M])\b").Select(m => m.Value).ToArray();
        var taken = Named(take);
        // The two checks run in opposite directions. Each card the message says to take must be
        // revealed, and each card revealed must be named either to take or to discard; card 35
        // passes the second by its discard line alone.
        Assert.True(taken.All(reveals.Contains), $"{rule}: the message hands out [{string.Join(", ", taken)}], the rule reveals [{string.Join(", ", reveals)}]");
        Assert.True(reveals.All(taken.Concat(Named(discard)).Contains), $"{rule}: the rule reveals [{string.Join(", ", reveals)}], the message does not name them all");
        // a button stands for a card handed out, never for one the message puts aside
        var numbers = reveals.Where(r => r.All(char.IsDigit)).Select(int.Parse).ToArray();
        // Handed works on numbers, so cards printed as letters are left out here and in the last
        // check. The result goes back to text to be compared with the words found in the message.
        var buttons = MessageLines.Handed(message, numbers).Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        Assert.Empty(buttons.Intersect(Named(discard)));
        Assert.True(taken.Where(t => t.All(char.IsDigit)).All(buttons.Contains), $"{rule}: the message hands out [{string.Join(", ", taken)}], the buttons are [{string.Join(", ", buttons)}]");
    }

    [Fact]
    public void The_call_to_the_victim_s_phone_tells_to_discard_card_35_and_shows_no_button_for_it()
    {
        var game = new RunningGame(SceneCatalog.SceneEnquete1NoAR);
        var script = game.Scene.FindScript<Investigation1Script>()!;
        Investigation1Scenario.Rules.Keywords.Single(r => r.Id == "S10").Fire(script.Case);
        game.Frames(1);
        // Makes sure the message is on the panel, so that the missing buttons below cannot be
        // explained by a panel that was never written.
        Assert.Contains("Défaussez", game.Label(ObjectNames.PanneauDAffichage));
        for (int i = 1; i <= PlayLayoutCardView.MessageButtons; i++)
            Assert.False(game.Scene.FindAny("VoirCarteMessage" + i)!.ActiveSelf);
    }

    static string WordsOf(string text) => text.TrimEnd('\n', ' ');

    static EvidenceBoard Board(RunningGame game)
    {
        // Searches the scene for its play board through the interface, so the same helper serves
        // the scenes with and without the camera. Single throws unless there is exactly one.
        var boards = new List<IPlayBoard>();
        game.Scene.CollectElements(boards);
        return boards.Single().Board;
    }

    /// <summary>A finger pressed and lifted at the centre of the object, routed by the UI as the mouse is.</summary>
    static void Press(RunningGame game, string name)
    {
        var r = UiEventSystem.ScreenRect(game.Scene.FindAny(name)!);
        var point = new System.Numerics.Vector2((r.MinX + r.MaxX) * 0.5f, (r.MinY + r.MaxY) * 0.5f);
        game.Host.Context.Input.SetPointer(true, point);
        // Press and lift each get a frame of their own, since the UI reads the pointer once a
        // frame. The point is computed before the press and used for both, so the lift does not
        // follow an object that moves in between.
        game.Frames(1);
        game.Host.Context.Input.SetPointer(false, point);
        game.Frames(1);
    }
}
