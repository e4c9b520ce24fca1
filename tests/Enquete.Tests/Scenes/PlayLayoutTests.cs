using Enquete.Game.Scenes;
using Enquete.Platform.Input;
using Enquete.Platform.Physics;
using Enquete.Platform.Timing;
using Enquete.Game.Scenes.PlayScreen;

namespace Enquete.Tests.Scenes;

public class PlayLayoutTests
{
    static readonly string[] Everywhere =
    {
        "Timer", "ExaminationSceneCrime", "PourcentageBarreDeProgression", "BoutonOptions", "OuvrirPanneau",
        "BoutonRecherche", "BoutonAide", "BoutonPreuves", "NotificationButton", "ScanBegin", "ScanPourcentage",
        "MenuAide", "TextProgressionHelpTutorial", "Contenant", "ScrollbarIndice", "FermerPreuves",
        "PanneauDAffichage", "FermerPanneau", "MenuAskForGoodEnd", "BoutonOui", "BoutonNon", "ScoreMenu", "TextScore",
        "MenuOptions", "FermerOptions", "BoutonMenu", "YouWantContinue", "BoutonContinuer", "BoutonQuitterPartie",
        "LoadingScreen", "TextPourcentage", "SliderChargement",
    };
    static readonly string[] CameraOnly = { "BoutonScan", "TextTrigger", "ScanObjectDetected", "ARSession" };
    static readonly string[] InvestigationOnly =
    {
        "PasswordTel", "BoutonTelC", "BoutonTelOK", "ButtonTel0", "ButtonTel9", "QuestionMenu", "QuestionnaireText",
        "AnswerQuestion1", "AnswerQuestion2", "AnswerQuestion3", "MalusText", "Cachette", "PhoneLight", "Planche",
    };
    static readonly string[] TutorialOnly = { "Gift", "Bombe", "TimerBomb", "Avancement1Tuto", "AvancementButtonSearchTuto", "Avancement2Tuto" };
    static readonly string[] HiddenAtStart =
    {
        "ScanBegin", "MenuAide", "PanneauDAffichage", "MenuAskForGoodEnd", "ScoreMenu", "MenuOptions", "YouWantContinue",
        "LoadingScreen", "NotificationButton", "ScanObjectDetected", "QuestionMenu", "Cachette", "PhoneLight", "Bombe",
    };

    /// <summary>The scanned objects and the kind of collision shape their rule switches off.</summary>
    static readonly (string Name, Type Shape)[] Examinable =
    {
        ("Medaille", typeof(BoxCollider)), ("PorteCravate", typeof(BoxCollider)), ("Visage", typeof(CapsuleCollider)),
        ("Sang", typeof(BoxCollider)), ("Journal", typeof(BoxCollider)), ("MainD", typeof(CapsuleCollider)),
        ("MainG", typeof(CapsuleCollider)), ("Suicide", typeof(BoxCollider)), ("ChaussureD", typeof(BoxCollider)),
        ("ChaussureG", typeof(BoxCollider)), ("ChaussureSang", typeof(BoxCollider)), ("Medicament", typeof(SphereCollider)),
        ("Whisky", typeof(BoxCollider)), ("Arme", typeof(BoxCollider)), ("Portefeuille", typeof(BoxCollider)),
        ("Diary", typeof(BoxCollider)), ("Phone", typeof(BoxCollider)), ("Fingerprint", typeof(BoxCollider)),
    };
    static readonly string[] BombParts = { "Gift", "Dynamite", "Detonateur", "TrousseAOutils", "Message" };

    static PlayLayout Build(PlaySceneKind kind)
    {
        var layout = new PlayLayout(new Scene("Test", 2), kind);
        var fractions = PlayLayoutBuilder.Build(layout).ToList();
        Assert.True(fractions.Count > 3);
        Assert.Equal(1f, fractions[^1]);
        // where the engine puts a canvas on a 1280×720 screen
        layout.Canvas.LocalPosition = new Vector3(640, 360, 0);
        return layout;
    }

