using Enquete.Game.Play;
using static Enquete.Game.Scenes.PlayScreen.PlayLayoutKit;
using T = Enquete.Game.Scenes.PlayScreen.PlayLayoutTexts;

namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>
/// The scan control's pieces: the reticle and its progress ring, and with the camera the scan
/// button, its lamp, the cards-in-view indicator and the combination gauges.
/// </summary>
internal static class PlayLayoutScan
{
    /// <summary>The scripts keep the reticle at this scale while nothing is scanned.</summary>
    public const float RestScale = 50;
    public const float RingDiameter = 126, RingThickness = 12;
    public static readonly Color32 RestTint = new(255, 255, 255, 200);
    public const int GaugeCount = 7;
    const float GaugeX = 105;

    public static void Build(PlayLayout layout, SceneObject hud)
    {
        if (layout.Camera) Sight(hud);
        layout.ScanBegin = Reticle(hud);
        // with the camera the progress ring fills over a faint track, so a scan under way reads at a
        // glance; without, the reticle follows the finger, so its ring goes with it
        layout.ScanPourcentage = layout.Camera
            ? Ring(Decor(Ui.Ring(hud, "PisteScan", 0, 0, RingDiameter, Palette.Cream.WithAlpha(70), RingThickness).Owner), 0, 0, RingDiameter, RingThickness)
            : Ring(layout.ScanBegin, 0, 0, RingDiameter / RestScale, RingThickness / RestScale);
        TargetName(hud, layout.Camera);
        if (!layout.Camera) return;
        ScanButton(hud);
        layout.ScanObjectDetected = CardsSeen(hud);
        Gauges(layout, hud);
    }

    /// <summary>A 2×2 reticle: the scripts scale it from 50 at rest down to nothing at a full scan.</summary>
    static SceneObject Reticle(SceneObject hud)
    {
        var o = Ui.Panel(hud, ObjectNames.ScanBegin, new Box(0, 0, 2, 2), RestTint, ImageStyle.Ring);
        var image = o.Get<Image>()!;
        image.Radius = 3 / RestScale;
        image.RaycastTarget = false;
        o.LocalScale = new Vector3(RestScale, RestScale, RestScale);
        Dot(o, "Centre", 0, 0, 8 / RestScale, RestTint);
        o.SetActive(false);
        return o;
    }

    /// <summary>
    /// With the camera, the reticle at rest, lit while an examinable object is under it; and the
    /// object's name, right of the sight with the camera (the guidance and the notices take the space above and under it),
    /// beside the pointer without.
    /// </summary>
    static void TargetName(SceneObject hud, bool camera)
    {
        if (camera)
        {
            // part of the sight, where the scan ray goes
            var sight = Decor(Ui.Panel(hud.FindChild("Mire")!, Play.TargetSight.Sight, new Box(0, 0, RestScale * 2, RestScale * 2), Palette.Brass, ImageStyle.Ring));
            sight.Get<Image>()!.Radius = 3;
            Dot(sight, "Centre", 0, 0, 8, Palette.Brass);
            sight.SetActive(false);
        }
        var plate = Decor(Plate(hud, Play.TargetSight.Plate, new Box(camera ? 100 + Play.TargetSight.PlateWidth * 0.5f : 0, 0, Play.TargetSight.PlateWidth, 42)));
        Caption(plate, "Texte", "", new Box(0, 0, Play.TargetSight.PlateWidth - 16, 36), 22, Palette.Cream, face: FontFace.Serif);
        plate.SetActive(false);
    }

    static Image Ring(SceneObject parent, float x, float y, float d, float thickness)
    {
        var ring = Ui.Ring(parent, ObjectNames.ScanPourcentage, x, y, d, Palette.AccentBright, thickness);
        ring.FillAmount = 0;
        return ring;
    }

    /// <summary>Four ticks round the screen centre: where the scan ray goes, even at rest.</summary>
    static void Sight(SceneObject hud)
    {
        var sight = Ui.Node(hud, "Mire", new Box(0, 0, 180, 180));
        var c = Palette.Cream.WithAlpha(150);
        Decor(Ui.Panel(sight, "Haut", new Box(0, 74, 3, 22), c, ImageStyle.Rectangle));
        Decor(Ui.Panel(sight, "Bas", new Box(0, -74, 3, 22), c, ImageStyle.Rectangle));
        Decor(Ui.Panel(sight, "Gauche", new Box(-74, 0, 22, 3), c, ImageStyle.Rectangle));
        Decor(Ui.Panel(sight, "Droite", new Box(74, 0, 22, 3), c, ImageStyle.Rectangle));
    }

    static void ScanButton(SceneObject hud)
    {
        const float d = 156;
        var o = Ui.Panel(hud, ObjectNames.BoutonScan, new Box(-132, 214, d, d, Ui.BottomRight), Palette.Accent, ImageStyle.Circle);
        o.Get<Image>()!.Outline = Palette.Cream.WithAlpha(220);
        o.Add(new Button());
        Caption(o, "Texte", T.Scan, new Box(0, -46, d - 30, 26), 19, Palette.Cream);
        var icon = PlayLayoutIcons.Magnifier(o, 0, 12, 70, Palette.Cream);
        // the lens lights up while a scan is under way; a glint keeps it glass at rest
        var lens = Dot(icon, ObjectNames.TextTrigger, -7, 7, 34, Color32.Black);
        Dot(lens, "Reflet", -7, 7, 9, Palette.Cream.WithAlpha(200));
    }

    static SceneObject CardsSeen(SceneObject hud)
    {
        var o = Plate(hud, ObjectNames.ScanObjectDetected, new Box(GaugeX, 136, 330, 42, Ui.Bottom));
        Dot(o, "Voyant", -138, 0, 16, Palette.Green);
        Caption(o, "Texte", T.CardsSeen, new Box(10, 0, 280, 36), 20, Palette.Cream);
        o.SetActive(false);
        return o;
    }

    static void Gauges(PlayLayout layout, SceneObject hud)
    {
        var gauges = new SceneObject[GaugeCount];
        var fills = new Image[GaugeCount];
        for (int k = 0; k < GaugeCount; k++)
        {
            var g = Plate(hud, ObjectNames.ScanNumberObjectDetected + k, new Box(GaugeX, PlayLayoutHud.EdgeY, 380, 60, Ui.Bottom));
            Caption(g, "Texte", T.GaugeCaption(k), new Box(-122, 0, 120, 40), 22, Palette.Cream, align: TextAlign.Left);
            var track = Decor(Ui.Panel(g, "Piste", new Box(62, 0, 236, 18), Palette.Night));
            var fill = Decor(Ui.Panel(track, ObjectNames.ScanNumberObjectAvancement + k, new Box(0, 0, 236, 18), Palette.Brass)).Get<Image>()!;
            fill.FillMethod = FillMethod.Horizontal;
            fill.FillAmount = 0;
            fill.Radius = 6;
            track.Get<Image>()!.Radius = 6;
            g.SetActive(false);
            gauges[k] = g;
            fills[k] = fill;
        }
        layout.ScanNumberObjectDetected = gauges;
        layout.ScanNumberObjectAvancement = fills;
    }
}
