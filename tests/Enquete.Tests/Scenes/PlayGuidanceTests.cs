using Enquete.Game.Look;
using Enquete.Game.Play;
using Enquete.Game.Scenes;
using Enquete.Platform.Tracking;
using Enquete.Tests.Shell;

namespace Enquete.Tests.Scenes;

/// <summary>What tells a new player what to do, and when the time is up, in the real play scenes.</summary>
[Collection(ShellCollection.Name)]
public class PlayGuidanceTests
{
    [Fact]
    public void The_camera_investigation_asks_for_the_base_card_then_for_a_scan_then_steps_aside()
    {
        var play = new RunningGame(SceneCatalog.SceneEnquete1);
        // the case file is read first
        play.Click(Enquete.Game.Play.Briefing.Close);
        play.Frames(1);
        Assert.True(play.Shown("GuideCarteDeBase"));
        Assert.False(play.Shown("GuideScanner"));

        play.Host.Context.Tracking.Report("Mission0", TrackingState.Tracking, Vector3.Zero, Quaternion.Identity);
        play.Frames(1);
        Assert.False(play.Shown("GuideCarteDeBase"));
        Assert.True(play.Shown("GuideScanner"));

        // the first message the players read ends the guidance
        play.Click("OuvrirPanneau");
        play.Click("FermerPanneau");
        play.Host.Context.Tracking.Report("Mission0", TrackingState.None, Vector3.Zero, Quaternion.Identity);
        play.Frames(1);
        Assert.False(play.Shown("GuideCarteDeBase"));
        Assert.False(play.Shown("GuideScanner"));
    }

    [Theory]
    [InlineData(SceneCatalog.SceneEnquete1NoAR)]
    [InlineData(SceneCatalog.SceneTutorial)]
    public void Other_play_scenes_have_no_camera_guidance(int scene)
    {
        var play = new RunningGame(scene);
        Assert.Null(play.Scene.FindAny("GuideCarteDeBase"));
    }

    [Fact]
    public void The_clock_box_reads_time_up_once_the_game_has_emptied_it()
    {
        var play = new RunningGame(SceneCatalog.SceneEnquete1NoAR);
        Assert.Equal(PlayLayoutTexts.Clock, play.Label("Legende"));
        play.Advance(3601);
        play.Frames(2);
        Assert.Equal("", play.Label("Temps"));
        Assert.Equal(PlayLayoutTexts.TimeUp, play.Label("Legende"));
        Assert.Equal(Palette.Accent, play.Scene.FindAny(ObjectNames.Timer)!.Get<Image>()!.Tint);
    }

    [Theory]
    [InlineData(SceneCatalog.SceneEnquete1)]
    [InlineData(SceneCatalog.SceneEnquete1NoAR)]
    [InlineData(SceneCatalog.SceneTutorial)]
    [InlineData(SceneCatalog.SceneTutorialNoAR)]
    public void Each_main_button_shows_its_own_shortcut_key(int scene)
    {
        var play = new RunningGame(scene);
        foreach (var (name, key) in PlayShortcuts.Keys)
        {
            var cap = play.Scene.FindAny(name)!.FindChild(PlayShortcuts.CapName)!;
            Assert.Equal(key.ToString(), cap.Label!.Text);
            Assert.True(cap.ActiveInHierarchy);
        }
        Assert.Equal(PlayShortcuts.Keys.Length, PlayShortcuts.Keys.Select(k => k.Key).Distinct().Count());
        // Escape is the back key, and digits hold up cards on the card table
        Assert.DoesNotContain(PlayShortcuts.Keys, k => !char.IsAsciiLetterUpper(k.Key));
    }
}
