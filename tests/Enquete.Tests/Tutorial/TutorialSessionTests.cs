/*
 * Plays the bomb tutorial by feeding text commands to `SessionRunner` with a headless driver, then
 * checks the JSON state printed at each `dump` command. `Play` turns the output lines into `Dump`
 * records in script order, so `d[n]` belongs to the dump command with index n, and adding or
 * removing one shifts the indexes after it. Two long tests walk the same story, one without the
 * camera (scene 5, touches and clicks) and one with it (scene 4, tracked cards and scans). A
 * theory checks in both scenes what happens when the gift is opened too late.
 */
using System.Text.Json;
using Enquete.Game.Automation;
using Enquete.Game.Play;
using Enquete.Game.Scenarios.Tutorial;
using Enquete.Game.Shell;
using Enquete.Tests.Shell;

namespace Enquete.Tests.Tutorial;

/// <summary>The bomb tutorial played through scripted sessions on the game's own scenes, headless.</summary>
[Collection(ShellCollection.Name)]
public class TutorialSessionTests
{
    /// <summary>One dump of a session: the tutorial script's fields and the scene's objects by name.</summary>
    sealed record Dump(JsonElement Root, string Script)
    {
        /// <summary>
        /// `GetProperty` throws on a missing key, so a wrong script name or a renamed field fails
        /// the test instead of reading as a default value.
        /// </summary>
        JsonElement Fields => Root.GetProperty("scripts").GetProperty(Script);
        public float Progression => Fields.GetProperty("Progression").GetSingle();
        public bool GameOver => Fields.GetProperty("GameOver").GetBoolean();
        public int Malus => Fields.GetProperty("Malus").GetInt32();

        /// <summary>
        /// `First` throws when no object bears the name. An inactive object must therefore still be
        /// in the dump for `Active` to answer false.
        /// </summary>
        JsonElement Named(string name) =>
            Root.GetProperty("objects").EnumerateArray().First(o => o.GetProperty("name").GetString() == name);

        public bool Active(string name) => Named(name).GetProperty("activeInHierarchy").GetBoolean();
        public bool Collider(string name) => Named(name).GetProperty("collider").GetBoolean();

        /// <summary>The first label on the object or under it.</summary>
        public string? Label(string name)
        {
            // Finds the object by name, then takes the objects whose path begins with its path,
            // itself included. The first one in dump order with a label wins, and the result is
            // null when none has one.
            var path = Named(name).GetProperty("path").GetString()!;
            return Root.GetProperty("objects").EnumerateArray()
                .Where(o => o.GetProperty("path").GetString()!.StartsWith(path, StringComparison.Ordinal))
                .Select(o => o.TryGetProperty("label", out var l) ? l.GetString() : null)
                .FirstOrDefault(l => l != null);
        }

        /// <summary>
        /// Reads the twelve clue buttons in order, so a slot's place in the string is its number:
        /// "? ? ? 4 ? ..." means that only the fourth is filled so far.
        /// </summary>
        public string Slots => string.Join(" ", Enumerable.Range(1, 12).Select(n => Label("BtnAidePreuve" + n)));
    }

