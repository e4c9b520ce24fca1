using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Tests.Tutorial;

namespace Enquete.Tests.Scenarios;

/// <summary>
/// The players are told what they aim at: with the camera the reticle at rest lights up on an
/// examinable object and names it; without it the pointer names what is under it; a scan started
/// beside everything says so and changes nothing; the wheel zooms the set within limits.
/// </summary>
public class AimingTests
{
    static SceneObject Sight(PlaySession s) => s.Scene.FindAny(TargetSight.Sight)!;
    static SceneObject Plate(PlaySession s) => s.Scene.FindAny(TargetSight.Plate)!;
    static string? Named(PlaySession s) => Plate(s).ActiveInHierarchy ? Plate(s).Label!.Text : null;
    static SceneObject Notice(PlaySession s) => s.Scene.FindAny(Enquete.Game.Play.Notice.Name)!;

    /// <summary>The case file a new game opens on put away, so that the pointer reaches the scene.</summary>
    static T Ready<T>(T s) where T : PlaySession
    {
        if (s.Scene.Find(Briefing.Close) != null) s.Session.Click(Briefing.Close);
        return s;
    }

    static string State(CaseSession s) =>
        $"{s.Play.Progression} {s.Play.ProgressSearchClue} {s.Play.progressionHelp} {s.PanelOpen} {s.Panel} {string.Join(",", s.Found())} {s.Play.Malus} {s.Play.Changes}";

    [Theory]
    [InlineData("Portefeuille", "Portefeuille")]
    [InlineData("MainD", "Main droite")]
    [InlineData("ChaussureG", "Chaussures")]
    [InlineData("Whisky", "Flasque de whisky")]
    [InlineData("PorteCravate", "Porte-cravate")]
    public void With_the_camera_the_reticle_lights_up_on_an_examinable_object_and_names_it(string target, string name)
    {
        var s = Ready(new CaseSession(camera: true));
        s.LookAtTheScene();
        s.Session.Aim(target);
        s.Session.Frames(1);
        Assert.Equal((true, name), (Sight(s).ActiveInHierarchy, Named(s)));
        Assert.Same(s.Scene.Find(target), s.Play.Aimed?.Owner);

        // a panel over the reticle hides what lies under it
        s.Session.Click("OuvrirPanneau");
        Assert.Equal((false, (string?)null), (Sight(s).ActiveInHierarchy, Named(s)));
        s.Session.Click("FermerPanneau");
        Assert.Equal(name, Named(s));

        // while the scan fills, its own ring replaces the resting one and the name stays
        s.Session.Down("BoutonScan");
        s.Session.Frames(10);
        Assert.Equal((false, true, name), (Sight(s).ActiveInHierarchy, s.Scene.FindAny("ScanBegin")!.ActiveInHierarchy, Named(s)));
        s.Session.Frames(PlaySession.HoldFrames);
        s.Session.Up("BoutonScan");
        s.Session.Frames(1);
        // examined once only: it is no longer a target
        Assert.Equal((false, (string?)null), (Sight(s).ActiveInHierarchy, Named(s)));
    }

    [Fact]
    public void With_the_camera_an_object_just_beside_the_reticle_is_near_but_not_named()
    {
        var s = Ready(new CaseSession(camera: true));
        s.LookAtTheScene();
        s.Session.Aim("Portefeuille");
        var eye = s.Scene.MainCamera!;
        var r = s.Scene.FindAny("ScanBegin")!.Position;
        var reticle = new Vector2(r.X, r.Y);
        var wallet = s.Scene.Find("Portefeuille")!.Get<Enquete.Platform.Physics.Collider>()!.WorldCenter;
        // the phone turned, a pixel at a time, until the wallet's middle lies just far enough right of
        // the reticle for the centre's ray to miss it
        for (int px = 1; px < 40 && s.HitAt(reticle) == "Portefeuille"; px++)
            Enquete.Game.Automation.CameraAim.AimThrough(eye, reticle + new Vector2(px, 0), s.Host.Context.Display.Size, wallet);
        Assert.Null(s.HitAt(reticle));
        s.Session.Frames(1);
        Assert.Null(Named(s));
        Assert.Null(s.Play.Aimed);
        Assert.Same(s.Scene.Find("Portefeuille"), s.Play.AimedNear?.Owner);
    }

    [Theory]
    [InlineData("Porte")]
    [InlineData("Lit")]
    public void With_the_camera_the_reticle_on_furniture_names_nothing(string furniture)
    {
        var s = Ready(new CaseSession(camera: true));
        s.LookAtTheScene();
        s.Session.Aim(furniture);
        s.Session.Frames(1);
        Assert.Equal((false, (string?)null), (Sight(s).ActiveInHierarchy, Named(s)));
        Assert.Null(s.Play.Aimed);
    }

