using Enquete.Game.Scenes.Sets;

namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>
/// Builds the layout shared by the four play scenes: the 3D stage and set first, then one canvas
/// whose children are drawn (and take touches) in this order, bottom to top: the HUD, the
/// guidance cards, the evidence board, the end screen, the display panel, the case notebook, the case file, the phone, the
/// questionnaire, the card view, the end prompt, the pause menu, the quit prompt and the loading screen.
/// </summary>
internal static class PlayLayoutBuilder
{
    /// <summary>Fills <paramref name="layout"/> step by step, yielding the fraction built.</summary>
    public static IEnumerable<float> Build(PlayLayout layout)
    {
        if (layout.Investigation) SetStage.Build(layout, CrimeSceneSet.RootName, CrimeSceneSet.View);
        else SetStage.Build(layout, BombSet.RootName, BombSet.View);
        yield return 0.05f;
        var set = layout.Investigation ? CrimeSceneSet.Build(layout) : BombSet.Build(layout);
        foreach (var f in set) yield return 0.05f + f * 0.5f;

        var canvas = Ui.Canvas(layout.Scene);
        layout.Canvas = canvas;
        var hud = PlayLayoutHud.Build(layout, canvas);
        PlayLayoutScan.Build(layout, hud);
        PlayLayoutGuides.Build(layout, canvas);
        yield return 0.7f;
        PlayLayoutBoard.Build(layout, canvas);
        PlayLayoutPrompts.EndScreen(layout, canvas);
        PlayLayoutPanels.DisplayPanel(layout, canvas);
        PlayLayoutPrompts.KeepEndScreenBehind(layout, canvas);
        PlayLayoutNotebook.Build(layout, canvas);
        PlayLayoutBriefing.Build(layout, canvas);
        yield return 0.85f;
        if (layout.Investigation)
        {
            PlayLayoutPhone.Build(layout, canvas);
            PlayLayoutPanels.Questionnaire(layout, canvas);
        }
        PlayLayoutCardView.Build(layout, canvas);
        PlayLayoutPrompts.EndPrompt(layout, canvas);
        PlayLayoutPrompts.Options(layout, canvas);
        PlayLayoutPrompts.QuitPrompt(layout, canvas);
        PlayLayoutPrompts.LoadingScreen(layout, canvas);
        // no text of the play screen spills out of its box, whatever the text size
        canvas.Add(new CaptionFit()).AddAll(canvas);
        yield return 1f;
    }
}
