/*
 * Plays seeded random games from each scene until its share of the frame budget is spent, and
 * fails with a replayable script when a rule breaks. Two further tests check the tooling: that a
 * recorded script replays to the same frame count, and that a rule broken on purpose is caught and
 * described. The presentation flag is static and outlives a game, so each game starts by resetting
 * it, and the class sits in the shell collection, whose tests xUnit does not run in parallel with
 * one another.
 */
using System.Globalization;
using Enquete.Game;
using Enquete.Game.Automation;
using Enquete.Game.Scenes;
using Enquete.Platform.Timing;
using Enquete.Tests.Shell;
using Xunit.Abstractions;

namespace Enquete.Tests.Monkey;

/// <summary>
/// Seeded random play of the six scenes. ENQUETE_MONKEY_FRAMES sets the frames of the whole run
/// (200,000 by default), ENQUETE_MONKEY_SEED the seed the games' seeds come from.
/// </summary>
[Collection(ShellCollection.Name)]
public class MonkeyTests
{
    const long DefaultFrames = 200_000;
    const int DefaultSeed = 11;
    // a game is at most this long, so that every scene is also played from its start several times
    const long FramesPerGame = 10_000;

    readonly ITestOutputHelper output;

    public MonkeyTests(ITestOutputHelper output) => this.output = output;

    /// <summary>
    /// Unset, unreadable, zero or negative values give the default, so the run is never empty.
    /// </summary>
    static long TotalFrames => long.TryParse(Environment.GetEnvironmentVariable("ENQUETE_MONKEY_FRAMES"), CultureInfo.InvariantCulture, out var n) && n > 0
        ? n : DefaultFrames;

    /// <summary>
    /// Zero and negative seeds are accepted, unlike the frame count; only a missing or unreadable
    /// value gives the default.
    /// </summary>
    static int BaseSeed => int.TryParse(Environment.GetEnvironmentVariable("ENQUETE_MONKEY_SEED"), CultureInfo.InvariantCulture, out var s)
        ? s : DefaultSeed;

    /// <summary>
    /// The budget below is divided by 6, the number of entries here; the two must change together.
    /// </summary>
    public static TheoryData<int> Scenes => new()
    {
        SceneCatalog.ScenePrincipal, SceneCatalog.ScenePrincipalNoAR, SceneCatalog.SceneEnquete1,
        SceneCatalog.SceneEnquete1NoAR, SceneCatalog.SceneTutorial, SceneCatalog.SceneTutorialNoAR,
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Random_play_from_each_scene_breaks_no_rule_of_the_game(int scene)
    {
        // Rounded up, so the six shares cover the total: 200,000 frames give 33,334 per scene.
        long budget = (TotalFrames + 5) / 6;
        long played = 0;
        int games = 0;
        while (played < budget)
        {
            // With base seed 11, the first game of scene 3 gets 87,109 + 3,000 = 90,109. Scenes
            // are 1,000 apart, so their seeds stay distinct below 1,000 games each; a large base
            // seed wraps round without throwing.
            int seed = unchecked(BaseSeed * 7919 + scene * 1000 + games++);
            try
            {
                // The last game is cut to what remains of the budget. A line is played whole, so a
                // game can run somewhat past its limit, and the count returned is what is added.
                played += MonkeyPlay.Run(seed, scene, Math.Min(FramesPerGame, budget - played)).Frames;
            }
            catch (MonkeyFailure e)
            {
                // The failure's message already ends with a line break, so the command starts on
                // its own line.
                Assert.Fail($"{e.Message}all the games again: ENQUETE_MONKEY_SEED={BaseSeed} dotnet test Enquete.slnx --filter FullyQualifiedName~MonkeyTests");
            }
        }
        output.WriteLine($"scene {scene}: {played} frames in {games} games, no rule broken (seed {BaseSeed})");
        Assert.True(played >= budget);
    }

    [Fact]
    public void The_script_of_a_game_plays_the_same_game_again()
    {
        var (frames, script) = MonkeyPlay.Run(5, SceneCatalog.SceneEnquete1, 3000);
        var invariants = new PlayInvariants();
        var driver = new MonkeyDriver(invariants);
        var error = new StringWriter();
        // The first game may have changed this static flag; the replay must start from the same
        // value as MonkeyPlay.Run, and likewise from an empty save folder.
        Enquete.Game.Shell.ScriptScene.NoRepeatPresentation = false;
        using var saves = new MonkeySaves();
        int code = SessionRunner.Run(new StringReader(script), null, driver, TextWriter.Null, error, clock => new GameHost(clock, saves.Store));
        Assert.True(code == 0, error.ToString());
        // Equal frame counts show that the replay took the same course; the check after it makes
        // sure the rules were really applied on the way.
        Assert.Equal(frames, driver.Frames);
        Assert.True(invariants.Checks > 0);
    }

    [Fact]
    public void A_slot_that_turns_back_to_a_question_mark_is_caught_with_the_seed_and_the_script()
    {
        Enquete.Game.Shell.ScriptScene.NoRepeatPresentation = false;
        var invariants = new PlayInvariants();
        var host = new GameHost(new SimulatedWallClock());
        var session = new LiveSession(host, new MonkeyDriver(invariants));
        session.Run("start 3");
        session.Run("frames 1");
        // The label is set by hand. The frame after "7" lets the invariants see the slot as found,
        // and only then does going back to "?" break a rule at the next frame.
        var label = host.Scene!.FindAny("BtnAidePreuve7")!.Label!;
        label.Text = "7";
        session.Run("frames 1");
        label.Text = "?";
        var broken = Assert.Throws<InvariantBroken>(() => session.Run("frames 1"));
        Assert.Equal("slot 7 went back to \"?\" after it was found", broken.Message);

        var failure = new MonkeyFailure(42, 3, 3, broken, ["start 3", "frames 1", "frames 1"]);
        Assert.StartsWith("random play from scene 3 with seed 42 broke at frame 3, script line 3: slot 7 went back", failure.Message);
        Assert.Contains("--headless --script ", failure.Message);
        // The message mixes the platform's line breaks from AppendLine with plain ones, so they
        // are normalised before comparing.
        Assert.EndsWith("start 3\nframes 1\nframes 1\n", failure.Message.ReplaceLineEndings("\n"));
    }
}
