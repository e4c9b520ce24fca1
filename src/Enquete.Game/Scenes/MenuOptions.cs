/*
 * Builds the options sheet inside a modal layer and returns the layer, not the sheet. The labels
 * of the three setting rows are stored in the OptionsPanel, which gives it the means to rewrite
 * their captions; the captions passed here are starting values. Music and closing are handled by
 * the ScriptScene, full screen and text size by the panel.
 */
using Enquete.Game.Shell;

namespace Enquete.Game.Scenes;

/// <summary>The options sheet: music, full screen, text size, and a way out.</summary>
public static class MenuOptions
{
    const float W = 620, H = 470, RowW = 440, RowH = 56;

    public static SceneObject Build(SceneObject canvas, ScriptScene script, OptionsPanel options)
    {
        var layer = MenuModal.Build(canvas, "Option", W, H, out var sheet);
        // Title returns the height from which the content continues; taking off half a row and 8
        // more gives the first row's centre. Rows then step down by 56 + 14 = 70.
        float y = MenuModal.Title(sheet, MenuTexts.OptionsTitle, H / 2 - 28, W - 80) - RowH / 2 - 8;
        options.MusicLabel = Row(sheet, "BoutonMusique", y, OptionsPanel.MusicOn, script.BtnSound);
        options.FullscreenLabel = Row(sheet, "BoutonPleinEcran", y - (RowH + 14), OptionsPanel.FullscreenOff, options.BtnFullscreen);
        options.TextSizeLabel = Row(sheet, "BoutonTailleTexte", y - 2 * (RowH + 14), OptionsPanel.TextNormal, options.BtnTextSize);
        Ui.Text(sheet, "Note", "<i>" + MenuTexts.OptionsNote + "</i>", 0, -H / 2 + 104, W - 80, 28, 18, Palette.InkSoft,
            TextAlign.Center, VerticalAlign.Middle);
        Ui.Button(sheet, "BoutonFermerOptions", "<b>" + MenuTexts.Close + "</b>", 0, -H / 2 + 52, 240, 54, script.BtnOption,
            Palette.Accent, Palette.Cream, 24);
        return layer;
    }

    /// <summary>
    /// Hands back the button's caption label rather than the button, since the caption is what
    /// changes later.
    /// </summary>
    static Label Row(SceneObject sheet, string name, float y, string caption, Action onClick) =>
        Ui.Button(sheet, name, caption, 0, y, RowW, RowH, onClick, Palette.Navy, Palette.Cream, 23).Owner.Label!;
}
