using Enquete.Desktop.Typography;
using Enquete.Game.Scenes;
using Enquete.Game.Shell;
using Enquete.Platform.Input;
using Enquete.Platform.Text;

namespace Enquete.Tests.Scenes;

/// <summary>The play screen's always-visible row of buttons at every window size and both text sizes, measured with the glyphs the window draws.</summary>
public class HudTextSizeTests
{
    static readonly Lazy<ITextMeasure> Fonts = new(() => new FontTextMeasure(new FontSet(TextWriter.Null)));

    public static TheoryData<int, int, int, float> Cases()
    {
        var data = new TheoryData<int, int, int, float>();
        foreach (int scene in new[] { SceneCatalog.SceneEnquete1, SceneCatalog.SceneEnquete1NoAR, SceneCatalog.SceneTutorial, SceneCatalog.SceneTutorialNoAR })
            foreach (var (w, h) in new[] { (960, 540), (1280, 720), (1920, 1080), (2560, 1440) })
                foreach (float k in new[] { 1f, OptionsPanel.LargeTextScale })
                    data.Add(scene, w, h, k);
        return data;
    }

    // a game in a window of this size, its texts at this scale and measured with the real glyphs
    static RunningGame Started(int scene, int width, int height, float textScale) =>
        new(scene, host =>
        {
            host.Context.Display.Size = new Vector2(width, height);
            host.Context.Display.TextScale = textScale;
            host.Context.Display.TextMeasure = Fonts.Value;
        });

    [Theory]
    [MemberData(nameof(Cases))]
    public void No_caption_leaves_its_box_and_no_box_meets_another(int scene, int width, int height, float textScale)
    {
        var play = Started(scene, width, height, textScale);
        play.Frames(2);
        var hud = play.Scene.FindAny("HUD")!;
        var plates = hud.Children.Where(o => o.ActiveInHierarchy && o.Get<Image>() is { RaycastTarget: true }).ToArray();
        Assert.True(plates.Length >= 6);
        foreach (var a in plates)
        {
            var r = UiEventSystem.ScreenRect(a);
            Assert.True(r.MinX >= 0 && r.MaxX <= width && r.MinY >= 0 && r.MaxY <= height, $"{a.Name} is cut by the window's edge");
            foreach (var b in plates.Where(b => b != a))
            {
                var both = r.Intersect(UiEventSystem.ScreenRect(b));
                Assert.False(both.Width > 0 && both.Height > 0, $"{a.Name} meets {b.Name}");
            }
            foreach (var label in Labels(a).Where(l => l.Owner.ActiveInHierarchy && l.Text.Length > 0))
            {
                var box = UiEventSystem.ScreenRect(label.Owner);
                // the glyphs as the window sizes them: the label's own size, its scale, the text size and the canvas's
                float pixels = MathF.Abs(label.Owner.LossyScale.Y) * textScale;
                var text = Fonts.Value.Measure(label.Text, float.PositiveInfinity, label.FontSize, label.LineSpacing, label.Face);
                Assert.True(text.Width * pixels <= box.Width + 0.5f && text.Height * pixels <= box.Height + 0.5f,
                    $"« {label.Text} » of {a.Name} takes {text.Width * pixels:0}×{text.Height * pixels:0} px in a box of {box.Width:0}×{box.Height:0}");
                // the box itself stays inside its plate
                Assert.True(box.MinX >= r.MinX - 0.5f && box.MaxX <= r.MaxX + 0.5f, $"« {label.Text} » reaches out of {a.Name}");
                // and clear of the pictogram on its left, by a gap however large the text
                if (a.FindChild("Icone") is { } icon && label.Owner.Parent == a
                    && UiEventSystem.ScreenRect(icon) is var iconBox && iconBox.MaxY > box.MinY && iconBox.MinY < box.MaxY && iconBox.MaxX <= box.MaxX)
                {
                    float iconRight = iconBox.MaxX;
                    float textLeft = (box.MinX + box.MaxX - text.Width * pixels) / 2;
                    Assert.True(textLeft - iconRight >= 4 * width / 1280f,
                        $"« {label.Text} » of {a.Name} starts {textLeft - iconRight:0.0} px right of its icon");
                }
            }
        }
    }

    /// <summary>The evidence board's title, however large the text, keeps a margin to the board's edge.</summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void The_board_title_keeps_off_the_board_s_edge(int scene, int width, int height, float textScale)
    {
        var play = Started(scene, width, height, textScale);
        play.Frames(2);
        play.Click("FermerDossier");
        play.Click("BoutonPreuves");
        play.Frames(2);
        var board = play.Scene.FindAny(Enquete.Game.Play.ObjectNames.MenuAide)!.FindChild("Tableau")!;
        var label = board.FindChild("Titre")!.Label!;
        var box = UiEventSystem.ScreenRect(label.Owner);
        float pixels = MathF.Abs(label.Owner.LossyScale.Y) * textScale;
        var text = Fonts.Value.Measure(label.Text, float.PositiveInfinity, label.FontSize, label.LineSpacing, label.Face);
        float textRight = (box.MinX + box.MaxX + text.Width * pixels) / 2;
        float margin = UiEventSystem.ScreenRect(board).MaxX - textRight;
        Assert.True(margin >= 20 * MathF.Min(width / 1280f, height / 720f), $"« {label.Text} » ends {margin:0} px from the board's edge");
    }

    public static TheoryData<int, float, string> Notices()
    {
        var data = new TheoryData<int, float, string>();
        foreach (int scene in new[] { SceneCatalog.SceneEnquete1, SceneCatalog.SceneTutorialNoAR })
            foreach (float k in new[] { 1f, OptionsPanel.LargeTextScale })
                foreach (var text in new[] { Enquete.Game.Play.PlayTexts.NothingMatches, Enquete.Game.Play.PlayTexts.OffTarget,
                             Enquete.Game.Play.PlayTexts.BaseCardInTheWay, Enquete.Game.Play.PlayTexts.NothingHere })
                    data.Add(scene, k, text);
        return data;
    }

    /// <summary>The line a gesture that found nothing shows keeps to its plate, and its plate clear of the card tray's band on the left, in the smallest window.</summary>
    [Theory]
    [MemberData(nameof(Notices))]
    public void A_notice_keeps_to_its_plate_right_of_the_tray(int scene, float textScale, string notice)
    {
        const int width = 960, height = 540;
        var play = Started(scene, width, height, textScale);
        play.Frames(1);
        var plate = play.Scene.FindAny(Enquete.Game.Play.Notice.Name)!;
        var label = plate.FindChild("Texte")!.Label!;
        label.Text = notice;
        plate.SetActive(true);
        play.Frames(1);
        var box = UiEventSystem.ScreenRect(label.Owner);
        float pixels = MathF.Abs(label.Owner.LossyScale.Y) * textScale;
        var text = Fonts.Value.Measure(label.Text, float.PositiveInfinity, label.FontSize, label.LineSpacing, label.Face);
        Assert.True(text.Width * pixels <= box.Width + 0.5f, $"« {notice} » takes {text.Width * pixels:0} px in {box.Width:0}");
        // the tray takes at most 290 canvas units from the left edge there (its legend at its 15 px floor)
        Assert.True(UiEventSystem.ScreenRect(plate).MinX >= 290 * width / 1280f, $"the notice starts at {UiEventSystem.ScreenRect(plate).MinX:0} px, over the tray");
    }

    static IEnumerable<Label> Labels(SceneObject o) =>
        o.Children.SelectMany(Labels).Prepend(o.Get<Label>()).OfType<Label>();
}
