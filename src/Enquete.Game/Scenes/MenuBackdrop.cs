/*
 * Builds the menu's backdrop on the given canvas in one pass and keeps no reference to it: a dark
 * fill, three translucent circle-style panels placed by Decor, then a framed border. The panels
 * and the border give up pointer hits, so decoration does not take clicks.
 */
namespace Enquete.Game.Scenes;

/// <summary>The desk under the menu: a dark room, the pool of a lamp, a brass border.</summary>
public static class MenuBackdrop
{
    static readonly Color32 LampGlow = new(200, 164, 92, 22);
    static readonly Color32 LampCore = new(220, 190, 120, 16);
    static readonly Color32 NavyGlow = new(40, 54, 84, 70);

    public static void Build(SceneObject canvas)
    {
        var background = Ui.Fill(canvas, "Fond");
        background.Add(new Image(Palette.Night));
        Decor(canvas, "Ombre", 520, -300, 1200, 900, NavyGlow);
        Decor(canvas, "Lampe", -380, 250, 1150, 820, LampGlow);
        // Shares the larger lamp's centre at about half its size, so the two faint tints add up in
        // the middle.
        Decor(canvas, "LampeCoeur", -380, 250, 560, 400, LampCore);
        var border = Ui.Fill(canvas, "Cadre", 14);
        border.Add(new Image(Palette.Brass, ImageStyle.Frame) { RaycastTarget = false, Radius = 2 });
    }

    static void Decor(SceneObject parent, string name, float x, float y, float w, float h, Color32 color) =>
        Ui.Panel(parent, name, x, y, w, h, color, ImageStyle.Circle).Get<Image>()!.RaycastTarget = false;
}
