/*
 * Builds the welcome sheet on a hidden MenuModal layer; showing it is left to the script that
 * receives the layer. Build works downwards from the y that MenuModal.Title returns, while the
 * footer and the button are measured up from the bottom edge. Column draws the two mode
 * descriptions with the same layout.
 */
using Enquete.Game.Shell;

namespace Enquete.Game.Scenes.Menus;

/// <summary>The welcome sheet shown once per run: what the game is and how the two modes differ.</summary>
internal static class MenuPresentation
{
    // room for the large text size too
    const float W = 1000, H = 640, Inner = W - 90, ColumnH = 240;

    public static SceneObject Build(SceneObject canvas, ScriptScene script)
    {
        var layer = MenuModal.Build(canvas, "Presentation", W, H, out var sheet);
        float y = MenuModal.Title(sheet, MenuTexts.WelcomeTitle, H / 2 - 28, Inner);
        Ui.Text(sheet, "Introduction", MenuTexts.WelcomeIntro, new Box(0, y - 62, Inner, 124), new TextLook(Size: 22, Color: Palette.Ink));
        // Title returns 218, so the introduction fills 218 to 94; a gap of 12 and half a column
        // put the centre at -38, and the columns end at -158, above the footer's top at -193.
        float columns = y - 124 - 12 - ColumnH / 2;
        Column(sheet, "AvecCamera", -Inner / 4 - 6, columns, MenuTexts.WelcomeCameraTitle, MenuTexts.WelcomeCamera,
            MenuTexts.WelcomeCameraChoice);
        Column(sheet, "SansCamera", Inner / 4 + 6, columns, MenuTexts.WelcomeNoCameraTitle, MenuTexts.WelcomeNoCamera,
            MenuTexts.WelcomeNoCameraChoice);
        Ui.Text(sheet, "Conseil", "<i>" + MenuTexts.WelcomeFooter + "</i>", new Box(0, -H / 2 + 112, Inner, 30), new TextLook(Size: 20, Color: Palette.InkSoft, Align: TextAlign.Center, VAlign: VerticalAlign.Middle));
        // MenuPrompt's continue button makes the same call, so a change to BtnReturnBegin reaches
        // both sheets.
        Ui.Button(sheet, "BoutonCommencer", "<b>" + MenuTexts.Begin + "</b>", new Box(0, -H / 2 + 54, 300, 60), onClick: () => script.BtnReturnBegin(false), fill: Palette.Accent, ink: Palette.Cream, textSize: 26);
        return layer;
    }

    static void Column(SceneObject sheet, string name, float x, float y, string title, string text, string choice)
    {
        // 910 / 2 - 12 = 443; centred at -233.5 and 233.5, the columns meet the edges of Inner and
        // leave 24 between them.
        const float w = Inner / 2 - 12;
        var box = Ui.Panel(sheet, name, new Box(x, y, w, ColumnH), Palette.PaperDark);
        Ui.Text(box, "Titre", "<b>" + title + "</b>", new Box(0, ColumnH / 2 - 28, w - 36, 34), new TextLook(Size: 25, Color: Palette.Accent, VAlign: VerticalAlign.Middle, Face: FontFace.Serif));
        Ui.Text(box, "Texte", text, new Box(0, -24, w - 36, ColumnH - 70), new TextLook(Size: 20, Color: Palette.Ink));
        Ui.Text(box, "Choix", "<i>" + choice + "</i>", new Box(0, -ColumnH / 2 + 22, w - 36, 26), new TextLook(Size: 18, Color: Palette.InkSoft, VAlign: VerticalAlign.Middle));
    }
}
