namespace Enquete.Game.Scenes.Menus;

/// <summary>A hidden layer over the whole screen: a shade that takes every touch, and a paper sheet in its middle.</summary>
internal static class MenuModal
{
    /// <summary>Returns the layer (what is shown and hidden); <paramref name="sheet"/> receives the paper.</summary>
    public static SceneObject Build(SceneObject canvas, string name, float w, float h, out SceneObject sheet)
    {
        var layer = Ui.Fill(canvas, name);
        layer.Add(new Image(Palette.Shade));
        sheet = Ui.Paper(layer, "Feuille", new Box(0, 0, w, h));
        layer.SetActive(false);
        return layer;
    }

    /// <summary>A sheet's title in serif ink with a red rule under it; returns the y under the rule.</summary>
    public static float Title(SceneObject sheet, string text, float top, float width, float size = 40)
    {
        Ui.Text(sheet, "Titre", "<b>" + text + "</b>", new Box(0, top - size * 0.7f, width, size * 1.4f), new TextLook(Size: size, Color: Palette.Ink, Align: TextAlign.Center, VAlign: VerticalAlign.Middle, Face: FontFace.Serif));
        float rule = top - size * 1.4f - 8;
        Ui.Panel(sheet, "Filet", new Box(0, rule, 220, 3), Palette.Accent, ImageStyle.Rectangle);
        return rule - 10;
    }
}
