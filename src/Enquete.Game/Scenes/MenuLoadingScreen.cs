/*
 * Builds the full-canvas loading layer and returns it hidden, so the caller has to activate it
 * when a load begins. The percentage and the bar get their starting look here, and nothing in this
 * builder advances them. The camera flag changes the tip alone.
 */
namespace Enquete.Game.Scenes;

/// <summary>The loading screen: a title, the percentage, the bar and a tip for the mode.</summary>
public static class MenuLoadingScreen
{
    public static SceneObject Build(SceneObject canvas, bool camera)
    {
        var screen = Ui.Fill(canvas, "LoadingScreen");
        screen.Add(new Image(Palette.Night));
        var glow = Ui.Panel(screen, "Lampe", 0, 40, 1100, 640, new Color32(200, 164, 92, 18), ImageStyle.Circle);
        // The glow is decoration and leaves pointer hits to what lies behind it; the full-canvas
        // night image keeps its default setting.
        glow.Get<Image>()!.RaycastTarget = false;
        Ui.Text(screen, "Titre", "<b>" + MenuTexts.Loading + "</b>", 0, 96, 1000, 70, 48, Palette.Brass, TextAlign.Center,
            VerticalAlign.Middle, FontFace.Serif);
        var slider = Ui.Slider(screen, "SliderChargement", 0, 10, 720, 22);
        slider.Track = Palette.Navy;
        slider.Fill = Palette.AccentBright;
        Ui.Text(screen, "TextPourcentage", "0%", 0, -42, 300, 44, 30, Palette.Cream, TextAlign.Center, VerticalAlign.Middle);
        Ui.Text(screen, "Astuce", "<i>" + (camera ? MenuTexts.LoadingTipCamera : MenuTexts.LoadingTipNoCamera) + "</i>", 0, -200, 1000, 36,
            22, Palette.Cream, TextAlign.Center, VerticalAlign.Middle, FontFace.Serif);
        // Hidden once all children are in place, so the menu does not open on its loading screen.
        screen.SetActive(false);
        return screen;
    }
}
