/*
 * Builds the play screen's layout for each of the four scene kinds, without starting a game, and
 * checks what the scripts and the player rely on. The name tables say which objects each kind must
 * have and which start hidden; geometry tests then compare screen rectangles at 1280×720 for
 * reachable buttons, overlaps and size under a finger. Nearly all go through Build, which
 * completes the layout and centres its canvas, since no engine has placed it yet. The scrolling
 * test alone runs engine frames, because the page height and the bar are updated there.
 */
using Enquete.Game.Play;
using Enquete.Game.Scenes;
using Enquete.Platform.Input;
using Enquete.Platform.Physics;
using Enquete.Platform.Timing;
using Enquete.Game.Scenes.PlayScreen;

namespace Enquete.Tests.Scenes;

public class PlayLayoutTests
{
    /// <summary>
    /// Names that must exist exactly once in all four kinds. An object added to the layout and
    /// looked up by name belongs in this table or in one of the three that follow.
    /// </summary>
    static readonly string[] Everywhere =
    {
        ObjectNames.Timer, ObjectNames.ExaminationSceneCrime, ObjectNames.PourcentageBarreDeProgression, ObjectNames.BoutonOptions, "OuvrirPanneau",
        "BoutonRecherche", "BoutonAide", "BoutonPreuves", ObjectNames.NotificationButton, ObjectNames.ScanBegin, ObjectNames.ScanPourcentage,
        ObjectNames.MenuAide, ObjectNames.TextProgressionHelpTutorial, ObjectNames.Contenant, ObjectNames.ScrollbarIndice, "FermerPreuves",
        ObjectNames.PanneauDAffichage, "FermerPanneau", ObjectNames.MenuAskForGoodEnd, "BoutonOui", "BoutonNon", ObjectNames.ScoreMenu, ObjectNames.TextScore,
        ObjectNames.MenuOptions, "FermerOptions", "BoutonMenu", ObjectNames.YouWantContinue, "BoutonContinuer", "BoutonQuitterPartie",
        "LoadingScreen", ObjectNames.TextPourcentage, ObjectNames.SliderChargement,
    };
    /// <summary>
    /// Expected once in the two kinds played with the camera, and not at all in the others.
    /// </summary>
    static readonly string[] CameraOnly = { ObjectNames.BoutonScan, ObjectNames.TextTrigger, ObjectNames.ScanObjectDetected, "ARSession" };
    static readonly string[] InvestigationOnly =
    {
        ObjectNames.PasswordTel, "BoutonTelC", "BoutonTelOK", "ButtonTel0", "ButtonTel9", ObjectNames.QuestionMenu, ObjectNames.QuestionnaireText,
        "AnswerQuestion1", "AnswerQuestion2", "AnswerQuestion3", ObjectNames.MalusText, ObjectNames.Cachette, ObjectNames.PhoneLight, ObjectNames.Planche,
    };
    static readonly string[] TutorialOnly = { ObjectNames.Gift, ObjectNames.Bombe, ObjectNames.TimerBomb, ObjectNames.Avancement1Tuto, ObjectNames.AvancementButtonSearchTuto, ObjectNames.Avancement2Tuto };
    /// <summary>
    /// Some of these belong to one scenario or mode only, so the test first keeps those the built
    /// scene has.
    /// </summary>
    static readonly string[] HiddenAtStart =
    {
        ObjectNames.ScanBegin, ObjectNames.MenuAide, ObjectNames.PanneauDAffichage, ObjectNames.MenuAskForGoodEnd, ObjectNames.ScoreMenu, ObjectNames.MenuOptions, ObjectNames.YouWantContinue,
        "LoadingScreen", ObjectNames.NotificationButton, ObjectNames.ScanObjectDetected, ObjectNames.QuestionMenu, ObjectNames.Cachette, ObjectNames.PhoneLight, ObjectNames.Bombe,
    };

    /// <summary>The scanned objects and the kind of collision shape their rule switches off.</summary>
    static readonly (string Name, Type Shape)[] Examinable =
    {
        (ObjectNames.Medaille, typeof(BoxCollider)), (ObjectNames.PorteCravate, typeof(BoxCollider)), (ObjectNames.Visage, typeof(CapsuleCollider)),
        (ObjectNames.Sang, typeof(BoxCollider)), (ObjectNames.Journal, typeof(BoxCollider)), ("MainD", typeof(CapsuleCollider)),
        ("MainG", typeof(CapsuleCollider)), (ObjectNames.Suicide, typeof(BoxCollider)), ("ChaussureD", typeof(BoxCollider)),
        ("ChaussureG", typeof(BoxCollider)), (ObjectNames.ChaussureSang, typeof(BoxCollider)), (ObjectNames.Medicament, typeof(SphereCollider)),
        (ObjectNames.Whisky, typeof(BoxCollider)), (ObjectNames.Arme, typeof(BoxCollider)), (ObjectNames.Portefeuille, typeof(BoxCollider)),
        (ObjectNames.Diary, typeof(BoxCollider)), (ObjectNames.Phone, typeof(BoxCollider)), (ObjectNames.Fingerprint, typeof(BoxCollider)),
    };
    /// <summary>
    /// For these the kind of collision shape is left open; a collider that is present and enabled
    /// is enough.
    /// </summary>
    static readonly string[] BombParts = { ObjectNames.Gift, ObjectNames.Dynamite, ObjectNames.Detonateur, ObjectNames.TrousseAOutils, "Message" };

