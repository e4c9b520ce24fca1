using Enquete.Game.Play;
using static Enquete.Game.Scenes.PlayScreen.PlayLayoutKit;
using T = Enquete.Game.Scenes.PlayScreen.PlayLayoutTexts;

namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>
/// The guidance cards: the tutorial's three, and the camera investigation's first two steps. They
/// never take a touch, so they can stand over the scene and beside the buttons they point at.
/// </summary>
internal static class PlayLayoutGuides
{
    // where a card may stand when its own place hides the set: above the gauges under the reticle,
    // and for a narrow one under the top right buttons; without the camera, above the bottom
    // buttons too (the scan button is not there)
    static readonly GuideClearance.Place Low = new(0, -138, default), UnderTopRight = new(-10, -108, Ui.TopRight);
    static readonly GuideClearance.Place[] WideElsewhere = [Low];
    static readonly GuideClearance.Place[] NarrowWithCamera = [UnderTopRight, Low];
    static readonly GuideClearance.Place[] NarrowWithoutCamera =
        [new(10, -108, Ui.TopLeft), UnderTopRight, new(-10, 98, Ui.BottomRight), new(10, 98, Ui.BottomLeft)];

    public static void Build(PlayLayout layout, SceneObject canvas)
    {
        var clearance = canvas.Add(new GuideClearance(layout.SceneRoot));
        if (layout.Investigation)
        {
            if (layout.Camera) Investigation(canvas, clearance);
            return;
        }
        bool camera = layout.Camera;
        var wording = camera ? canvas.Add(new CameraWording()) : null;
        // with the camera the first card waits alone in the middle; without, the set is in view, so
        // the cards keep to its sides
        layout.Avancement1Tuto = camera
            ? Card(canvas, ObjectNames.Avancement1Tuto, T.StepOneTitle, T.StepOneCamera, UnderTheTopRow)
            : Card(canvas, ObjectNames.Avancement1Tuto, T.StepOneTitle, T.StepOneNoCamera, new Box(250, -178, 470, CardH, Ui.TopLeft));
        wording?.Add(layout.Avancement1Tuto, T.StepOneCamera, T.StepOneWebcam);
        layout.AvancementButtonSearchTuto = camera
            ? Card(canvas, ObjectNames.AvancementButtonSearchTuto, T.StepSearchTitle, T.StepSearchCamera, new Box(-410, 228, 390, CardH, Ui.BottomRight))
            : Card(canvas, ObjectNames.AvancementButtonSearchTuto, T.StepSearchTitle, T.StepSearchNoCamera, new Box(-250, 30, 460, CardH, Ui.Right));
        // with the camera, between the reticle, the cards-in-view indicator and the scan button
        layout.Avancement2Tuto = camera
            ? Card(canvas, ObjectNames.Avancement2Tuto, T.StepBoardTitle, T.StepBoardCamera, new Box(-410, 228, 390, CardH, Ui.BottomRight))
            // without, where the gift's card stood: the toolbox on the floor stays in sight
            : Card(canvas, ObjectNames.Avancement2Tuto, T.StepBoardTitle, T.StepBoardNoCamera, new Box(-250, 30, 460, CardH, Ui.Right));
        var narrow = camera ? NarrowWithCamera : NarrowWithoutCamera;
        clearance.Add(layout.Avancement1Tuto, camera ? WideElsewhere : narrow)
            .Add(layout.AvancementButtonSearchTuto, narrow)
            .Add(layout.Avancement2Tuto, narrow);
    }

    /// <summary>The first steps with the camera, shown and hidden by a <see cref="CameraGuide"/>.</summary>
    static void Investigation(SceneObject canvas, GuideClearance clearance)
    {
        var guide = canvas.Add(new CameraGuide
        {
            StepBase = Card(canvas, "GuideCarteDeBase", T.StepOneTitle, T.StepOneCamera, UnderTheTopRow),
            StepScan = Card(canvas, "GuideScanner", T.StepSceneTitle, T.StepSceneCamera, UnderTheTopRow),
        });
        var wording = canvas.Add(new CameraWording());
        wording.Add(guide.StepBase, T.StepOneCamera, T.StepOneWebcam);
        wording.Add(guide.StepScan, T.StepSceneCamera, T.StepSceneWebcam);
        clearance.Add(guide.StepBase, WideElsewhere).Add(guide.StepScan, WideElsewhere);
    }

    const float CardH = 124;
    // a wide card in the middle stands just under the top row of buttons (the clock's box ends 96
    // units from the top), and no taller than its three lines need: that leaves the most room
    // between it and a set in view below it
    const float WideH = 112;
    static readonly Box UnderTheTopRow = new(0, -(96 + 6 + WideH / 2), 640, WideH, Ui.Top);

    static SceneObject Card(SceneObject canvas, string name, string title, string text, Box box)
    {
        float w = box.W, h = box.H;
        var card = Decor(Ui.Paper(canvas, name, box));
        card.Get<Image>()!.Outline = Palette.Brass;
        Decor(Ui.Panel(card, "Bandeau", new Box(-w * 0.5f + 5, 0, 10, h - 16), Palette.Accent));
        Caption(card, "Titre", title, new Box(12, h * 0.5f - 22, w - 50, 28), 20, Palette.Accent, face: FontFace.Serif, align: TextAlign.Left);
        // the large text keeps the card's words under its title
        Ui.Text(card, "Texte", text, new Box(12, -12, w - 50, h - 48), new TextLook(Size: 20, Color: Palette.Ink, Align: TextAlign.Left, VAlign: VerticalAlign.Middle, Face: FontFace.Serif));
        card.SetActive(false);
        return card;
    }
}