    static List<Dump> Play(string script, string playScript)
    {
        // The flag is static, so a value left by an earlier session in the same process would
        // otherwise carry over into this one.
        ScriptScene.NoRepeatPresentation = false;
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        // A non-zero code fails the test with the runner's own error text as the message, before
        // any output is parsed.
        int code = SessionRunner.Run(new StringReader(script), null, new HeadlessDriver(), stdout, stderr);
        Assert.True(code == 0, stderr.ToString());
        // Each non-empty line must be a whole JSON document. The documents stay undisposed because
        // the records read their elements later, during the asserts.
        return stdout.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => new Dump(JsonDocument.Parse(l).RootElement, playScript)).ToList();
    }

    /// <summary>
    /// Dynamite must stay first: both long tests play it by hand and generate the steps for the
    /// rest with `Skip(1)`.
    /// </summary>
    const string Parts = "Dynamite Detonateur TrousseAOutils Message";

    [Fact]
    public void Without_the_camera_the_tutorial_plays_from_the_gift_to_the_wire_cut()
    {
        // Opens the clue panel, picks the slots and validates. `Associate(8, 9)` gives click
        // BoutonPreuves, BtnAidePreuve8, BtnAidePreuve9, then BoutonValider. The closing newline
        // leaves a blank line in the script.
        static string Associate(params int[] slots) =>
            "click BoutonPreuves\n" + string.Concat(slots.Select(n => $"click BtnAidePreuve{n}\n")) + "click BoutonValider\n";
        // Dynamite is touched a second time after the other parts, just before `d[3]`, to show
        // that a part already found adds nothing.
        var d = Play($"""
            start 5
            frames 2
            dump
            click FermerDossier
            touch Gift 60
            dump
            click FermerPanneau
            touch Dynamite 60
            dump
            click FermerPanneau
            {string.Concat(Parts.Split(' ').Skip(1).Select(p => $"touch {p} 60\nclick FermerPanneau\n"))}
            touch Dynamite 60
            dump
            {Associate(10)}
            click BoutonRecherche
            type AMX-567
            submit
            {Associate(8, 9)}
            {Associate(4, 5, 6)}
            {Associate(2, 3)}
            dump
            {Associate(1, 3)}
            dump
            click BoutonOui
            frames 2
            dump
            """, "ScriptTutorialNoAR");

        // at start both first guidance cards show, and the countdown waits
        Assert.True(d[0].Active(ObjectNames.Avancement1Tuto) && d[0].Active(ObjectNames.AvancementButtonSearchTuto) && !d[0].Active(ObjectNames.Avancement2Tuto));
        // `GameOver` is also true before the gift is opened, so on its own it does not mean that
        // the game was lost or won.
        Assert.True(d[0].GameOver);
        Assert.True(d[0].Active(ObjectNames.Gift) && !d[0].Active(ObjectNames.Bombe));
        // the gift opened: the bomb, its countdown on it, the guidance to the gift gone
        Assert.True(d[1].Active(ObjectNames.Bombe) && !d[1].Active(ObjectNames.Gift) && !d[1].Active(ObjectNames.AvancementButtonSearchTuto));
        Assert.False(d[1].GameOver);
        Assert.Equal(d[1].Label(ObjectNames.Timer), d[1].Label(ObjectNames.TimerBomb));
        // The prefix accepts 14:50 to 14:59, so the test doesn't depend on the exact number of
        // seconds played.
        Assert.StartsWith("14:5", d[1].Label(ObjectNames.Timer));
        Assert.True(d[1].Active(ObjectNames.PanneauDAffichage));
        // the first part: its guidance, once, and the step past it
        Assert.Equal(26f, d[2].Progression);
        Assert.True(d[2].Active(ObjectNames.Avancement2Tuto));
        Assert.Equal("? ? ? 4 ? ? ? ? ? ? ? ?", d[2].Slots);
        // each part is found once
        Assert.Equal(101f, d[3].Progression);
        // Three more parts at 25 each take the progression from 26 to 101. A counted second touch
        // of Dynamite would have made it 126.
        Assert.Equal("? ? ? 4 ? ? ? ? ? 10 11 12", d[3].Slots);
        Assert.All(Parts.Split(' '), p => Assert.False(d[3].Collider(p)));
        // the toolbox, the model, the unscrewing and the intuition; then the yellow wire costs 30
        Assert.Equal("1 2 3 4 5 6 7 8 9 10 11 12", d[4].Slots);
        Assert.Equal(TutorialCards.AreYouSure.Text, d[4].Label(ObjectNames.PanneauDAffichage));
        // The pair 2 and 3 is the wrong wire: it costs the penalty and leaves a question on the
        // panel, but opens no confirmation menu.
        Assert.Equal(30, d[4].Malus);
        Assert.False(d[4].Active(ObjectNames.MenuAskForGoodEnd));
        // the red wire asks first
        Assert.True(d[5].Active(ObjectNames.MenuAskForGoodEnd));
        Assert.Equal(TutorialAssociations.WireCutNoCamera, d[5].Label(ObjectNames.MenuAskForGoodEnd));
        // The right pair only opens the question; the game ends on BoutonOui.
        Assert.False(d[5].GameOver);
        // and yes ends the game won, with the seconds left
        Assert.True(d[6].GameOver && d[6].Active(ObjectNames.ScoreMenu));
        Assert.StartsWith(PlayTexts.WonLine, d[6].Label(ObjectNames.TextScore));
        Assert.Equal(TutorialEndings.Won, d[6].Label(ObjectNames.PanneauDAffichage));
    }

    [Fact]
    public void With_the_camera_the_tutorial_plays_from_the_gift_to_the_wire_cut()
    {
        // Shows the cards to the tracker, holds the scan for 55 frames, then takes them away so
        // that the next scan sees only its own cards. `Scan("8 9")` tracks Tuto8 and Tuto9, scans,
        // and sets both to None.
        static string Scan(string cards) =>
            string.Concat(cards.Split(' ').Select(c => $"track Tuto{c} Tracking\n")) + "down BoutonScan\nframes 55\n" +
            string.Concat(cards.Split(' ').Select(c => $"track Tuto{c} None\n"));
        // The model is typed here as amx567 and in the other test as AMX-567, so the two runs
        // cover both spellings.
        var d = Play($"""
            start 4
            frames 2
            dump
            track Tuto0 Tracking
            track Tuto0 Tracking
            dump
            aim Gift
            down BoutonScan
            frames 55
            dump
            aim Dynamite
            down BoutonScan
            frames 55
            dump
            {string.Concat(Parts.Split(' ').Skip(1).Select(p => $"aim {p}\ndown BoutonScan\nframes 55\n"))}
            dump
            track Tuto0 None
            {Scan("10")}
            click BoutonRecherche
            type amx567
            submit
            {Scan("8 9")}
            {Scan("4 5 6")}
            dump
            {Scan("1 3")}
            dump
            click BoutonOui
            frames 2
            dump
            """, "ScriptTutorial");

        // Unlike the scene without the camera, the search guidance stays hidden until the base
        // card has been seen.
        Assert.True(d[0].Active(ObjectNames.Avancement1Tuto) && !d[0].Active(ObjectNames.AvancementButtonSearchTuto));
        // the base card seen: the scene stands on it and the guidance points to the gift
        Assert.True(!d[1].Active(ObjectNames.Avancement1Tuto) && d[1].Active(ObjectNames.AvancementButtonSearchTuto) && d[1].Active(ObjectNames.Gift));
        Assert.True(d[2].Active(ObjectNames.Bombe) && !d[2].Active(ObjectNames.AvancementButtonSearchTuto) && !d[2].GameOver);
        Assert.Equal(d[2].Label(ObjectNames.Timer), d[2].Label(ObjectNames.TimerBomb));
        Assert.Equal(25f, d[3].Progression);
        Assert.True(d[3].Active(ObjectNames.Avancement2Tuto));
        // Four parts at 25 each. The counts are one lower than without the camera, where the same
        // moments read 26 and 101.
        Assert.Equal(100f, d[4].Progression);
        Assert.Equal("? ? ? 4 ? ? ? ? ? 10 11 12", d[4].Slots);
        Assert.Equal("1 2 3 4 5 6 7 8 9 10 11 12", d[5].Slots);
        // No wrong pair is tried in this run, so the panel still shows the text of the last
        // association, 4 5 6.
        Assert.Equal(TutorialCards.IntuitionText.Text, d[5].Label(ObjectNames.PanneauDAffichage));
        Assert.True(d[6].Active(ObjectNames.MenuAskForGoodEnd));
        Assert.Equal(TutorialCards.WireCut, d[6].Label(ObjectNames.MenuAskForGoodEnd));
        Assert.True(d[7].GameOver && d[7].Active(ObjectNames.ScoreMenu));
        Assert.StartsWith(PlayTexts.WonLine, d[7].Label(ObjectNames.TextScore));
    }

    [Theory]
    [InlineData(5, "ScriptTutorialNoAR", "touch Gift 60")]
    [InlineData(4, "ScriptTutorial", "track Tuto0 Tracking\ntrack Tuto0 Tracking\naim Gift\ndown BoutonScan\nframes 55")]
    public void The_gift_opened_after_fifteen_minutes_times_out_at_once(int scene, string script, string openGift)
    {
        // 901 seconds is one more than 15 × 60. The time must pass before the gift is opened,
        // since the test is about a limit already exceeded at that moment; the single frame
        // afterwards lets the scene react.
        var d = Play($"start {scene}\nframes 2\nclick FermerDossier\nadvance 901\n{openGift}\nframes 1\ndump\n", script);

        var dump = Assert.Single(d);
        Assert.True(dump.GameOver);
        Assert.Equal("BOOM", dump.Label(ObjectNames.TimerBomb));
        Assert.Equal("", dump.Label(ObjectNames.Timer));
        // The timeout puts its prompt in the same menu that asks about the red wire, so the label
        // is what tells the two apart.
        Assert.True(dump.Active(ObjectNames.MenuAskForGoodEnd));
        Assert.Equal(PlayTexts.TimeOutPrompt, dump.Label(ObjectNames.MenuAskForGoodEnd));
    }
}
