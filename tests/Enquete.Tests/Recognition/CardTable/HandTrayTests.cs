/*
 * Plays the card tray inside the real camera scenes. The nested Table joins a RunningGame to a
 * ScriptedTray, which is stepped by a callback given to the game. Tests reveal or discard cards on
 * the board, run frames so the change gets through, click or type on the tray, then compare three
 * views of a card: the tray's, its tracking state and the detector's flag. The later tests take
 * the outer path instead, feeding a text script to SessionRunner and reading its exit code, error
 * text and JSON dumps.
 */
using System.Text.Json;
using Enquete.Desktop.Input;
using Raylib_cs;
using Enquete.Game;
using Enquete.Game.Automation;
using Enquete.Game.Play;
using Enquete.Game.Recognition;
using Enquete.Game.Scenes;
using Enquete.Game.Shell;
using Enquete.Game.Table;
using Enquete.Platform.Tracking;
using Enquete.Tests.Scenes;
using Enquete.Tests.Shell;

namespace Enquete.Tests.Recognition.CardTable;

/// <summary>The card table's tray in the real camera play scenes, played as a session plays it.</summary>
[Collection(ShellCollection.Name)]
public class HandTrayTests
{
    sealed class Table
    {
        readonly ScriptedTray scripted = new();
        readonly RunningGame game;

        /// <summary>
        /// The callback uses the scripted field, which exists by then because field initialisers
        /// run before the constructor body.
        /// </summary>
        public Table(int buildIndex) => game = new RunningGame(buildIndex, host => scripted.Step(host));

        public GameHost Host => game.Host;
        public void Frames(int n) => game.Frames(n);

        public HandTray Tray => scripted.For(Host)!;

        public EvidenceBoard Board
        {
            // Searches the current scene on each read, so the board is right even after a scene
            // change. Single throws unless the scene holds exactly one play board.
            get
            {
                var boards = new List<IPlayBoard>();
                Host.Scene!.CollectElements(boards);
                return boards.Single().Board;
            }
        }

        public bool[] Flags
        {
            // The two detectors name their flag array differently, so it is found by type through
            // reflection. Single relies on a detector having one public bool[] field; a second one
            // would make it throw.
            get
            {
                var detector = Host.Scene!.FindScript<CardDetector>()!;
                return (bool[])detector.GetType().GetFields().Single(f => f.FieldType == typeof(bool[])).GetValue(detector)!;
            }
        }

        public TrackingState State(int k) => Tray.Hand.StateOf(k);
    }

    [Theory]
    [InlineData(SceneCatalog.SceneTutorial)]
    [InlineData(SceneCatalog.SceneEnquete1)]
    public void The_tray_holds_the_base_card_and_the_cards_the_board_gave(int scene)
    {
        var table = new Table(scene);
        Assert.Equal([0], table.Tray.Shown);

        table.Board.Reveal(3);
        table.Board.Reveal(5);
        table.Frames(1);
        // the players are told to put card 5 aside
        table.Board.Discard(5);
        table.Frames(1);

        Assert.Equal([0, 3, 5], table.Tray.Shown);
        Assert.False(table.Tray.IsDiscarded(3));
        Assert.True(table.Tray.IsDiscarded(5));
        // Newness takes the time as an argument, so the test can ask about a moment NewFor later
        // without running frames. Card 3 starts above 0.9 and must be exactly 0 at that moment.
        double now = table.Host.Context.Time.RealTimeSinceStartup;
        Assert.True(table.Tray.Newness(3, now) > 0.9f);
        Assert.Equal(0, table.Tray.Newness(3, now + HandTray.NewFor));
        // a card the game has not given cannot be held up
        Assert.False(table.Tray.Click(4));
        Assert.Equal(TrackingState.None, table.State(4));
    }

