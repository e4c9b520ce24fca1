using Enquete.Game.Play;
using static Enquete.Game.Scenes.PlayScreen.PlayLayoutKit;
using T = Enquete.Game.Scenes.PlayScreen.PlayLayoutTexts;

namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>
/// The always-visible layer: the clock and the examination gauge along the top edge, options and
/// message at the top right, search, hint and board along the bottom; the notebook beside the gauge. Everything is anchored to a
/// screen edge so that a wider window only spreads the HUD out.
/// </summary>
internal static class PlayLayoutHud
{
    public const float EdgeY = 52, ButtonH = 68;

    public static SceneObject Build(PlayLayout layout, SceneObject canvas)
    {
        var hud = Ui.Fill(canvas, "HUD");
        layout.Timer = Clock(hud, layout.Investigation ? "60:00" : "15:00");
        ExamGauge(hud, layout.Investigation ? T.ExamInvestigation : T.ExamTutorial);

        // the top row's boxes leave room for the large text's captions, and a gap before the clock
        var options = IconButton(hud, ObjectNames.BoutonOptions, T.Options, new Box(-107, -50, 186, 60, Ui.TopRight));
        PlayLayoutIcons.Menu(options, -62, 0, 24, Palette.Cream);
        var message = IconButton(hud, "OuvrirPanneau", T.Message, new Box(-311, -50, 206, 60, Ui.TopRight));
        PlayLayoutIcons.Sheet(message, -74, 0, 28, Palette.Paper, Palette.Ink);
        // between the examination gauge and the clock: every message shown so far
        var notebook = IconButton(hud, "BoutonCarnet", T.Notebook, new Box(421, -50, 180, 60, Ui.TopLeft));
        PlayLayoutIcons.Sheet(notebook, -62, 0, 24, Palette.Brass, Palette.Ink);

        var search = IconButton(hud, "BoutonRecherche", T.Search, new Box(132, EdgeY, 236, ButtonH, Ui.BottomLeft));
        PlayLayoutIcons.Magnifier(search, -84, 0, 34, Palette.Brass);
        // wide enough for its cost on one line, written large enough to read in the smallest window
        var help = IconButton(hud, "BoutonAide", T.Help, new Box(410, EdgeY, 276, ButtonH, Ui.BottomLeft));
        PlayLayoutIcons.Question(help, -104, 0, 34, Palette.Brass);
        // its cost, on the caption's second line, stops short of the shortcut key in the corner
        var helpText = help.FindChild("Texte")!;
        helpText.LocalPosition = new Vector3(17, 0, 0);
        helpText.Get<RectSize>()!.Width = 206;
        var board = IconButton(hud, "BoutonPreuves", T.Board, new Box(-132, EdgeY, 236, ButtonH, Ui.BottomRight));
        PlayLayoutIcons.Cards(board, -78, 0, 32, Palette.Paper);
        var badge = Dot(board, ObjectNames.NotificationButton, 110, 30, 30, Palette.AccentBright);
        badge.Get<Image>()!.Outline = Palette.Cream;
        badge.SetActive(false);
        layout.NotificationButton = badge;

        foreach (var button in new[] { options, message, notebook, search, help, board }) ClearOfIcon(button);
        foreach (var (name, key) in PlayShortcuts.Keys) PlayShortcuts.Cap(hud.FindChild(name)!, key);

        if (!layout.Camera && layout.Investigation)
            Caption(hud, "AideTactile", T.TurnHint, new Box(0, 104, 900, 30), 18, Palette.Cream.WithAlpha(170)).Owner
                .Get<RectSize>()!.Anchor = Ui.Bottom;
        Notice(hud);
        return hud;
    }

    /// <summary>
    /// The line a gesture that found nothing shows for a moment, above the bottom buttons and a little
    /// left of the middle (the tutorial's step cards stand on the right), clear of the card tray's
    /// legend on the left however small the window; it never takes a touch.
    /// </summary>
    static void Notice(SceneObject hud)
    {
        // between the tray (its right edge lies 290 units from the left in the smallest window) and the step cards
        var plate = Decor(Plate(hud, Play.Notice.Name, new Box(-155, 214, 370, 52, Ui.Bottom)));
        Caption(plate, "Texte", "", new Box(0, 0, 354, 40), 21, Palette.Cream, face: FontFace.Serif);
        plate.SetActive(false);
    }

    static SceneObject Clock(SceneObject hud, string start)
    {
        var plate = Plate(hud, ObjectNames.Timer, new Box(0, -52, 224, 88, Ui.Top));
        // the script writes the first label under "Timer": the digits come before the caption
        var digits = Caption(plate, "Temps", start, new Box(0, -10, 210, 60), 50, Palette.Cream);
        var caption = Caption(plate, "Legende", T.Clock, new Box(0, 28, 210, 22), 16, Palette.Brass);
        plate.Add(new ClockPlate(digits, caption, plate.Get<Image>()!));
        return plate;
    }

    static void ExamGauge(SceneObject hud, string caption)
    {
        var plate = Plate(hud, "PlaqueExamen", new Box(166, -52, 304, 88, Ui.TopLeft));
        Caption(plate, "Titre", caption, new Box(0, 20, 284, 28), 21, Palette.Cream);
        var gauge = Ui.Slider(plate, ObjectNames.ExaminationSceneCrime, new Box(0, -16, 272, 20));
        gauge.Track = Palette.Night;
        gauge.Fill = Color32.Clear;
        var bar = Ui.Panel(gauge.Owner, ObjectNames.PourcentageBarreDeProgression, new Box(0, 0, 272, 20), new Color32(154, 90, 78, 180));
        var image = bar.Get<Image>()!;
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = 0;
        image.Radius = 6;
        image.RaycastTarget = false;
        gauge.Owner.Add(new PlayLayoutGaugeFill(gauge, image));
    }

    /// <summary>Room between a HUD button's pictogram and its caption's box (canvas units).</summary>
    public const float IconGap = 10;

    /// <summary>
    /// The caption's box starts a gap right of the pictogram, its right edge where it was: a caption
    /// the large text fills is fitted into that box, so it never touches its icon.
    /// </summary>
    static void ClearOfIcon(SceneObject button)
    {
        var icon = button.FindChild("Icone");
        var text = button.FindChild("Texte");
        if (icon?.Get<RectSize>() is not { } iconBox || text?.Get<RectSize>() is not { } box) return;
        float left = MathF.Max(text.LocalPosition.X - box.Width / 2, icon.LocalPosition.X + iconBox.Width / 2 + IconGap);
        float right = text.LocalPosition.X + box.Width / 2;
        box.Width = right - left;
        text.LocalPosition = text.LocalPosition with { X = (left + right) / 2 };
    }

    /// <summary>A HUD button with a pictogram on the left of its caption.</summary>
    public static SceneObject IconButton(SceneObject hud, string name, string caption, Box box)
    {
        float w = box.W;
        var o = Button(hud, name, caption, box, Tone.Navy, 24).Owner;
        var text = o.FindChild("Texte")!;
        text.LocalPosition = new Vector3(22, 0, 0);
        text.Get<RectSize>()!.Width = w - 58;
        return o;
    }
}
