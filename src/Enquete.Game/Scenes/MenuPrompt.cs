/*
 * Builds the quit question in a modal layer and returns the layer. Continuing calls the same
 * handler, with the same argument, as the welcome sheet's start button, and quitting the same one
 * as the home menu's quit button, so a change to either handler reaches both places.
 */
using Enquete.Game.Play;
using Enquete.Game.Shell;

namespace Enquete.Game.Scenes;

/// <summary>The question the back key asks.</summary>
internal static class MenuPrompt
{
    const float W = 620, H = 270;

    public static SceneObject Build(SceneObject canvas, ScriptScene script)
    {
        var layer = MenuModal.Build(canvas, ObjectNames.YouWantContinue, W, H, out var sheet);
        Ui.Text(sheet, "Question", "<b>" + MenuTexts.QuitQuestion + "</b>", 0, 70, W - 60, 56, 34, Palette.Ink, TextAlign.Center,
            VerticalAlign.Middle, FontFace.Serif);
        Ui.Text(sheet, "Note", MenuTexts.QuitNote, 0, 18, W - 60, 30, 20, Palette.InkSoft, TextAlign.Center, VerticalAlign.Middle);
        // Buttons 230 wide centred at ±130 stay 30 units apart.
        Ui.Button(sheet, "BoutonContinuer", "<b>" + MenuTexts.Continue + "</b>", -130, -70, 230, 58, () => script.BtnReturnBegin(false),
            Palette.Navy, Palette.Cream, 24);
        Ui.Button(sheet, "BoutonConfirmerQuitter", "<b>" + MenuTexts.Quit + "</b>", 130, -70, 230, 58, script.BtnQuit,
            Palette.Accent, Palette.Cream, 24);
        return layer;
    }
}
