using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenarios.Tutorial;
using Enquete.Game.Scenes.Menus;
using T = Enquete.Game.Scenes.PlayScreen.PlayLayoutTexts;

namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>
/// The case file a game opens on: a sheet over the scene, between the HUD rows (the clock stays in
/// sight, running), closed by its one button. It is built closed; the play scene opens it.
/// </summary>
internal static class PlayLayoutBriefing
{
    const float W = 860, H = 524;

    public static void Build(PlayLayout layout, SceneObject canvas)
    {
        var scenario = layout.Investigation ? Investigation1Scenario.Definition : TutorialScenario.Definition;
        if (scenario.Briefing is not { } briefing) return;
        var layer = MenuModal.Build(canvas, Briefing.Layer, W, H, out var sheet);
        sheet.LocalPosition = new Vector3(0, -4, 0);
        float top = MenuModal.Title(sheet, briefing.Title, H / 2 - 14, W - 80, 34);
        float bottom = -H / 2 + 72;
        Ui.Text(sheet, "Texte", briefing.Body(layout.Camera), new Box(0, (top + bottom) / 2, W - 70, top - bottom), new TextLook(Size: 22, Color: Palette.Ink, Align: TextAlign.Left, VAlign: VerticalAlign.Middle, Face: FontFace.Serif));
        Ui.Button(sheet, Briefing.Close, "<b>" + T.BriefingClose + "</b>", new Box(0, -H / 2 + 40, 300, 52), onClick: () => layer.SetActive(false), fill: Palette.Accent, ink: Palette.Cream, textSize: 24);
    }
}
