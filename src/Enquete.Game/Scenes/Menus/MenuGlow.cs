namespace Enquete.Game.Scenes.Menus;

/// <summary>A soft pool of light: one glow image, as bright at its heart as fourteen faint layers of its colour.</summary>
internal static class MenuGlow
{
    const int Layers = 14;

    public static void Build(SceneObject parent, string name, Box box, Color32 layer)
    {
        byte heart = (byte)Math.Round(255 * (1 - Math.Pow(1 - layer.A / 255.0, Layers)));
        var glow = Ui.Panel(parent, name, box, layer with { A = heart }, ImageStyle.Glow);
        glow.Get<Image>()!.RaycastTarget = false;
    }
}
