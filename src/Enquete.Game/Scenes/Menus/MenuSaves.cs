using Enquete.Game.Saving;
using Enquete.Game.Shell;

namespace Enquete.Game.Scenes.Menus;

/// <summary>
/// What the menu shows of saved games: a "resume" band on each scenario card (hidden while nothing is
/// saved), the question asked before a saved game is replaced, and the line that says a save was refused.
/// </summary>
internal static class MenuSaves
{
    const float W = 660, H = 290;

    public static void Card(MenuResume resume, Button card, int buildIndex, string scene, string newGameAction)
    {
        var o = card.Owner;
        float inner = MenuCard.Width - 48;
        var block = Ui.Node(o, "Reprise", new Box(0, -38, inner, 96));
        var button = Ui.Button(block, "BoutonReprendre" + scene, "<b>" + SaveTexts.Resume + "  ▸</b>", new Box(0, 18, inner, 50), onClick: () => resume.Resume(buildIndex), fill: Palette.Brass, ink: Palette.Ink, textSize: 23);
        button.Owner.Get<Image>()!.Outline = Palette.Ink.WithAlpha(90);
        var detail = Ui.Text(block, "RepriseDetail", "", new Box(0, -30, inner, 26), new TextLook(Size: 18, Color: Palette.InkSoft, Align: TextAlign.Center, VAlign: VerticalAlign.Middle));
        block.SetActive(false);
        var action = o.FindChild("Action")!.Label!;
        resume.Add(buildIndex, scene, o, block, detail, action, newGameAction);
    }

    /// <summary>
    /// The play screen's line that says a save failed or was refused: a dark band on the bottom row, between
    /// the help and the evidence buttons, where no panel reaches; hidden while all is well.
    /// </summary>
    public static Label PlayLine(SceneObject canvas)
    {
        var band = Ui.Panel(canvas, "BandeauSauvegarde", new Box(110, 50, 530, 68, Ui.Bottom), Palette.Ink.WithAlpha(235));
        band.Get<Image>()!.Outline = Palette.Brass;
        var line = Ui.Text(band, "MessageSauvegarde", "", new Box(0, 0, 500, 60), new TextLook(Size: 18, Color: Palette.Cream, Align: TextAlign.Center, VAlign: VerticalAlign.Middle));
        line.Owner.SetActive(true);
        band.SetActive(false);
        return line;
    }

    public static void Prompt(SceneObject canvas, SceneObject home, MenuResume resume)
    {
        var layer = MenuModal.Build(canvas, "RemplacerPartie", W, H, out var sheet);
        float y = MenuModal.Title(sheet, SaveTexts.ReplaceTitle, H / 2 - 24, W - 60, 34);
        Ui.Text(sheet, "Question", SaveTexts.ReplaceQuestion, new Box(0, y - 40, W - 80, 70), new TextLook(Size: 22, Color: Palette.Ink, Align: TextAlign.Center, VAlign: VerticalAlign.Middle));
        Ui.Button(sheet, "BoutonGarderPartie", "<b>" + SaveTexts.Keep + "</b>", new Box(-150, -H / 2 + 52, 260, 58), onClick: () => resume.Replace(false), fill: Palette.Navy, ink: Palette.Cream, textSize: 23);
        Ui.Button(sheet, "BoutonNouvellePartie", "<b>" + SaveTexts.Replace + "</b>", new Box(150, -H / 2 + 52, 260, 58), onClick: () => resume.Replace(true), fill: Palette.Accent, ink: Palette.Cream, textSize: 23);
        var problem = Ui.Text(home, "MessageSauvegarde", "", new Box(0, -252, 1100, 28), new TextLook(Size: 19, Color: Palette.AccentBright, Align: TextAlign.Center, VAlign: VerticalAlign.Middle));
        problem.Owner.SetActive(false);
        resume.Bind(layer, problem);
    }
}
