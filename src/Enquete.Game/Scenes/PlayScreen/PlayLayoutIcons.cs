/*
 * Builds button pictograms out of tinted panels, with no image files. A drawing method makes a
 * square holder through Holder, then places its shapes inside as fractions of the size it is
 * given, so one number scales the whole icon. The holder's name, "Icone", matters:
 * PlayLayoutHud.ClearOfIcon looks it up and uses its width to move the caption clear.
 */
namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>Small pictograms drawn from plain shapes, placed beside a button's caption.</summary>
internal static class PlayLayoutIcons
{
    static SceneObject Bit(SceneObject parent, string name, Box box, Color32 c, ImageStyle style = ImageStyle.Rounded)
    {
        // Decor turns off the shape's touches, so a press on the icon is left to the button
        // beneath.
        var o = PlayLayoutKit.Decor(Ui.Panel(parent, name, box, c, style));
        // Half the shorter side rounds the ends fully: a menu bar of size 24 is 3.36 high and gets
        // a radius of 1.68.
        o.Get<Image>()!.Radius = MathF.Min(box.W, box.H) * 0.5f;
        return o;
    }

    static SceneObject Holder(SceneObject parent, string name, float x, float y, float size) =>
        Ui.Node(parent, name, new Box(x, y, size, size));

    /// <summary>Three bars.</summary>
    public static void Menu(SceneObject parent, float x, float y, float size, Color32 c)
    {
        var o = Holder(parent, "Icone", x, y, size);
        for (int i = -1; i <= 1; i++) Bit(o, "Barre", new Box(0, i * size * 0.32f, size * 0.9f, size * 0.14f), c);
    }

    /// <summary>A written sheet.</summary>
    public static void Sheet(SceneObject parent, float x, float y, float size, Color32 paper, Color32 ink)
    {
        var o = Holder(parent, "Icone", x, y, size);
        var sheet = Bit(o, "Feuille", new Box(0, 0, size * 0.74f, size), paper, ImageStyle.Rectangle);
        // The fourth line is shorter and shifted left by 0.1 so that its left edge stays in line:
        // -0.1 - 0.16 = -0.26, the same as -0.52 / 2 for the others.
        for (int i = 0; i < 4; i++)
            Bit(sheet, "Ligne", new Box(i == 3 ? -size * 0.1f : 0, size * (0.3f - i * 0.19f), i == 3 ? size * 0.32f : size * 0.52f, size * 0.07f), ink, ImageStyle.Rectangle);
    }

    /// <summary>
    /// A magnifying glass: a thick lens ring and, down to the right, a handle of overlapping beads
    /// that reads as one solid bar, thicker at its end.
    /// </summary>
    public static SceneObject Magnifier(SceneObject parent, float x, float y, float size, Color32 c)
    {
        var o = Holder(parent, "Icone", x, y, size);
        // Made without Bit, which would set the radius to half the side; the ring needs its own.
        var ring = PlayLayoutKit.Decor(Ui.Panel(o, "Verre", new Box(-size * 0.1f, size * 0.1f, size * 0.68f, size * 0.68f), c, ImageStyle.Ring));
        ring.Get<Image>()!.Radius = size * 0.11f;
        for (int i = 0; i < 7; i++)
        {
            // Bead centres run from 0.25 to 0.49 of the size. The last, 0.2 across, reaches 0.59,
            // a little past the holder's edge at 0.5; at size 34 that is 3 units, within the HUD's
            // IconGap of 10.
            float t = 0.25f + i * 0.04f;
            float d = size * (i < 3 ? 0.15f : 0.2f);
            Bit(o, "Manche", new Box(size * t, -size * t, d, d), c, ImageStyle.Circle);
        }
        return o;
    }

    /// <summary>A "?" in a ring.</summary>
    public static void Question(SceneObject parent, float x, float y, float size, Color32 c)
    {
        var o = Holder(parent, "Icone", x, y, size);
        var ring = PlayLayoutKit.Decor(Ui.Panel(o, "Cercle", new Box(0, 0, size, size), c, ImageStyle.Ring));
        ring.Get<Image>()!.Radius = size * 0.08f;
        PlayLayoutKit.Caption(o, "Signe", "?", new Box(0, 0, size, size), size * 0.7f, c);
    }

    /// <summary>Four little cards pinned in a square.</summary>
    public static void Cards(SceneObject parent, float x, float y, float size, Color32 c)
    {
        var o = Holder(parent, "Icone", x, y, size);
        float s = size * 0.44f, d = size * 0.26f;
        // Even indexes go left and the first two on top; the cards are 2 × 0.26 - 0.44 = 0.08 of
        // the size apart.
        for (int i = 0; i < 4; i++)
            Bit(o, "Carte", new Box(i % 2 == 0 ? -d : d, i < 2 ? d : -d, s, s), c, ImageStyle.Rectangle);
    }
}
