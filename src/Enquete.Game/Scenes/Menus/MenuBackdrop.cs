namespace Enquete.Game.Scenes.Menus;

/// <summary>The desk under the menu: a dark room, the pool of a lamp, a brass border.</summary>
internal static class MenuBackdrop
{
    static readonly Color32 LampGlow = new(200, 164, 92, 3);
    static readonly Color32 NavyGlow = new(40, 54, 84, 7);

    public static void Build(SceneObject canvas)
    {
        var background = Ui.Fill(canvas, "Fond");
        background.Add(new Image(Palette.Night));
        MenuGlow.Build(canvas, "Ombre", new Box(560, -320, 1300, 1000), NavyGlow);
        MenuGlow.Build(canvas, "Lampe", new Box(-360, 240, 1300, 940), LampGlow);
        var border = Ui.Fill(canvas, "Cadre", 14);
        border.Add(new Image(Palette.Brass, ImageStyle.Frame) { RaycastTarget = false, Radius = 2 });
    }
}
