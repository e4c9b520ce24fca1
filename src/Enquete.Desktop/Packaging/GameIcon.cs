using System.Numerics;
using Raylib_cs;

namespace Enquete.Desktop.Packaging;

/// <summary>
/// The game's icon, drawn rather than shipped: a numbered picture card on the detective's navy
/// desk, under a brass magnifying glass. Painted four times larger and shrunk, for smooth edges.
/// Needs no window.
/// </summary>
public static class GameIcon
{
    const int Supersample = 4;

    static readonly Color Desk = new(24, 32, 52, 255);
    static readonly Color DeskEdge = new(48, 60, 88, 255);
    static readonly Color Paper = new(236, 222, 188, 255);
    static readonly Color Ink = new(58, 44, 32, 255);
    static readonly Color Scarlet = new(178, 34, 38, 255);
    static readonly Color Brass = new(196, 150, 62, 255);
    // the glass and its glint are opaque: the image is painted pixel over pixel, without blending
    static readonly Color Glass = new(117, 141, 159, 255);
    static readonly Color Glint = new(204, 222, 232, 255);
    static readonly Color Handle = new(122, 74, 42, 255);

    /// <summary>The icon at <paramref name="size"/> pixels a side (RGBA); the caller unloads it.</summary>
    public static Image Draw(int size)
    {
        int s = size * Supersample;
        var image = Raylib.GenImageColor(s, s, Color.Blank);
        float u = s / 64f;   // drawn on a 64-unit grid
        RoundedSquare(ref image, 1 * u, 1 * u, 62 * u, 62 * u, 10 * u, DeskEdge);
        RoundedSquare(ref image, 3 * u, 3 * u, 58 * u, 58 * u, 8 * u, Desk);

        // the card, its picture frame and its number's red corner
        Raylib.ImageDrawRectangleRec(ref image, new Rectangle(10 * u, 8 * u, 30 * u, 42 * u), Ink);
        Raylib.ImageDrawRectangleRec(ref image, new Rectangle(11 * u, 9 * u, 28 * u, 40 * u), Paper);
        Raylib.ImageDrawRectangleRec(ref image, new Rectangle(14 * u, 13 * u, 22 * u, 18 * u), Ink);
        Raylib.ImageDrawRectangleRec(ref image, new Rectangle(15 * u, 14 * u, 20 * u, 16 * u), new Color(92, 104, 120, 255));
        Raylib.ImageDrawTriangle(ref image, new Vector2(11 * u, 49 * u), new Vector2(21 * u, 49 * u), new Vector2(11 * u, 39 * u), Scarlet);
        for (int line = 0; line < 3; line++)
            Raylib.ImageDrawRectangleRec(ref image, new Rectangle(23 * u, (35 + line * 4) * u, 13 * u, 1.5f * u), Ink);

        // the magnifying glass over the card's picture
        var centre = new Vector2(34 * u, 28 * u);
        Raylib.ImageDrawLineEx(ref image, centre + new Vector2(9, 9) * u, new Vector2(55, 53) * u, (int)(6 * u), Handle);
        Raylib.ImageDrawCircleV(ref image, centre, (int)(14 * u), Brass);
        Raylib.ImageDrawCircleV(ref image, centre, (int)(11 * u), Glass);
        Raylib.ImageDrawCircleV(ref image, centre - new Vector2(4, 4) * u, (int)(3 * u), Glint);

        Raylib.ImageResize(ref image, size, size);
        return image;
    }

    static void RoundedSquare(ref Image image, float x, float y, float w, float h, float r, Color colour)
    {
        Raylib.ImageDrawRectangleRec(ref image, new Rectangle(x + r, y, w - 2 * r, h), colour);
        Raylib.ImageDrawRectangleRec(ref image, new Rectangle(x, y + r, w, h - 2 * r), colour);
        foreach (var (cx, cy) in new[] { (x + r, y + r), (x + w - r, y + r), (x + r, y + h - r), (x + w - r, y + h - r) })
            Raylib.ImageDrawCircleV(ref image, new Vector2(cx, cy), (int)r, colour);
    }
}
