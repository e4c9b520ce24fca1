/*
 * Plays the real scenes through RunningGame and checks what guides the player: the camera guides
 * that follow the base card's tracking, the clock box at the end of the time, the shortcut key
 * drawn on each main button, and the guidance cards' place over the set. Tracking reports, clicks
 * and clock advances stand for the player, and frames are run after them because the scene reacts
 * when it is updated. The last test projects the set's objects through the camera and compares
 * them with the cards' rectangles on screen.
 */
using Enquete.Game.Look;
using Enquete.Game.Play;
using Enquete.Desktop.CardTable;
using Enquete.Game.Scenes;
using Enquete.Platform.Input;
using Enquete.Platform.Physics;
using Enquete.Platform.Tracking;
using Enquete.Tests.Shell;
using Enquete.Game.Scenes.PlayScreen;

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

        // Seeing the base card swaps the first guide for the second; the pose itself does not
        // matter to this test.
        play.Host.Context.Tracking.Report("Mission0", TrackingState.Tracking, Vector3.Zero, Quaternion.Identity);
        play.Frames(1);
        Assert.False(play.Shown("GuideCarteDeBase"));
        Assert.True(play.Shown("GuideScanner"));

        // the first message the players read ends the guidance
        play.Click("OuvrirPanneau");
        play.Click("FermerPanneau");
        // While guidance runs, a base card out of sight calls for the first guide. Losing it here,
        // with both guides staying hidden, shows that the guidance is over and not merely waiting.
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
        // FindAny also finds inactive objects, so null means that the guide was not built at all
        // in these scenes, not that it is hidden.
        Assert.Null(play.Scene.FindAny("GuideCarteDeBase"));
    }

    [Fact]
    public void The_clock_box_reads_time_up_once_the_game_has_emptied_it()
    {
        var play = new RunningGame(SceneCatalog.SceneEnquete1NoAR);
        Assert.Equal(PlayLayoutTexts.Clock, play.Label("Legende"));
        // One past 3600, the seconds in the hour the case file announces, so the countdown has
        // surely run out.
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
        // The table drives the test: a shortcut added to Keys is checked in all four scenes, and
        // its button must then exist in each with a visible cap.
        foreach (var (name, key) in PlayShortcuts.Keys)
        {
            var cap = play.Scene.FindAny(name)!.FindChild(PlayShortcuts.CapName)!;
            Assert.Equal(key.ToString(), cap.Label!.Text);
            Assert.True(cap.ActiveInHierarchy);
        }
        // Fewer distinct keys than entries would mean that one key is shared by two buttons.
        Assert.Equal(PlayShortcuts.Keys.Length, PlayShortcuts.Keys.Select(k => k.Key).Distinct().Count());
        // Escape is the back key, and digits hold up cards on the card table
        Assert.DoesNotContain(PlayShortcuts.Keys, k => !char.IsAsciiLetterUpper(k.Key));
    }

    /// <summary>
    /// Names from both scenarios; those a scene lacks or keeps hidden are dropped when the shown
    /// cards are gathered, and at least one must remain.
    /// </summary>
    static readonly string[] GuidanceCards = ["GuideCarteDeBase", "GuideScanner", "Avancement1Tuto", "AvancementButtonSearchTuto", "Avancement2Tuto"];

    /// <summary>
    /// A null base card marks a scene played without the camera: nothing is tracked and the scene's
    /// own viewpoint is kept.
    /// </summary>
    [Theory]
    [InlineData(SceneCatalog.SceneEnquete1, "Mission0", 1280, 720)]
    [InlineData(SceneCatalog.SceneEnquete1, "Mission0", 960, 540)]
    [InlineData(SceneCatalog.SceneEnquete1, "Mission0", 1920, 1080)]
    [InlineData(SceneCatalog.SceneTutorial, "Tuto0", 1920, 1080)]
    [InlineData(SceneCatalog.SceneTutorialNoAR, null, 1280, 720)]
    [InlineData(SceneCatalog.SceneTutorialNoAR, null, 2560, 1440)]
    public void Guidance_over_the_set_hides_none_of_its_objects_nor_another_card(int scene, string? baseCard, int width, int height)
    {
        var play = new RunningGame(scene, host => host.Context.Display.Size = new Vector2(width, height));
        play.Click(Enquete.Game.Play.Briefing.Close);
        var root = play.Scene.FindAny(scene == SceneCatalog.SceneEnquete1 ? Enquete.Game.Scenes.Sets.CrimeSceneSet.RootName : Enquete.Game.Scenes.Sets.BombSet.RootName)!;
        // the base card lies where the set stands, as on the card table
        var camera = play.Scene.MainCamera!;
        if (baseCard != null)
        {
            play.Host.Context.Tracking.Report(baseCard, TrackingState.Tracking, root.Position, root.Rotation);
            play.Frames(1);
            play.Host.Context.Tracking.Report(baseCard, TrackingState.Tracking, root.Position, root.Rotation);
            // the phone as the players first hold it over the card table
            var phone = new PhoneOrbit(TableLayout.Measure(root, camera), camera.Owner.Position);
            // The viewpoint is set after the last report, and three more frames run before
            // anything is measured on screen.
            camera.Owner.Position = phone.Position;
            camera.Owner.Rotation = phone.Rotation;
        }
        play.Frames(3);

        var screen = new Vector2(width, height);
        var shown = GuidanceCards.Select(play.Scene.FindAny).Where(c => c is { ActiveInHierarchy: true }).ToArray();
        Assert.NotEmpty(shown);
        // Only what can be touched now counts: colliders that are switched off, serve as backdrop
        // or belong to inactive objects are left out.
        var objects = Tree(root).Select(o => o.Get<Collider>()).Where(c => c is { Enabled: true, Backdrop: false } && c.Owner.ActiveInHierarchy).ToArray();
        foreach (var card in shown)
        {
            var r = UiEventSystem.ScreenRect(card!);
            Assert.True(r.MinX >= 0 && r.MaxX <= width && r.MinY >= 0 && r.MaxY <= height, $"{card!.Name} is cut by the window's edge");
            foreach (var c in objects)
            {
                // Z is the depth in front of the camera. A point behind it can still project
                // inside a card's rectangle, so it is ignored unless Z is positive.
                var p = camera.WorldToScreenPoint(c!.WorldCenter, screen);
                Assert.False(p.Z > 0 && r.Contains(new Vector2(p.X, p.Y)), $"{card!.Name} hides {c.Owner.Name}");
            }
            var pieces = Tree(root).Where(o => o.ActiveInHierarchy && o.Get<Shape>() != null).ToArray();
            // Pieces are counted by the point of their position, not by their extent. With 36
            // pieces a card may cover 2, as 2 × 12 = 24 is below 36, but not 3, as 36 is not.
            int under = pieces.Count(o => camera.WorldToScreenPoint(o.Position, screen) is var q && q.Z > 0 && r.Contains(new Vector2(q.X, q.Y)));
            // kept to the set's edge, a card hides fewer than one of its pieces in twelve
            Assert.True(under * 12 < pieces.Length, $"{card!.Name} hides {under} of the set's {pieces.Length} pieces");
            foreach (var other in shown.Where(o => o != card))
            {
                // An overlap needs both a width and a height, so cards that only share an edge
                // pass.
                var both = r.Intersect(UiEventSystem.ScreenRect(other!));
                Assert.False(both.Width > 0 && both.Height > 0, $"{card!.Name} lies over {other!.Name}");
            }
        }
    }

    /// <summary>
    /// Gives the object itself, then its descendants depth first; callers filter out the inactive
    /// ones.
    /// </summary>
    static IEnumerable<SceneObject> Tree(SceneObject o) => o.Children.SelectMany(Tree).Prepend(o);
}
