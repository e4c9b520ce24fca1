using Enquete.Game.Play;
using Enquete.Platform.Tracking;

namespace Enquete.Tests.Scenarios;

/// <summary>
/// A gesture that finds nothing says so for a moment, and changes nothing: a finger or the reticle
/// held on a piece of furniture, a scan of cards that no discovery answers.
/// </summary>
public class SilentGestureTests
{
    static SceneObject Notice(CaseSession s) => s.Scene.FindAny(Enquete.Game.Play.Notice.Name)!;

    static string State(CaseSession s) =>
        $"{s.Play.Progression} {s.Play.progressionHelp} {s.PanelOpen} {s.Panel} {string.Join(",", s.Found())} {s.Play.Malus}";

    [Fact]
    public void A_finger_held_on_the_furniture_is_told_there_is_nothing_there()
    {
        var s = new CaseSession(camera: false);
        var door = s.ScreenPointOf("Porte");
        Assert.Equal("Porte", s.HitAt(new Vector2(door.X, door.Y)));
        var before = State(s);
        Assert.False(Notice(s).ActiveSelf);

        s.Session.Hold(new Vector2(door.X, door.Y), CaseSession.HoldFrames);
        Assert.True(Notice(s).ActiveSelf);
        Assert.Equal(PlayTexts.NothingHere, Notice(s).Label!.Text);
        Assert.Equal(before, State(s));

        // it fades on its own
        s.Session.Advance(Enquete.Game.Play.Notice.Seconds + 0.1);
        s.Session.Frames(1);
        Assert.False(Notice(s).ActiveSelf);
    }

    [Fact]
    public void A_finger_that_turns_the_scene_from_the_furniture_is_not_told_anything()
    {
        var s = new CaseSession(camera: false);
        var door = s.ScreenPointOf("Porte");
        s.Session.Drag(new Vector2(door.X, door.Y), new Vector2(door.X + 300, door.Y), 60);
        Assert.False(Notice(s).ActiveSelf);
    }

    [Fact]
    public void With_the_camera_the_reticle_on_the_furniture_and_a_scan_of_unmatched_cards_say_so()
    {
        var s = new CaseSession(camera: true);
        s.LookAtTheScene();
        s.Session.Aim("Porte");
        var before = State(s);
        s.Session.Down(ObjectNames.BoutonScan);
        s.Session.Frames(CaseSession.HoldFrames);
        s.Session.Up(ObjectNames.BoutonScan);
        Assert.Equal(PlayTexts.NothingHere, Notice(s).Label!.Text);
        Assert.True(Notice(s).ActiveSelf);
        Assert.Equal(before, State(s));

        // the base card away, one card alone that no discovery answers
        s.Session.Track("Mission0", TrackingState.None);
        s.Session.Track("Mission1", TrackingState.Tracking);
        s.Session.Down(ObjectNames.BoutonScan);
        s.Session.Frames(CaseSession.HoldFrames);
        s.Session.Up(ObjectNames.BoutonScan);
        Assert.Equal(PlayTexts.NothingMatches, Notice(s).Label!.Text);
        Assert.Equal(before, State(s));
    }
}
