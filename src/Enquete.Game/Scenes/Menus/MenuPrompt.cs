/*
 * Builds the quit question on a hidden MenuModal layer, which the menu builder stores in the
 * script as YouWantContinue. One button goes back through BtnReturnBegin, the other quits through
 * the same BtnQuit as the button of MenuHome. The sheet places its own question instead of using
 * MenuModal.Title, so it has no red rule.
 */
using Enquete.Game.Play;
using Enquete.Game.Shell;

namespace Enquete.Game.Scenes.Menus;

/// <summary>The question the back key asks.</summary>
internal static class MenuPrompt
{
    const float W = 620, H = 270;

    public static SceneObject Build(SceneObject canvas, ScriptScene script)
    {
        var layer = MenuModal.Build(canvas, ObjectNames.YouWantContinue, W, H, out var sheet);
        Ui.Text(sheet, "Question", "<b>" + MenuTexts.QuitQuestion + "</b>", new Box(0, 70, W - 60, 56), new TextLook(Size: 34, Color: Palette.Ink, Align: TextAlign.Center, VAlign: VerticalAlign.Middle, Face: FontFace.Serif));
        Ui.Text(sheet, "Note", MenuTexts.QuitNote, new Box(0, 18, W - 60, 30), new TextLook(Size: 20, Color: Palette.InkSoft, Align: TextAlign.Center, VAlign: VerticalAlign.Middle));
        Ui.Button(sheet, "BoutonContinuer", "<b>" + MenuTexts.Continue + "</b>", new Box(-130, -70, 230, 58), onClick: () => script.BtnReturnBegin(false), fill: Palette.Navy, ink: Palette.Cream, textSize: 24);
        Ui.Button(sheet, "BoutonConfirmerQuitter", "<b>" + MenuTexts.Quit + "</b>", new Box(130, -70, 230, 58), onClick: script.BtnQuit, fill: Palette.Accent, ink: Palette.Cream, textSize: 24);
        return layer;
    }
}