    static int Count(Scene scene, string name) => scene.AllObjects().Count(o => o.Name == name);

    [Theory]
    [InlineData(PlaySceneKind.Enquete1)]
    [InlineData(PlaySceneKind.Enquete1NoAR)]
    [InlineData(PlaySceneKind.Tutorial)]
    [InlineData(PlaySceneKind.TutorialNoAR)]
    public void Every_looked_up_name_is_there_once_and_only_where_the_kind_has_it(PlaySceneKind kind)
    {
        var layout = Build(kind);
        var scene = layout.Scene;
        bool Expected(string name) =>
            Everywhere.Contains(name)
            || (CameraOnly.Contains(name) && layout.Camera)
            || (InvestigationOnly.Contains(name) && layout.Investigation)
            || (TutorialOnly.Contains(name) && !layout.Investigation)
            || (name == "BoutonValider" && !layout.Camera);
        foreach (var name in Everywhere.Concat(CameraOnly).Concat(InvestigationOnly).Concat(TutorialOnly).Append("BoutonValider"))
            Assert.True(Count(scene, name) == (Expected(name) ? 1 : 0), $"{name}: {Count(scene, name)} in {kind}");

        foreach (var name in HiddenAtStart.Where(n => scene.FindAny(n) != null))
            Assert.Null(scene.Find(name));
        Assert.StartsWith("Canvas/HUD/", scene.Find("BoutonOptions")!.Path);
        Assert.Matches(@"^\d\d:\d\d$", layout.Timer.Label!.Text);
        Assert.Equal(layout.Camera ? 7 : 0, layout.ScanNumberObjectDetected?.Length ?? 0);
        Assert.NotNull(layout.MainCamera.Owner.Scene);
        Assert.Null(scene.FindAny("PrefabTutorial"));

        foreach (var property in typeof(PlayLayout).GetProperties().Where(p => p.GetIndexParameters().Length == 0))
        {
            var value = property.GetValue(layout);
            bool optional = property.Name switch
            {
                "TrackingOrigin" or "ScanObjectDetected" or "ScanNumberObjectDetected" or "ScanNumberObjectAvancement" => !layout.Camera,
                "Cachette" or "PhoneLight" or "Planche" or "Phone" or "TimerPhone" or "QuestionMenu" => !layout.Investigation,
                "Bombe" or "Gift" or "TimerBomb" or "Avancement1Tuto" or "AvancementButtonSearchTuto" or "Avancement2Tuto" => layout.Investigation,
                _ => false,
            };
            Assert.True(optional ? value == null : value != null, $"{property.Name} in {kind}");
        }

        if (layout.Investigation)
        {
            foreach (var (name, shape) in Examinable)
            {
                var collider = scene.FindAny(name)!.Get<Collider>();
                Assert.True(collider != null && collider.GetType() == shape && collider.Enabled, name);
            }
            Assert.False(layout.Planche!.Get<BoxCollider>()!.Enabled);
        }
        else
            foreach (var name in BombParts)
                Assert.True(scene.FindAny(name)!.Get<Collider>() is { Enabled: true }, name);
    }