    [Fact]
    public void A_card_of_the_tray_feeds_the_detector_as_a_tracker_would()
    {
        var table = new Table(SceneCatalog.SceneTutorial);
        table.Board.Reveal(2);
        table.Frames(1);
        table.Board.Discard(2);
        table.Frames(1);

        // discarded, still playable
        Assert.True(table.Tray.Click(2));
        table.Frames(3);
        Assert.Equal(TrackingState.Tracking, table.State(2));
        Assert.True(table.Flags[2]);

        // A second click takes the card down in two steps. After one frame it is Limited and its
        // flag is already lowered; after LeavingFrames more it is None.
        table.Tray.Click(2);
        table.Frames(1);
        Assert.Equal(TrackingState.Limited, table.State(2));
        Assert.False(table.Flags[2]);
        table.Frames(CardHand.LeavingFrames);
        Assert.Equal(TrackingState.None, table.State(2));
        Assert.False(table.Flags[2]);
    }

    [Fact]
    public void A_card_held_beside_the_base_card_is_marked_ignored_and_the_detector_ignores_it()
    {
        var table = new Table(SceneCatalog.SceneTutorial);
        table.Board.Reveal(2);
        table.Frames(1);
        // The base card goes up first and gets two frames to settle, so card 2 arrives beside a
        // card already held.
        table.Tray.Click(0);
        table.Frames(2);
        table.Tray.Click(2);
        table.Frames(2);

        // Card 2 still counts as Tracking, so its lowered flag shows the detector passing over a
        // card it is being told about, not a card that was lost.
        Assert.Equal(TrackingState.Tracking, table.State(2));
        Assert.True(table.Tray.IsIgnored(2));
        Assert.False(table.Tray.IsIgnored(0));
        Assert.False(table.Flags[2]);
        Assert.True(table.Flags[0]);
    }

    /// <summary>
    /// In the expected values, -1 means no card held or no entry left. A digit waits only while a
    /// longer card number could follow: in "4\b7" the 4 waits for 40 to 43, Backspace empties the
    /// entry, and 7 is held at once because there is no card 70 to 79.
    /// </summary>
    [Theory]
    [InlineData(SceneCatalog.SceneEnquete1, "28", 28, -1)]      // no card 280: held at once
    [InlineData(SceneCatalog.SceneEnquete1, "4", -1, 4)]        // 40 to 43 may follow
    [InlineData(SceneCatalog.SceneEnquete1, "4\n", 4, -1)]      // Enter holds card 4
    [InlineData(SceneCatalog.SceneEnquete1, "4\b7", 7, -1)]     // Backspace takes the 4 off
    [InlineData(SceneCatalog.SceneEnquete1, "49", -1, -1)]      // no card 49: nothing, and the entry starts again
    [InlineData(SceneCatalog.SceneTutorial, "7", 7, -1)]
    [InlineData(SceneCatalog.SceneTutorial, "0\n", 0, -1)]      // 0 is the base card
    public void A_number_typed_holds_up_that_card(int scene, string keys, int held, int entryLeft)
    {
        var table = new Table(scene);
        // A card the board has not given cannot be held, so the cards the rows expect are revealed
        // first. Card 0 needs no reveal, being in the tray from the start.
        foreach (int n in (int[])[1, 4, 7, 28]) table.Board.Reveal(n);
        table.Frames(1);
        foreach (char c in keys)
        {
            if (c == '\n') table.Tray.Confirm();
            else if (c == '\b') table.Tray.Erase();
            else table.Tray.TypeDigit(c - '0');
        }
        table.Frames(1);
        // Collects every tracked card of the tray, so a row also fails when an extra card is up
        // beside the expected one.
        var tracked = table.Tray.Shown.Where(k => table.State(k) == TrackingState.Tracking).ToList();
        Assert.Equal(held >= 0 ? [held] : [], tracked);
        Assert.Equal(entryLeft, table.Tray.Entry);
    }

