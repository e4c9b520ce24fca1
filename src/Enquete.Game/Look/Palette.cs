/*
 * Fixes shared colours once, as red, green, blue and alpha bytes. FaceKit copies Ink, InkSoft and
 * Accent for the printed cards, so changing one of those here recolours card faces too.
 */
namespace Enquete.Game.Look;

/// <summary>The colours of the noir desk: charcoal and navy, aged paper, dark ink, a red accent.</summary>
public static class Palette
{
    public static readonly Color32 Night = new(16, 18, 26, 255);
    public static readonly Color32 Charcoal = new(28, 30, 38, 255);
    public static readonly Color32 Navy = new(24, 34, 56, 255);
    public static readonly Color32 NavyLight = new(40, 54, 84, 255);
    /// <summary>
    /// Alpha 190 of 255, about 75% opaque, lets what lies beneath show through; the other colours
    /// here are fully opaque.
    /// </summary>
    public static readonly Color32 Shade = new(8, 9, 14, 190);
    public static readonly Color32 Paper = new(232, 220, 190, 255);
    public static readonly Color32 PaperDark = new(206, 190, 150, 255);
    public static readonly Color32 Ink = new(34, 28, 22, 255);
    public static readonly Color32 InkSoft = new(92, 80, 64, 255);
    public static readonly Color32 Cream = new(240, 232, 214, 255);
    public static readonly Color32 Brass = new(200, 164, 92, 255);
    public static readonly Color32 Accent = new(176, 36, 32, 255);
    public static readonly Color32 AccentBright = new(222, 64, 52, 255);
    public static readonly Color32 Green = new(120, 160, 50, 255);
}