    [Theory]
    [InlineData(PlaySceneKind.Enquete1)]
    [InlineData(PlaySceneKind.Enquete1NoAR)]
    [InlineData(PlaySceneKind.Tutorial)]
    [InlineData(PlaySceneKind.TutorialNoAR)]
    public void Every_button_takes_the_touch_at_its_centre_once_its_panel_is_open(PlaySceneKind kind)
    {
        var layout = Build(kind);
        var scene = layout.Scene;
        var ui = new UiEventSystem();
        // the board's slots as the scripts lay them out: three columns, rows 127 apart
        float h = 4 * 127;
        layout.Contenant.Get<RectSize>()!.Height = h;
        for (int n = 0; n < 12; n++)
        {
            var slot = SceneObject.Instantiate(layout.PrefabTutorial, layout.Contenant);
            slot.Name = "BtnAidePreuve" + (n + 1);
            slot.LocalPosition = new Vector3(n % 3 * 127 - 127, h * 0.5f - 63.5f - n / 3 * 127, 0);
        }
        ui.UpdateScrollViews(scene);

        var buttons = new List<Button>();
        scene.CollectElements(buttons);
        Assert.True(buttons.Count > 20);
        foreach (var button in buttons)
        {
            var chain = new List<SceneObject>();
            for (var o = button.Owner; o != null; o = o.Parent) chain.Add(o);
            var was = chain.Select(o => o.ActiveSelf).ToList();
            chain.ForEach(o => o.SetActive(true));
            var r = UiEventSystem.ScreenRect(button.Owner);
            var hit = ui.HitTest(scene, new Vector2((r.MinX + r.MaxX) * 0.5f, (r.MinY + r.MaxY) * 0.5f));
            for (int i = 0; i < chain.Count; i++) chain[i].SetActive(was[i]);

            var hitButton = hit;
            while (hitButton != null && hitButton.Get<Button>() == null) hitButton = hitButton.Parent;
            Assert.True(hitButton == button.Owner, $"{button.Owner.Path} is covered by {hit?.Path} in {kind}");
            Assert.True(r.MinX >= 0 && r.MaxX <= 1280 && r.MinY >= 0 && r.MaxY <= 720, $"{button.Owner.Path} is off screen");
        }
    }

    [Fact]
    public void A_long_message_scrolls_from_its_top_and_a_short_one_does_not_scroll_nor_show_a_bar()
    {
        var layout = Build(PlaySceneKind.Enquete1NoAR);
        var engine = new Engine(new PlatformContext(new SimulatedWallClock()));
        engine.Activate(layout.Scene);
        var page = layout.Contenant.Scene!.FindAny("Contenu")!.Get<RectSize>()!;
        var bar = layout.Scene.FindAny("BarreDefilement")!.Get<Scrollbar>()!;
        var message = layout.PanneauDAffichage.Label!;

        message.Text = "<size=42><b>  TITRE\n</b></size>\n\n<size=25>" + string.Concat(Enumerable.Repeat("Une ligne de récit assez longue pour passer à la ligne suivante. ", 60)) + "</size>";
        bar.Value = 0;
        engine.Frame(1 / 60f);
        Assert.True(page.Height > 2 * PlayLayoutPanels.MessageViewHeight);
        Assert.Equal(1f, bar.Value);
        Assert.True(bar.Owner.ActiveSelf);

        message.Text = "<size=42><b>  COURT</b></size>\n\n<size=25>Deux mots.</size>";
        engine.Frame(1 / 60f);
        Assert.Equal(PlayLayoutPanels.MessageViewHeight, page.Height);
        Assert.False(bar.Owner.ActiveSelf);
    }

    [Fact]
    public void The_slot_template_has_what_the_board_build_needs()
    {
        var slot = PlayLayoutBoard.SlotTemplate();
        Assert.NotNull(slot.Get<RectSize>());
        Assert.NotNull(slot.Get<Button>());
        Assert.NotEqual(Color32.White, slot.Get<Image>()!.Tint);
        Assert.Equal("?", slot.Label!.Text);
        Assert.NotNull(slot.FindChild("HelpNotification"));
        Assert.NotNull(slot.FindChild("HelpSelect"));
        Assert.Null(slot.FindChild("HelpNotification")!.Label);
    }

