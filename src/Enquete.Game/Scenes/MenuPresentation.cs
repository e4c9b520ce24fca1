/*
 * Builds the welcome sheet in a modal layer and returns the layer. Content flows down from the
 * height that the modal's title returns, while the advice and the start button are placed from the
 * bottom edge, so a taller title moves the first group towards the second.
 */
using Enquete.Game.Shell;

namespace Enquete.Game.Scenes;

/// <summary>The welcome sheet shown once per run: what the game is and how the two modes differ.</summary>
public static class MenuPresentation
{
    const float W = 920, H = 620, Inner = W - 100;

    public static SceneObject Build(SceneObject canvas, ScriptScene script)
    {
        var layer = MenuModal.Build(canvas, "Presentation", W, H, out var sheet);
        float y = MenuModal.Title(sheet, MenuTexts.WelcomeTitle, H / 2 - 30, Inner);
        Ui.Text(sheet, "Introduction", MenuTexts.WelcomeIntro, 0, y - 62, Inner, 124, 22, Palette.Ink);
        // The introduction, 124 high, ends at y - 124; columns 176 high centred at y - 222 start
        // at y - 134, 10 units lower.
        Column(sheet, "AvecCamera", -Inner / 4 - 6, y - 222, MenuTexts.WelcomeCameraTitle, MenuTexts.WelcomeCamera);
        Column(sheet, "SansCamera", Inner / 4 + 6, y - 222, MenuTexts.WelcomeNoCameraTitle, MenuTexts.WelcomeNoCamera);
        Ui.Text(sheet, "Conseil", "<i>" + MenuTexts.WelcomeFooter + "</i>", 0, -H / 2 + 122, Inner, 30, 20, Palette.InkSoft,
            TextAlign.Center, VerticalAlign.Middle);
        Ui.Button(sheet, "BoutonCommencer", "<b>" + MenuTexts.Begin + "</b>", 0, -H / 2 + 58, 300, 60,
            () => script.BtnReturnBegin(false), Palette.Accent, Palette.Cream, 26);
        return layer;
    }

    static void Column(SceneObject sheet, string name, float x, float y, string title, string text)
    {
        // With Inner at 820 a column is 398 wide; centred at ±211, the pair fills the inner width
        // exactly with 24 units between.
        const float w = Inner / 2 - 12, h = 176;
        var box = Ui.Panel(sheet, name, x, y, w, h, Palette.PaperDark);
        Ui.Text(box, "Titre", "<b>" + title + "</b>", 0, h / 2 - 26, w - 32, 32, 24, Palette.Accent, valign: VerticalAlign.Middle,
            face: FontFace.Serif);
        Ui.Text(box, "Texte", text, 0, -20, w - 32, h - 64, 19, Palette.Ink);
    }
}
