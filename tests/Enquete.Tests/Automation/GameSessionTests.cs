/*
 * Plays short scripts through the headless game and checks the state shown in their JSON dumps.
 * The theory starts each play scene directly by index and checks its opening state after one
 * frame, while the other test travels between scenes by clicking buttons. Both check the exit code
 * first, with the captured error text as the message, so a failed script is reported before its
 * dumps are read. Run writes a static flag, and sharing the shell collection keeps xUnit from
 * running these tests in parallel with others in it.
 */
using System.Text.Json;
using Enquete.Game.Automation;
using Enquete.Game.Play;
using Enquete.Game.Shell;
using Enquete.Tests.Shell;
using static Enquete.Tests.Automation.GameSession;

namespace Enquete.Tests.Automation;

/// <summary>Scripted sessions played against the real scenes of the game, headless.</summary>
[Collection(ShellCollection.Name)]
public class GameSessionTests
{
    /// <summary>
    /// A null clock marks the tutorial scenes, where the countdown has not started and GameOver is
    /// expected to be true instead.
    /// </summary>
    [Theory]
    [InlineData(2, "SceneEnquete1", "ScriptEnquete1", 56, "59:59", 1143.0)]
    [InlineData(3, "SceneEnquete1NoAR", "ScriptEnquete1NoAR", 56, "59:59", 1143.0)]
    [InlineData(4, "SceneTutorial", "ScriptTutorial", 12, null, 190.5)]
    [InlineData(5, "SceneTutorialNoAR", "ScriptTutorialNoAR", 12, null, 190.5)]
    public void Each_play_scene_starts_with_its_board_counter_and_clock(int index, string scene, string script, int slots,
        string? clock, double firstRowY)
    {
        var (code, error, dumps) = Run($"start {index}\nframes 1\ndump\n");

        Assert.True(code == 0, error);
        var dump = Assert.Single(dumps);
        Assert.Equal(scene, dump.GetProperty("scene").GetProperty("name").GetString());
        // The expected label keeps its size tags, as the dump gives the text with its markup; with
        // 56 slots it ends in 0/56 inside them.
        Assert.Equal($"Preuves Obtenues:     <size=44>0/{slots}</size>", LabelUnder(dump, ObjectNames.TextProgressionHelpTutorial));
        Assert.Equal("?", LabelUnder(dump, "BtnAidePreuve1"));
        // Compares x, y and z exactly, which works because values such as 190.5 have an exact
        // binary form.
        Assert.Equal([-127.0, firstRowY, 0.0], Named(dump, "BtnAidePreuve1").GetProperty("localPosition").EnumerateArray().Select(e => e.GetDouble()));
        // The lookup is the real check: Named throws unless the board reaches its last numbered
        // slot, 56 or 12.
        Assert.Equal("BtnAidePreuve" + slots, Named(dump, "BtnAidePreuve" + slots).GetProperty("name").GetString());
        Assert.False(Named(dump, ObjectNames.NotificationButton).GetProperty("active").GetBoolean());

        var fields = dump.GetProperty("scripts").GetProperty(script);
        Assert.Equal(0, fields.GetProperty("progressionHelp").GetInt32());
        // the tutorial's countdown waits for the gift to be opened
        if (clock != null)
        {
            Assert.Equal(clock, LabelUnder(dump, ObjectNames.Timer));
            // The same moment as the label, in seconds: 59 * 60 + 59 = 3599.
            Assert.Equal(3599, fields.GetProperty("Score").GetInt32());
            Assert.Equal("Sherlock Holmes", fields.GetProperty("Rank").GetString());
        }
        else Assert.True(fields.GetProperty("GameOver").GetBoolean());
    }

    [Fact]
    public void From_the_menu_into_the_investigation_and_back_through_the_options()
    {
        // The first dump comes straight after the click, with no frames between, to catch the menu
        // scene while it is still loading the next. Each later dump follows 60 frames, which leave
        // time for the scene change to finish.
        var (code, error, dumps) = Run("""
            frames 2
            click BoutonCommencer
            click BoutonEnquete1
            dump
            frames 60
            dump
            click BoutonOptions
            click BoutonMenu
            frames 60
            dump
            """);

        Assert.True(code == 0, error);
        Assert.Equal(3, dumps.Count);
        var loading = dumps[0];
        Assert.Equal("ScenePrincipal", loading.GetProperty("scene").GetProperty("name").GetString());
        // Only the percent sign is checked, so the test does not depend on how far loading has
        // come.
        Assert.EndsWith("%", LabelUnder(loading, ObjectNames.TextPourcentage));

        var play = dumps[1];
        Assert.Equal("SceneEnquete1", play.GetProperty("scene").GetProperty("name").GetString());
        Assert.Equal("59:59", LabelUnder(play, ObjectNames.Timer));

        var back = dumps[2];
        Assert.Equal("ScenePrincipal", back.GetProperty("scene").GetProperty("name").GetString());
        // the presentation is shown once a run
        Assert.False(Named(back, "Presentation").GetProperty("active").GetBoolean());
        // A lower bound rather than an exact count; the script makes four clicks in all.
        Assert.True(back.GetProperty("vibrations").GetInt32() >= 3);
    }
}
