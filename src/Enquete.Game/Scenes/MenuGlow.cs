namespace Enquete.Game.Scenes;

/// <summary>A soft pool of light: faint ellipses stacked from wide to narrow, so the edge fades out.</summary>
public static class MenuGlow
{
    const int Layers = 14;

    public static void Build(SceneObject parent, string name, float x, float y, float w, float h, Color32 color)
    {
        var glow = Ui.Node(parent, name, x, y, w, h);
        for (int i = 0; i < Layers; i++)
        {
            float k = 1f - i * (0.7f / Layers);
            var layer = Ui.Panel(glow, name + i, 0, 0, w * k, h * k, color, ImageStyle.Circle);
            layer.Get<Image>()!.RaycastTarget = false;
        }
    }
}