    static PlayLayout Build(PlaySceneKind kind)
    {
        var layout = new PlayLayout(new Scene("Test", 2), kind);
        // The whole sequence of fractions is consumed before the layout is used. It must have more
        // than three steps and end on exactly 1.
        var fractions = PlayLayoutBuilder.Build(layout).ToList();
        Assert.True(fractions.Count > 3);
        Assert.Equal(1f, fractions[^1]);
        // where the engine puts a canvas on a 1280×720 screen
        layout.Canvas.LocalPosition = new Vector3(640, 360, 0);
        // Half of 1280 and half of 720. Without this the canvas would stay off centre and each
        // rectangle measured against the screen would be shifted.
        return layout;
    }

    /// <summary>
    /// Counts hidden objects too: panels that start closed are still expected once.
    /// </summary>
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
        // A name is expected when one table that applies to this kind holds it; BoutonValider is
        // the reverse of the camera names, present only without the camera.
        bool Expected(string name) =>
            Everywhere.Contains(name)
            || (CameraOnly.Contains(name) && layout.Camera)
            || (InvestigationOnly.Contains(name) && layout.Investigation)
            || (TutorialOnly.Contains(name) && !layout.Investigation)
            || (name == "BoutonValider" && !layout.Camera);
        // Both directions are tested: a name missing or doubled where it belongs fails, and so
        // does one left in a kind that should not have it.
        foreach (var name in Everywhere.Concat(CameraOnly).Concat(InvestigationOnly).Concat(TutorialOnly).Append("BoutonValider"))
            Assert.True(Count(scene, name) == (Expected(name) ? 1 : 0), $"{name}: {Count(scene, name)} in {kind}");

        // FindAny reaches inactive objects and Find does not, so an object found by the first and
        // not by the second exists but is hidden.
        foreach (var name in HiddenAtStart.Where(n => scene.FindAny(n) != null))
            Assert.Null(scene.Find(name));
        Assert.StartsWith("Canvas/HUD/", scene.Find(ObjectNames.BoutonOptions)!.Path);
        Assert.Matches(@"^\d\d:\d\d$", layout.Timer.Label!.Text);
        // Seven gauges with the camera; without it the array is null and counts as 0.
        Assert.Equal(layout.Camera ? 7 : 0, layout.ScanNumberObjectDetected?.Length ?? 0);
        Assert.NotNull(layout.MainCamera.Owner.Scene);
        // The slot template is held by the layout but stays out of the scene; otherwise it would
        // be found there by name beside the slots copied from it.
        Assert.Null(scene.FindAny(ObjectNames.PrefabTutorial));

        // Goes through the layout's public properties by reflection, indexers aside. A new
        // property must be filled in all four kinds unless it is added to the switch, which
        // matches on the property's name.
        foreach (var property in typeof(PlayLayout).GetProperties().Where(p => p.GetIndexParameters().Length == 0))
        {
            var value = property.GetValue(layout);
            bool optional = property.Name switch
            {
                "TrackingOrigin" or ObjectNames.ScanObjectDetected or ObjectNames.ScanNumberObjectDetected or ObjectNames.ScanNumberObjectAvancement => !layout.Camera,
                ObjectNames.Cachette or ObjectNames.PhoneLight or ObjectNames.Planche or ObjectNames.Phone or ObjectNames.TimerPhone or ObjectNames.QuestionMenu => !layout.Investigation,
                ObjectNames.Bombe or ObjectNames.Gift or ObjectNames.TimerBomb or ObjectNames.Avancement1Tuto or ObjectNames.AvancementButtonSearchTuto or ObjectNames.Avancement2Tuto => layout.Investigation,
                _ => false,
            };
            // An optional property must be null, not merely allowed to be, in the kinds that lack
            // it.
            Assert.True(optional ? value == null : value != null, $"{property.Name} in {kind}");
        }

