namespace Enquete.Game.Scenes;

/// <summary>A soft pool of light: one glow image, as bright at its heart as fourteen faint layers of its colour.</summary>
internal static class MenuGlow
{
    const int Layers = 14;

    public static void Build(SceneObject parent, string name, float x, float y, float w, float h, Color32 layer)
    {
        byte heart = (byte)Math.Round(255 * (1 - Math.Pow(1 - layer.A / 255.0, Layers)));
        var glow = Ui.Panel(parent, name, x, y, w, h, layer with { A = heart }, ImageStyle.Glow);
        glow.Get<Image>()!.RaycastTarget = false;
    }
}
