/*
 * Builds the loading screen with its bar at the start and "0%" as text, then hides it and returns
 * it for the menu script to keep as loadingScreen. The menu builder adds it after the other
 * layers, so it covers them when shown. The camera flag only chooses the tip.
 */
using Enquete.Game.Play;
namespace Enquete.Game.Scenes.Menus;

/// <summary>The loading screen: a title, the bar and its percentage, and a tip for the mode on a slip of paper.</summary>
internal static class MenuLoadingScreen
{
    public static SceneObject Build(SceneObject canvas, bool camera)
    {
        var screen = Ui.Fill(canvas, "LoadingScreen");
        screen.Add(new Image(Palette.Night));
        // The alpha of 3 is that of one faint layer; MenuGlow turns it into 39 at the heart.
        MenuGlow.Build(screen, "Lampe", new Box(0, 60, 1400, 900), new Color32(200, 164, 92, 3));
        Ui.Text(screen, "Titre", "<b>" + MenuTexts.Loading + "</b>", new Box(0, 110, 1000, 70), new TextLook(Size: 48, Color: Palette.Brass, Align: TextAlign.Center, VAlign: VerticalAlign.Middle, Face: FontFace.Serif));
        var slider = Ui.Slider(screen, ObjectNames.SliderChargement, new Box(0, 24, 720, 22));
        slider.Track = Palette.Navy;
        slider.Fill = Palette.AccentBright;
        Ui.Text(screen, ObjectNames.TextPourcentage, "0%", new Box(0, -28, 300, 44), new TextLook(Size: 30, Color: Palette.Cream, Align: TextAlign.Center, VAlign: VerticalAlign.Middle));

        var slip = Ui.Paper(screen, "Astuce", new Box(0, -196, 820, 96));
        // Left edge -410, margin 24 and half of 120 give x = -326; the tag ends at -266 and the
        // tip starts at -240.
        var tag = Ui.Panel(slip, "Etiquette", new Box(-410 + 24 + 60, 0, 120, 34), Palette.Accent);
        Ui.Text(tag, "Texte", "<b>" + MenuTexts.Tip + "</b>", new Box(0, 0, 110, 34), new TextLook(Size: 18, Color: Palette.Cream, Align: TextAlign.Center, VAlign: VerticalAlign.Middle));
        Ui.Text(slip, "Texte", camera ? MenuTexts.LoadingTipCamera : MenuTexts.LoadingTipNoCamera, new Box(70, 0, 620, 80), new TextLook(Size: 21, Color: Palette.Ink, VAlign: VerticalAlign.Middle));
        screen.SetActive(false);
        return screen;
    }
}