    // keys a quick typist presses within one frame reach the tray in the order they were pressed
    [Theory]
    [InlineData(new[] { KeyboardKey.Two, KeyboardKey.One }, new[] { 21 })]
    [InlineData(new[] { KeyboardKey.One, KeyboardKey.Two }, new[] { 12 })]
    [InlineData(new[] { KeyboardKey.Four, KeyboardKey.Enter, KeyboardKey.Seven }, new[] { 4, 7 })]
    [InlineData(new[] { KeyboardKey.Kp4, KeyboardKey.Backspace, KeyboardKey.Kp2, KeyboardKey.Kp1 }, new[] { 21 })]
    [InlineData(new[] { KeyboardKey.One, KeyboardKey.Enter, KeyboardKey.Enter, KeyboardKey.Two, KeyboardKey.Eight }, new[] { 1, 28 })]
    public void Keys_pressed_within_one_frame_count_in_the_order_they_came(KeyboardKey[] keys, int[] held)
    {
        var table = new Table(SceneCatalog.SceneEnquete1);
        foreach (int n in (int[])[1, 4, 7, 12, 21, 28]) table.Board.Reveal(n);
        table.Frames(1);
        // The whole array goes in before a frame runs. With Four, Enter, Seven, the 4 waits, Enter
        // holds it, and 7 is held at once, so both are up. In the last row the second Enter meets
        // an empty entry and must change nothing before 2 and 8 make 28.
        NumberKeys.Type(keys, table.Tray);
        table.Frames(1);
        // Sorted before comparing, so the rows say which cards are held and not which went up
        // first.
        Assert.Equal(held, table.Tray.Shown.Where(k => table.State(k) == TrackingState.Tracking).Order());
    }

    /// <summary>
    /// Runs a script without a window and returns the exit code, the error text and the dumps. Each
    /// non-empty line of standard output is parsed as one JSON document, so any other output there
    /// makes the test throw.
    /// </summary>
    static (int Code, string Error, List<JsonElement> Dumps) Play(string script)
    {
        // This is static and outlives a run, so a value left by an earlier test would otherwise
        // carry over into this one.
        ScriptScene.NoRepeatPresentation = false;
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        int code = SessionRunner.Run(new StringReader(script), null, new HeadlessDriver(), stdout, stderr);
        var dumps = stdout.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        return (code, stderr.ToString(), dumps);
    }

    [Fact]
    public void A_script_clicks_the_tray_and_its_dump_shows_what_the_tray_shows()
    {
        // The tray command takes the printed label or the image name: Base and Tuto0 are both card
        // 0. The first click raises it and the second lowers it, so the three dumps show None,
        // Tracking, then Limited one frame after the second click.
        var (code, error, dumps) = Play("start 4\nframes 2\ndump\ntray Base\nframes 2\ndump\ntray Tuto0\nframes 1\ndump\n");
        Assert.Equal((0, ""), (code, error));
        string Base(JsonElement dump, string key) => dump.GetProperty("tray").GetProperty("cards")[0].GetProperty(key).ToString();
        Assert.Equal(("Tuto0", "Base", "None"), (Base(dumps[0], "card"), Base(dumps[0], "label"), Base(dumps[0], "state")));
        Assert.Equal(1, dumps[0].GetProperty("tray").GetProperty("cards").GetArrayLength());
        Assert.Equal("Tracking", Base(dumps[1], "state"));
        Assert.True(dumps[1].GetProperty("scripts").GetProperty("TrackedImageExtendedInfoManagerTutorial").GetProperty("TutoDetect")[0].GetBoolean());
        Assert.Equal("Limited", Base(dumps[2], "state"));
    }

    [Theory]
    [InlineData("start 4\nframes 1\ntray 3\n", "script line 3: card 3 is not in the tray: the game has not given it yet")]
    [InlineData("start 4\nframes 1\ntray 99\n", "script line 3: no card \"99\" in this scenario")]
    [InlineData("start 5\nframes 1\ntray Base\n", "script line 3: there is no card tray here: it is on the table of camera play")]
    public void A_tray_click_that_cannot_be_made_stops_the_script_with_one_line(string script, string expected)
    {
        var (code, error, _) = Play(script);
        Assert.Equal((2, expected), (code, error.Trim()));
    }

    [Fact]
    public void Outside_camera_play_the_dump_has_no_tray()
    {
        var (_, _, dumps) = Play("start 5\nframes 1\ndump\n");
        // The key must be present with a null value; GetProperty would throw if the dump left it
        // out.
        Assert.Equal(JsonValueKind.Null, dumps[0].GetProperty("tray").ValueKind);
    }
}
