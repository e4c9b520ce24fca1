using Enquete.Game.Play;
using Enquete.Game.Scenes.Menus;
using static Enquete.Game.Scenes.PlayScreen.PlayLayoutKit;
using T = Enquete.Game.Scenes.PlayScreen.PlayLayoutTexts;

namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>The layers that interrupt play: the end prompt, the end screen, the pause menu, the quit prompt and the loading screen.</summary>
internal static class PlayLayoutPrompts
{
    public static void EndPrompt(PlayLayout layout, SceneObject canvas)
    {
        var prompt = Layer(canvas, ObjectNames.MenuAskForGoodEnd, 160);
        var sheet = Sheet(prompt, "Feuillet", new Box(0, 0, 720, 470));
        // the scripts write the question into the first label of the prompt
        Ui.Text(sheet, "Question", "", new Box(0, 58, 660, 330), new TextLook(Size: 36, Color: Palette.Ink, Align: TextAlign.Center, VAlign: VerticalAlign.Middle, Face: FontFace.Serif));
        Button(sheet, "BoutonOui", T.Yes, new Box(-140, -170, 230, 70), Tone.Accent, 30);
        Button(sheet, "BoutonNon", T.No, new Box(140, -170, 230, 70), Tone.Navy, 30);
        prompt.SetActive(false);
        layout.MenuAskForGoodEnd = prompt;
    }

    /// <summary>
    /// The end screen sits under the display panel, so that the explanation of the case can be read
    /// over it and closed back to the score.
    /// </summary>
    public static void EndScreen(PlayLayout layout, SceneObject canvas)
    {
        var layer = Layer(canvas, ObjectNames.ScoreMenu, 238);
        var end = Ui.Fill(layer, "Bilan");
        Caption(end, "Titre", layout.Investigation ? T.EndInvestigation : T.EndTutorial, new Box(0, 236, 800, 40), 28, Palette.Brass, face: FontFace.Serif);
        Decor(Ui.Panel(end, "FiletHaut", new Box(0, 208, 520, 2), Outline, ImageStyle.Rectangle));
        layout.TextScore = Ui.Text(end, ObjectNames.TextScore, "", new Box(0, 70, 1160, 240), new TextLook(Size: 40, Color: Palette.Cream, Align: TextAlign.Center, VAlign: VerticalAlign.Middle, Face: FontFace.Serif));
        Decor(Ui.Panel(end, "FiletBas", new Box(0, -62, 520, 2), Outline, ImageStyle.Rectangle));
        Button(end, "BoutonExplication", T.Explanation, new Box(0, -138, 420, 72), Tone.Accent, 27);
        Button(end, "BoutonRetourMenu", T.BackToMenu, new Box(0, -230, 420, 64), Tone.Navy, 25);
        layer.SetActive(false);
        layout.ScoreMenu = layer;
    }

    /// <summary>Once the display panel is built over the end screen: the score steps back while the panel is read.</summary>
    public static void KeepEndScreenBehind(PlayLayout layout, SceneObject canvas) =>
        canvas.Add(new PlayLayoutFollower(layout.PanneauDAffichage, layout.ScoreMenu.FindChild("Bilan")!, shownWithPanel: false));

    /// <summary>The menu's options sheet, with the way back to the menu.</summary>
    public static void Options(PlayLayout layout, SceneObject canvas) => layout.MenuOptions = MenuOptions.BuildForPlay(layout, canvas);

    public static void QuitPrompt(PlayLayout layout, SceneObject canvas)
    {
        var prompt = Layer(canvas, ObjectNames.YouWantContinue, 170);
        var sheet = Sheet(prompt, "Feuillet", new Box(0, 0, 660, 330));
        Caption(sheet, "Question", T.QuitQuestion, new Box(0, 82, 600, 60), 36, Palette.Ink, face: FontFace.Serif);
        Caption(sheet, "Note", T.QuitNote, new Box(0, 30, 600, 36), 22, Palette.InkSoft, face: FontFace.Serif);
        Button(sheet, "BoutonContinuer", T.Continue, new Box(-150, -90, 260, 68), Tone.Navy, 26);
        Button(sheet, "BoutonQuitterPartie", T.Quit, new Box(150, -90, 260, 68), Tone.Accent, 26);
        prompt.SetActive(false);
        layout.YouWantContinue = prompt;
    }

    public static void LoadingScreen(PlayLayout layout, SceneObject canvas)
    {
        var screen = Layer(canvas, "LoadingScreen", 255);
        Caption(screen, "Titre", T.Title, new Box(0, 110, 800, 100), 84, Palette.Brass, face: FontFace.Serif);
        Caption(screen, "Sous-titre", T.Loading, new Box(0, 20, 600, 40), 26, Palette.Cream);
        var slider = Ui.Slider(screen, ObjectNames.SliderChargement, new Box(0, -50, 620, 20));
        slider.Track = Palette.Navy;
        slider.Fill = Palette.Accent;
        Caption(screen, ObjectNames.TextPourcentage, "0%", new Box(0, -100, 300, 50), 32, Palette.Cream);
        screen.SetActive(false);
        layout.LoadingScreen = screen;
    }
}
