/*
 * Builds two modal sheets on the play canvas and hands them to the PlayLayout, both inactive until
 * other code opens them. The display panel is a sheet with a separate veil, kept in step by a
 * PlayLayoutFollower, while the questionnaire sits inside its own dimmed layer and so opens and
 * closes with it. Texts that change during play start empty and are found by object name.
 */
using Enquete.Game.Play;
using static Enquete.Game.Scenes.PlayScreen.PlayLayoutKit;
using T = Enquete.Game.Scenes.PlayScreen.PlayLayoutTexts;

namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>The display panel every discovery is written into, and the final questionnaire.</summary>
internal static class PlayLayoutPanels
{
    /// <summary>The messages centre their titles with spaces, by eye, for a column about this wide.</summary>
    public const float MessageWidth = 570, MessageViewHeight = 392;

    public static void DisplayPanel(PlayLayout layout, SceneObject canvas)
    {
        // Laid before the panel so that it lies under it.
        var veil = PlayLayoutVeil.Lay(canvas, "VoilePanneau");
        var panel = Sheet(canvas, ObjectNames.PanneauDAffichage, new Box(0, -4, 660, 530));
        // The follower sits on the canvas, not on the panel, so it is still there to hide the veil
        // once the panel is inactive.
        canvas.Add(new PlayLayoutFollower(panel, veil, shownWithPanel: true));
        // the message is the first label under the panel
        PlayLayoutPage.Build(panel, canvas, ("Defilement", "BarreDefilement", "Contenu", "Texte"),
            new Box(0, 44, 606, MessageViewHeight), MessageWidth, T.FirstMessage, 25);
        // the clues the message names, between the message and its button
        for (int k = 0; k < Play.ClueBar.Count; k++)
            Button(panel, Play.ClueBar.Prefix + k, "", new Box(-228 + k * 152, -176, 144, 36), Tone.Paper, 16).Owner.SetActive(false);
        Pin(panel, -302, 250);
        Pin(panel, 302, 250);
        Button(panel, "FermerPanneau", T.Close, new Box(0, -226, 230, 52), Tone.Navy, 24);
        panel.SetActive(false);
        // PlayLayoutPrompts.KeepEndScreenBehind reads this reference, so it must run after this
        // method.
        layout.PanneauDAffichage = panel;
    }

    static void Pin(SceneObject panel, float x, float y)
    {
        var pin = Dot(panel, "Punaise", x, y, 20, Palette.Accent);
        pin.Get<Image>()!.Outline = Palette.Ink.WithAlpha(140);
        // A child of the pin, so the highlight keeps its place, up and to the left, wherever the
        // pin is put.
        Dot(pin, "Reflet", -3, 3, 6, Palette.Cream.WithAlpha(180));
    }

    public static void Questionnaire(PlayLayout layout, SceneObject canvas)
    {
        var menu = Layer(canvas, ObjectNames.QuestionMenu, 150);
        var sheet = Sheet(menu, "Questionnaire", new Box(0, -4, 820, 530));
        Caption(sheet, "Titre", T.Questionnaire, new Box(0, 234, 600, 36), 22, Palette.InkSoft, face: FontFace.Serif);
        Ui.Text(sheet, ObjectNames.QuestionnaireText, "", new Box(0, 134, 760, 156), new TextLook(Size: 32, Color: Palette.Ink, Align: TextAlign.Center, VAlign: VerticalAlign.Middle, Face: FontFace.Serif));
        // Counted from 1 because the number is part of the button's name. The centres fall at 22,
        // -60 and -142; a pitch of 82 for buttons 66 high leaves 16 units between them.
        for (int k = 1; k <= 3; k++)
            Button(sheet, "AnswerQuestion" + k, "", new Box(0, 22 - (k - 1) * 82, 580, 66), Tone.Navy, 27);
        Ui.Text(sheet, ObjectNames.MalusText, T.FirstAnswerHint, new Box(0, -222, 760, 56), new TextLook(Size: 24, Color: Palette.InkSoft, Align: TextAlign.Center, VAlign: VerticalAlign.Middle, Face: FontFace.Serif));
        menu.SetActive(false);
        layout.QuestionMenu = menu;
    }
}