        if (layout.Investigation)
        {
            foreach (var (name, shape) in Examinable)
            {
                var collider = scene.FindAny(name)!.Get<Collider>();
                // The exact type is compared because the rule switches off a collider of that
                // kind; another shape would leave the object touchable after its scan.
                Assert.True(collider != null && collider.GetType() == shape && collider.Enabled, name);
            }
            // Unlike the examinable objects, this one starts with its collider switched off.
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
        // Twelve slots in rows of three make four rows, so the content is 4 × 127 = 508 high. The
        // height is set before the slots are placed, as their positions are counted from its top.
        layout.Contenant.Get<RectSize>()!.Height = h;
        for (int n = 0; n < 12; n++)
        {
            var slot = SceneObject.Instantiate(layout.PrefabTutorial, layout.Contenant);
            slot.Name = "BtnAidePreuve" + (n + 1);
            // The first slot lands at (-127, 254 - 63.5 = 190.5). The last, n = 11, is in column 2
            // and row 3, at (127, 190.5 - 381 = -190.5). The division n / 3 is whole, which keeps
            // a row's slots level.
            slot.LocalPosition = new Vector3(n % 3 * 127 - 127, h * 0.5f - 63.5f - n / 3 * 127, 0);
        }
        // Run after the content has its height and slots, so that the scrolled positions are up to
        // date before any hit test.
        ui.UpdateScrollViews(scene);

        var buttons = new List<Button>();
        // Buttons of closed panels are collected as well; the loop opens what holds them before
        // testing each.
        scene.CollectElements(buttons);
        Assert.True(buttons.Count > 20);
        foreach (var button in buttons)
        {
            var chain = new List<SceneObject>();
            // The button and all its ancestors, since one inactive ancestor is enough to keep it
            // from being touched.
            for (var o = button.Owner; o != null; o = o.Parent) chain.Add(o);
            var was = chain.Select(o => o.ActiveSelf).ToList();
            chain.ForEach(o => o.SetActive(true));
            var r = UiEventSystem.ScreenRect(button.Owner);
            var hit = ui.HitTest(scene, new Vector2((r.MinX + r.MaxX) * 0.5f, (r.MinY + r.MaxY) * 0.5f));
            // The former states come back before the next button is tried. A panel left open would
            // cover the buttons beneath it and fail them wrongly.
            for (int i = 0; i < chain.Count; i++) chain[i].SetActive(was[i]);

            // The touch may land on a caption or an icon inside the button, so the search climbs
            // to the nearest object that has one. When nothing is hit the result stays null and
            // the assertion fails.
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
        // Set to the far end on purpose: finding 1, the top, after the frame proves that the new
        // text moved the bar.
        bar.Value = 0;
        engine.Frame(1 / 60f);
        Assert.True(page.Height > 2 * PlayLayoutPanels.MessageViewHeight);
        Assert.Equal(1f, bar.Value);
        Assert.True(bar.Owner.ActiveSelf);

        message.Text = "<size=42><b>  COURT</b></size>\n\n<size=25>Deux mots.</size>";
        engine.Frame(1 / 60f);
        // The page never shrinks below the view for a short text; equal heights leave nothing to
        // scroll, which is why the bar goes.
        Assert.Equal(PlayLayoutPanels.MessageViewHeight, page.Height);
        Assert.False(bar.Owner.ActiveSelf);
    }

    [Fact]
    public void The_slot_template_has_what_the_board_build_needs()
    {
        // Checked apart from any scene: the slots are copies of this object, so a part missing
        // here would be missing from each of them.
        var slot = PlayLayoutBoard.SlotTemplate();
        Assert.NotNull(slot.Get<RectSize>());
        Assert.NotNull(slot.Get<Button>());
        Assert.NotEqual(Color32.White, slot.Get<Image>()!.Tint);
        Assert.Equal("?", slot.Label!.Text);
        Assert.NotNull(slot.FindChild(ObjectNames.HelpNotification));
        Assert.NotNull(slot.FindChild(ObjectNames.HelpSelect));
        // The marker must carry no label of its own, only the slot's "?" being text.
        Assert.Null(slot.FindChild(ObjectNames.HelpNotification)!.Label);
    }

    [Theory]
    [InlineData(PlaySceneKind.Enquete1)]
    [InlineData(PlaySceneKind.Enquete1NoAR)]
    [InlineData(PlaySceneKind.Tutorial)]
    [InlineData(PlaySceneKind.TutorialNoAR)]
    public void The_hud_controls_and_guidance_cards_never_overlap(PlaySceneKind kind)
    {
        var layout = Build(kind);
        // The HUD's direct children that have an image, without ScanBegin, plus the tutorial's
        // cards; these are null in the investigation, where OfType drops them.
        var pieces = layout.Canvas.FindChild("HUD")!.Children
            .Where(o => o.Get<Image>() != null && o.Name != ObjectNames.ScanBegin)
            .Concat(new[] { layout.Avancement1Tuto, layout.AvancementButtonSearchTuto, layout.Avancement2Tuto }.OfType<SceneObject>())
            .ToList();
        // the combination gauges share one place, only one being shown; the search step is over
        // before the board step comes
        static bool Gauge(SceneObject o) => o.Name.StartsWith(ObjectNames.ScanNumberObjectDetected);
        // These two cards may share a place only with each other; each is still compared with the
        // first card and the HUD.
        static bool Step(SceneObject o) => o.Name is ObjectNames.AvancementButtonSearchTuto or ObjectNames.Avancement2Tuto;
        foreach (var a in pieces)
        foreach (var b in pieces)
        {
            // An object is not compared with itself, and pairs never shown together are skipped.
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
        // Looked up with a null-forgiving operator, so a renamed control breaks the test instead
        // of leaving the list.
        var rows = new[] { ObjectNames.Timer, "PlaqueExamen", ObjectNames.BoutonOptions, "OuvrirPanneau", "BoutonRecherche", "BoutonAide", "BoutonPreuves" }
            .Select(n => scene.FindAny(n)!).ToList();
        var panels = new[] { "Tableau", ObjectNames.PanneauDAffichage, "PanneauTelephone", "Questionnaire" }
            .Select(scene.FindAny).OfType<SceneObject>().ToList();
        // The lookup drops panels that a kind lacks, so the count is checked: four in the
        // investigation, two in the tutorial. Without it a renamed panel would quietly go
        // untested.
        Assert.Equal(layout.Investigation ? 4 : 2, panels.Count);
        foreach (var panel in panels)
        foreach (var control in rows)
        {
            // Closed panels are measured too, as their rectangles do not depend on being open.
            // Touching edges give an empty intersection and pass.
            var r = UiEventSystem.ScreenRect(panel).Intersect(UiEventSystem.ScreenRect(control));
            Assert.False(r.Width > 0 && r.Height > 0, $"{panel.Name} covers {control.Name} in {kind}");
        }
    }
    [Fact]
    public void The_play_screens_own_texts_write_the_typographic_apostrophe_and_no_card_reference()
    {
        // Reads the public constants by reflection, so a new text is covered as soon as it is
        // declared. The cast makes a constant of another type fail the test.
        var texts = typeof(PlayLayoutTexts).GetFields().Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!).ToList();
        Assert.True(texts.Count > 20);
        Assert.DoesNotContain(texts, t => t.Contains('\''));
        // the players know the base card by that name, not by its picture's reference
        Assert.DoesNotContain(texts, t => t.Contains("Tuto0") || t.Contains("Mission0"));
        // Shows that the search above had something to find: at least one text does use the
        // typographic sign.
        Assert.Contains(texts, t => t.Contains('’'));
    }
    /// <summary>
    /// The number is the least width, in pixels of a 1280×720 screen, that the object's collision
    /// box must cover.
    /// </summary>
    [Theory]
    [InlineData(PlaySceneKind.Enquete1NoAR, ObjectNames.Portefeuille, 36)]
    [InlineData(PlaySceneKind.TutorialNoAR, ObjectNames.Gift, 125)]
    [InlineData(PlaySceneKind.TutorialNoAR, ObjectNames.Dynamite, 120)]
    [InlineData(PlaySceneKind.TutorialNoAR, "Message", 52)]
    public void Without_the_camera_the_objects_to_touch_are_seen_whole_and_large_enough_for_a_finger(PlaySceneKind kind, string name, float pixels)
    {
        var layout = Build(kind);
        var box = layout.Scene.FindAny(name)!.Get<BoxCollider>()!;
        var screen = new Vector2(1280, 720);
        var points = new List<Vector3>();
        for (int corner = 0; corner < 8; corner++)
        {
            // The digits of corner in base two choose a side on each axis, 0 giving -1 and 1
            // giving +1. Corner 5 is 1, 0, 1 from the lowest digit, hence (1, -1, 1): right, low
            // and far along Z. Half the size times these signs, added to the centre, gives the
            // corner in the object's own space.
            var local = box.Center + box.Size * 0.5f * new Vector3(corner % 2 * 2 - 1, corner / 2 % 2 * 2 - 1, corner / 4 * 2 - 1);
            points.Add(layout.MainCamera.WorldToScreenPoint(Vector3.Transform(local, box.Owner.WorldMatrix), screen));
        }
        // The box may be turned towards the camera, so the width is the spread of all eight
        // projected corners and not of one face.
        float width = points.Max(p => p.X) - points.Min(p => p.X);
        Assert.True(width >= pixels, $"{name} is {width:0} pixels wide");
        // between the HUD's rows
        Assert.True(points.All(p => p.X > 0 && p.X < 1280 && p.Y > 86 && p.Y < 624), $"{name} is partly hidden");
    }
}
