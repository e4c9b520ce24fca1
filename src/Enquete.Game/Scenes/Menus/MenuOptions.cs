using Enquete.Game.Play;
using Enquete.Game.Shell;
using Enquete.Game.Scenes.PlayScreen;

namespace Enquete.Game.Scenes.Menus;

/// <summary>
/// The options sheet: music, full screen, text size, and a way out. The menus and the play scenes
/// show the same sheet; a play scene's adds the way back to the menu, and its buttons are bound by
/// the play scene builder (the shell comes after the layout there).
/// </summary>
internal static class MenuOptions
{
    const float W = 620, H = 470, PlayH = 520, RowW = 440, RowH = 56, Step = RowH + 14;

    public static SceneObject Build(SceneObject canvas, ScriptScene script, OptionsPanel options)
    {
        var sheet = Sheet(canvas, "Option", H, options, script.BtnSound, out var layer, out _);
        Note(sheet, MenuTexts.OptionsNote, H);
        Ui.Button(sheet, "BoutonFermerOptions", "<b>" + MenuTexts.Close + "</b>", new Box(0, -H / 2 + 52, 240, 54), onClick: script.BtnOption, fill: Palette.Accent, ink: Palette.Cream, textSize: 24);
        return layer;
    }

    /// <summary>
    /// A play scene's sheet, "MenuOptions": the menu's rows (the music row "BoutonMusique"), the way
    /// back to the menu "BoutonMenu", and "FermerOptions" to play on; the music marker follows the run.
    /// </summary>
    public static SceneObject BuildForPlay(PlayLayout layout, SceneObject canvas)
    {
        var music = layout.Scene.AddRoot(new SceneObject(ObjectNames.SoundMusic));
        var options = layout.Scene.AddRoot(new SceneObject("Reglages")).Add(new OptionsPanel { SoundMusic = music, FollowsRun = true });
        layout.SoundMusic = music;
        var sheet = Sheet(canvas, ObjectNames.MenuOptions, PlayH, options, null, out var layer, out float y);
        Ui.Button(sheet, "BoutonMenu", PlayLayoutTexts.BackToMenuRow, new Box(0, y, RowW, RowH), onClick: null, fill: Palette.Navy, ink: Palette.Cream, textSize: 23);
        Note(sheet, PlayLayoutTexts.PauseNote, PlayH);
        // in the note's place once the countdown has run out (the note no longer holds then)
        Ui.Button(sheet, SolutionOffer.Row, "<b>" + PlayLayoutTexts.SolutionRow + "</b>", new Box(0, -PlayH / 2 + 116, RowW, 48), onClick: null, fill: Palette.Navy, ink: Palette.Cream, textSize: 22).Owner.SetActive(false);
        Ui.Button(sheet, "FermerOptions", "<b>" + PlayLayoutTexts.ResumeRow + "</b>", new Box(0, -PlayH / 2 + 52, 300, 54), onClick: null, fill: Palette.Accent, ink: Palette.Cream, textSize: 24);
        return layer;
    }

    /// <summary>The sheet, its title and the three rows; <paramref name="nextRow"/> is where a fourth row would go.</summary>
    static SceneObject Sheet(SceneObject canvas, string name, float h, OptionsPanel options, Action? music, out SceneObject layer, out float nextRow)
    {
        layer = MenuModal.Build(canvas, name, W, h, out var sheet);
        float y = MenuModal.Title(sheet, MenuTexts.OptionsTitle, h / 2 - 28, W - 80) - RowH / 2 - 8;
        options.MusicLabel = Row(sheet, "BoutonMusique", y, OptionsPanel.MusicOn, music);
        options.FullscreenLabel = Row(sheet, "BoutonPleinEcran", y - Step, OptionsPanel.FullscreenOff, options.BtnFullscreen);
        options.TextSizeLabel = Row(sheet, "BoutonTailleTexte", y - 2 * Step, OptionsPanel.TextNormal, options.BtnTextSize);
        nextRow = y - 3 * Step;
        return sheet;
    }

    static void Note(SceneObject sheet, string text, float h) =>
        Ui.Text(sheet, "Note", "<i>" + text + "</i>", new Box(0, -h / 2 + 104, W - 80, 28), new TextLook(Size: 18, Color: Palette.InkSoft, Align: TextAlign.Center, VAlign: VerticalAlign.Middle));

    static Label Row(SceneObject sheet, string name, float y, string caption, Action? onClick) =>
        Ui.Button(sheet, name, caption, new Box(0, y, RowW, RowH), onClick: onClick, fill: Palette.Navy, ink: Palette.Cream, textSize: 23).Owner.Label!;
}