    [Fact]
    public void A_scan_started_beside_the_set_says_so_at_once_and_changes_nothing()
    {
        var s = Ready(new CaseSession(camera: true));
        s.LookAtTheScene();
        var eye = s.Scene.MainCamera!;
        // the phone turned to the ceiling, over the set
        eye.LookAt(eye.Owner.Position + Vector3.UnitY);
        s.Session.Frames(1);
        Assert.Null(s.Play.Aimed);
        var before = State(s);
        s.Session.Down("BoutonScan");
        s.Session.Frames(2);
        Assert.True(Notice(s).ActiveSelf);
        Assert.Equal(PlayTexts.OffTarget, Notice(s).Label!.Text);
        s.Session.Frames(PlaySession.HoldFrames);
        s.Session.Up("BoutonScan");
        s.Session.Frames(1);
        Assert.Equal(before, State(s));

        // the wallet's card held up beside the base card: the camera reads only the base, and says what to do
        s.Session.Track("Mission28", Enquete.Platform.Tracking.TrackingState.Tracking);
        s.Session.Down("BoutonScan");
        s.Session.Frames(PlaySession.HoldFrames);
        s.Session.Up("BoutonScan");
        Assert.Equal(PlayTexts.BaseCardInTheWay, Notice(s).Label!.Text);
        Assert.Equal(before, State(s));

        // the same with the reticle on a piece of furniture
        s.Session.Aim("Lit");
        s.Session.Down("BoutonScan");
        s.Session.Frames(PlaySession.HoldFrames);
        s.Session.Up("BoutonScan");
        Assert.Equal(PlayTexts.BaseCardInTheWay, Notice(s).Label!.Text);
        Assert.Equal(before, State(s));
    }

    [Theory]
    [InlineData("Portefeuille", "Portefeuille")]
    [InlineData("MainG", "Main gauche")]
    [InlineData("Medicament", "Médicaments")]
    [InlineData("Porte", null)]
    public void Without_the_camera_the_pointer_names_what_it_can_examine(string target, string? name)
    {
        var s = Ready(new CaseSession(camera: false));
        var p = s.ScreenPointOf(target);
        s.Host.Context.Ui.HoverPosition = new Vector2(p.X, p.Y);
        s.Session.Frames(1);
        Assert.Equal(name, Named(s));
        if (name == null) return;
        // beside the pointer, above it, within the screen
        var at = Plate(s).Position;
        Assert.True(at.Y > p.Y && at.X > 0 && at.X < 1280, $"the name stands at {at}, the pointer at {p}");

        // a menu over the scene hides it
        s.Session.Click("BoutonPreuves");
        Assert.Null(Named(s));
    }

    [Fact]
    public void Without_the_camera_the_tutorial_names_the_gift_then_the_bomb_parts()
    {
        var s = Ready(new TutorialSession(camera: false));
        void Hover(string target)
        {
            var p = s.ScreenPointOf(target);
            s.Host.Context.Ui.HoverPosition = new Vector2(p.X, p.Y);
            s.Session.Frames(1);
        }
        Hover("Gift");
        Assert.Equal("Cadeau", Named(s));
        s.Examine("Gift");
        s.ClosePanel();
        s.Host.Context.Ui.HoverPosition = null;
        s.Session.Frames(1);
        Assert.Null(Named(s));
        Hover("TrousseAOutils");
        Assert.Equal("Boîte à outils", Named(s));
    }

    [Fact]
    public void Every_object_any_rule_names_has_a_name_to_show()
    {
        foreach (var rule in Investigation1Scenario.Rules.Objects)
            foreach (var o in rule.Names) Assert.NotNull(Investigation1Scenario.Definition.Targets.Of(o));
        foreach (var rule in Enquete.Game.Scenarios.Tutorial.TutorialScenario.Rules.Objects)
            foreach (var o in rule.Names) Assert.NotNull(Enquete.Game.Scenarios.Tutorial.TutorialScenario.Definition.Targets.Of(o));
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(-1f, false)]
    public void Without_the_camera_the_wheel_zooms_the_set_within_limits(float notch, bool closer)
    {
        var s = Ready(new CaseSession(camera: false));
        var eye = s.Scene.MainCamera!;
        float start = eye.FieldOfView;
        s.Host.Context.Ui.HoverPosition = new Vector2(640, 360);
        s.Host.Context.Input.AddWheel(notch);
        s.Session.Frames(1);
        Assert.Equal(closer, eye.FieldOfView < start);
        Assert.NotEqual(start, eye.FieldOfView);
        for (int i = 0; i < 40; i++)
        {
            s.Host.Context.Input.AddWheel(notch);
            s.Session.Frames(1);
        }
        float limit = start * (closer ? ViewZoom.Closest : ViewZoom.Farthest);
        Assert.Equal(limit, eye.FieldOfView, 3);

        // over a button of the HUD the wheel is not the scene's
        var board = Enquete.Platform.Input.UiEventSystem.ScreenRect(s.Scene.Find("BoutonPreuves")!);
        s.Host.Context.Ui.HoverPosition = new Vector2((board.MinX + board.MaxX) / 2, (board.MinY + board.MaxY) / 2);
        s.Host.Context.Input.AddWheel(-notch * 3);
        s.Session.Frames(1);
        Assert.Equal(limit, eye.FieldOfView, 3);
    }

    [Fact]
    public void Zoomed_in_the_pointer_still_examines_what_it_shows()
    {
        var s = Ready(new CaseSession(camera: false));
        s.Host.Context.Ui.HoverPosition = new Vector2(640, 360);
        for (int i = 0; i < 5; i++)
        {
            s.Host.Context.Input.AddWheel(1);
            s.Session.Frames(1);
        }
        s.Examine("Portefeuille");
        Assert.Contains(28, s.Found());
    }
}