    [Theory]
    [InlineData(PlaySceneKind.Enquete1)]
    [InlineData(PlaySceneKind.Enquete1NoAR)]
    [InlineData(PlaySceneKind.Tutorial)]
    [InlineData(PlaySceneKind.TutorialNoAR)]
    public void The_hud_controls_and_guidance_cards_never_overlap(PlaySceneKind kind)
    {
        var layout = Build(kind);
        var pieces = layout.Canvas.FindChild("HUD")!.Children
            .Where(o => o.Get<Image>() != null && o.Name != "ScanBegin")
            .Concat(new[] { layout.Avancement1Tuto, layout.AvancementButtonSearchTuto, layout.Avancement2Tuto }.OfType<SceneObject>())
            .ToList();
        // the combination gauges share one place, only one being shown; the search step is over
        // before the board step comes
        static bool Gauge(SceneObject o) => o.Name.StartsWith("ScanNumberObjectDetected");
        static bool Step(SceneObject o) => o.Name is "AvancementButtonSearchTuto" or "Avancement2Tuto";
        foreach (var a in pieces)
        foreach (var b in pieces)
        {
            if (a == b || (Gauge(a) && Gauge(b)) || (Step(a) && Step(b))) continue;
            var r = UiEventSystem.ScreenRect(a).Intersect(UiEventSystem.ScreenRect(b));
            Assert.False(r.Width > 0 && r.Height > 0, $"{a.Name} overlaps {b.Name} in {kind}");
        }
    }
    [Theory]
    [InlineData(PlaySceneKind.Enquete1)]
    [InlineData(PlaySceneKind.Enquete1NoAR)]
    [InlineData(PlaySceneKind.Tutorial)]
    [InlineData(PlaySceneKind.TutorialNoAR)]
    public void Panels_open_between_the_hud_rows_and_never_over_the_clock_or_its_buttons(PlaySceneKind kind)
    {
        var layout = Build(kind);
        var scene = layout.Scene;
        var rows = new[] { "Timer", "PlaqueExamen", "BoutonOptions", "OuvrirPanneau", "BoutonRecherche", "BoutonAide", "BoutonPreuves" }
            .Select(n => scene.FindAny(n)!).ToList();
        var panels = new[] { "Tableau", "PanneauDAffichage", "PanneauTelephone", "Questionnaire" }
            .Select(scene.FindAny).OfType<SceneObject>().ToList();
        Assert.Equal(layout.Investigation ? 4 : 2, panels.Count);
        foreach (var panel in panels)
        foreach (var control in rows)
        {
            var r = UiEventSystem.ScreenRect(panel).Intersect(UiEventSystem.ScreenRect(control));
            Assert.False(r.Width > 0 && r.Height > 0, $"{panel.Name} covers {control.Name} in {kind}");
        }
    }
    [Fact]
    public void The_play_screens_own_texts_write_the_typographic_apostrophe_and_no_card_reference()
    {
        var texts = typeof(PlayLayoutTexts).GetFields().Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!).ToList();
        Assert.True(texts.Count > 20);
        Assert.DoesNotContain(texts, t => t.Contains('\''));
        // the players know the base card by that name, not by its picture's reference
        Assert.DoesNotContain(texts, t => t.Contains("Tuto0") || t.Contains("Mission0"));
        Assert.Contains(texts, t => t.Contains('’'));
    }
    [Theory]
    [InlineData(PlaySceneKind.Enquete1NoAR, "Portefeuille", 36)]
    [InlineData(PlaySceneKind.TutorialNoAR, "Gift", 125)]
    [InlineData(PlaySceneKind.TutorialNoAR, "Dynamite", 120)]
    [InlineData(PlaySceneKind.TutorialNoAR, "Message", 52)]
    public void Without_the_camera_the_objects_to_touch_are_seen_whole_and_large_enough_for_a_finger(PlaySceneKind kind, string name, float pixels)
    {
        var layout = Build(kind);
        var box = layout.Scene.FindAny(name)!.Get<BoxCollider>()!;
        var screen = new Vector2(1280, 720);
        var points = new List<Vector3>();
        for (int corner = 0; corner < 8; corner++)
        {
            var local = box.Center + box.Size * 0.5f * new Vector3(corner % 2 * 2 - 1, corner / 2 % 2 * 2 - 1, corner / 4 * 2 - 1);
            points.Add(layout.MainCamera.WorldToScreenPoint(Vector3.Transform(local, box.Owner.WorldMatrix), screen));
        }
        float width = points.Max(p => p.X) - points.Min(p => p.X);
        Assert.True(width >= pixels, $"{name} is {width:0} pixels wide");
        // between the HUD's rows
        Assert.True(points.All(p => p.X > 0 && p.X < 1280 && p.Y > 86 && p.Y < 624), $"{name} is partly hidden");
    }
}
