using Enquete.Game.Automation;
using Enquete.Game.Play;
using Enquete.Platform.Tracking;

namespace Enquete.Tests.Scenarios;

/// <summary>Every object of the crime scene can be found and examined, from where the players first see it and once they turn it.</summary>
public class CrimeSceneReachTests
{
    static readonly string[] InView =
    [
        ObjectNames.Medaille, ObjectNames.PorteCravate, ObjectNames.Visage, ObjectNames.Sang, ObjectNames.Journal, "MainD", "MainG", ObjectNames.Suicide, "ChaussureD", "ChaussureG",
        ObjectNames.ChaussureSang, ObjectNames.Medicament, ObjectNames.Whisky, ObjectNames.Arme, ObjectNames.Portefeuille,
    ];
    static readonly string[] Hidden = [ObjectNames.Diary, ObjectNames.Phone, ObjectNames.Fingerprint];

    // the HUD's rows take the top and the bottom of a 1280×720 screen
    const float Bottom = 86, Top = 624;

    /// <summary>Without the camera: where a finger goes to touch the object, and what its ray meets first.</summary>
    static void TouchableFromHere(CaseSession s, string name, string view)
    {
        var p = s.ScreenPointOf(name);
        Assert.True(p.Z > 0 && p.X > 0 && p.X < 1280 && p.Y > Bottom && p.Y < Top, $"{name} is out of sight {view}: {p}");
        Assert.Equal((name, view), (s.HitAt(new Vector2(p.X, p.Y)), view));
    }

    /// <summary>With the camera: the reticle aimed at the object meets it first.</summary>
    static void ScannableFromHere(CaseSession s, string name, string view)
    {
        s.Session.Aim(name);
        var reticle = s.Scene.FindAny(ObjectNames.ScanBegin)!.Position;
        Assert.Equal((name, view), (s.HitAt(new Vector2(reticle.X, reticle.Y)), view));
    }

    static void OpenTheHidingPlace(CaseSession s)
    {
        s.Case.CallVictimsPhone();
        s.Case.OpenHidingPlace();
        s.Session.Frames(1);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(500f, 0f)]
    [InlineData(-900f, 0f)]
    [InlineData(1800f, 0f)]
    [InlineData(300f, -150f)]
    public void Without_the_camera_every_object_can_be_touched_from_the_first_view_and_once_the_set_is_turned(float dx, float dy)
    {
        var s = new CaseSession(camera: false);
        string view = $"after a drag of ({dx}, {dy})";
        if (dx != 0 || dy != 0) s.Session.Drag(new Vector2(640, 360), new Vector2(640 + dx, 360 + dy), 30);
        foreach (var name in InView) TouchableFromHere(s, name, view);
        OpenTheHidingPlace(s);
        foreach (var name in Hidden) TouchableFromHere(s, name, view);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(180f)]
    [InlineData(-120f)]
    public void With_the_camera_every_object_can_be_scanned_on_the_base_card_however_the_card_is_turned(float degrees)
    {
        var s = new CaseSession(camera: true);
        var (position, rotation) = CameraAim.CardPose(s.Scene.MainCamera);
        // the players turn the base card on the table, about its face's normal
        var turned = Quaternion.Normalize(rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180));
        // a tracker reports the card in every frame; the set shows from the report after the card's flag is up
        for (int i = 0; i < 2; i++)
        {
            s.Host.Context.Tracking.Report("Mission0", TrackingState.Tracking, position, turned);
            s.Session.Frames(1);
        }
        Assert.True(s.Scene.FindAny(ObjectNames.SceneDeCrime)!.ActiveInHierarchy);
        string view = $"with the card turned {degrees}°";
        foreach (var name in InView) ScannableFromHere(s, name, view);
        OpenTheHidingPlace(s);
        foreach (var name in Hidden) ScannableFromHere(s, name, view);
    }

    [Fact]
    public void Each_examined_name_is_one_object_and_the_plank_hiding_place_and_phone_light_wait_for_the_phone_to_ring()
    {
        foreach (var camera in new[] { false, true })
        {
            var s = new CaseSession(camera);
            foreach (var name in InView.Concat(Hidden).Append(ObjectNames.Planche))
                Assert.True(s.Scene.AllObjects().Count(o => o.Name == name) == 1, name);
            Assert.False(s.ShapeEnabled(ObjectNames.Planche));
            Assert.Null(s.Scene.Find(ObjectNames.Cachette));
            Assert.Null(s.Scene.Find(ObjectNames.PhoneLight));
            Assert.Equal([ObjectNames.Diary, ObjectNames.Phone, ObjectNames.Fingerprint], s.Scene.FindAny(ObjectNames.Cachette)!.Children
                .Where(o => o.Get<Enquete.Platform.Physics.Collider>() != null).Select(o => o.Name));
        }
    }

    [Fact]
    public void Without_the_camera_every_object_offers_a_fingertip_of_screen_to_hold_on()
    {
        var s = new CaseSession(camera: false);
        OpenTheHidingPlace(s);
        foreach (var name in InView.Concat(Hidden))
        {
            // the screen points around its centre, two pixels apart, where the ray meets the object first
            var p = s.ScreenPointOf(name);
            int area = 0;
            for (int dx = -60; dx <= 60; dx += 2)
            for (int dy = -60; dy <= 60; dy += 2)
                if (s.HitAt(new Vector2(p.X + dx, p.Y + dy)) == name) area += 4;
            Assert.True(area >= 250, $"{name} offers {area} square pixels");
        }
    }

    [Fact]
    public void With_the_camera_nothing_of_the_set_sinks_below_the_base_card_it_stands_on()
    {
        var s = new CaseSession(camera: true);
        s.LookAtTheScene();
        OpenTheHidingPlace(s);
        var root = s.Scene.FindAny(ObjectNames.SceneDeCrime)!;
        var up = Vector3.Normalize(Vector3.Transform(Vector3.UnitY, root.Rotation));
        // the table the card lies on would hide whatever is under it: the hole under the floor first
        foreach (var o in s.Scene.AllObjects().Where(o => o.Path.StartsWith("SceneDeCrime/") && o.Get<Shape>() != null))
            Assert.True(Vector3.Dot(o.Position - root.Position, up) >= 0, $"{o.Path} is under the card");
    }
}
