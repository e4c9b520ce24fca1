using System.Numerics;
using System.Runtime.InteropServices;
using Enquete.Desktop.Markers;
using OpenCvSharp;
using OpenCvSharp.Aruco;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Rectangle = Raylib_cs.Rectangle;

namespace Enquete.Desktop.Printing;

/// <summary>
/// Draws the printable sheets in grey (one byte a dot, top row first): on each card a thin frame
/// to cut along, the deck's name, the card's number or letter, its marker in the middle and its
/// French name; cutting marks in the margins, and how to print at the top. Needs no window.
/// </summary>
public sealed class SheetPainter : IDisposable
{
    const int MarkerCells = 6;
    static readonly Color Paper = Color.White;
    static readonly Color Ink = Color.Black;
    static readonly Color Guide = new(170, 170, 170, 255);

    readonly SheetFonts fonts = new();
    readonly Dictionary dictionary = CvAruco.GetPredefinedDictionary(MarkerMap.Dictionary);
    readonly Mat bits = new();

    public byte[] Paint(IReadOnlyList<PrintedCard> cards, int sheet, int sheets)
    {
        var image = Raylib.GenImageColor(SheetLayout.PageWidth, SheetLayout.PageHeight, Paper);
        Header(ref image, sheet, sheets);
        CutMarks(ref image);
        for (int place = 0; place < cards.Count; place++) Card(ref image, cards[place], SheetLayout.Card(place));
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedGrayscale);
        var dots = new byte[SheetLayout.PageWidth * SheetLayout.PageHeight];
        unsafe { Marshal.Copy((IntPtr)image.Data, dots, 0, dots.Length); }
        Raylib.UnloadImage(image);
        return dots;
    }

    void Header(ref Image image, int sheet, int sheets)
    {
        Centred(ref image, $"Enquête — les cartes à imprimer, feuille {sheet}\u00A0sur\u00A0{sheets}", 44, true, SheetLayout.PageWidth / 2f, 40);
        Centred(ref image, "Imprimez à 100\u00A0% (sans ajustement à la page), puis découpez le long des traits.", 32, false, SheetLayout.PageWidth / 2f, 88);
    }

    // marks in the margins, in line with every edge between and around the cards
    static void CutMarks(ref Image image)
    {
        int length = SheetLayout.Dots(5), gap = SheetLayout.Dots(2);
        int right = SheetLayout.Left + SheetLayout.Columns * SheetLayout.CardWidth;
        int bottom = SheetLayout.Top + SheetLayout.Rows * SheetLayout.CardHeight;
        for (int c = 0; c <= SheetLayout.Columns; c++)
        {
            int x = SheetLayout.Left + c * SheetLayout.CardWidth;
            Raylib.ImageDrawRectangle(ref image, x - 1, SheetLayout.Top - gap - length, 3, length, Ink);
            Raylib.ImageDrawRectangle(ref image, x - 1, bottom + gap, 3, length, Ink);
        }
        for (int r = 0; r <= SheetLayout.Rows; r++)
        {
            int y = SheetLayout.Top + r * SheetLayout.CardHeight;
            Raylib.ImageDrawRectangle(ref image, SheetLayout.Left - gap - length, y - 1, length, 3, Ink);
            Raylib.ImageDrawRectangle(ref image, right + gap, y - 1, length, 3, Ink);
        }
    }

    void Card(ref Image image, PrintedCard card, Rectangle at)
    {
        Raylib.ImageDrawRectangleLines(ref image, at, 2, Guide);
        int inset = SheetLayout.Dots(3.5f);
        Raylib.ImageDrawRectangleLines(ref image,
            new Rectangle(at.X + inset, at.Y + inset, at.Width - 2 * inset, at.Height - 2 * inset), 3, Ink);
        float middleX = at.X + at.Width / 2f, middleY = at.Y + at.Height / 2f;
        int side = SheetLayout.MarkerSide;
        float markerTop = middleY - side / 2f, markerBottom = middleY + side / 2f;

        Centred(ref image, card.Deck.Title, 26, false, middleX, at.Y + inset + 34);
        Centred(ref image, card.Label, card.Label.Length > 2 ? 100 : 130, true, middleX, (at.Y + inset + 60 + markerTop - 60) / 2f);
        Marker(ref image, card.MarkerId, (int)(middleX - side / 2f), (int)markerTop, side);
        Name(ref image, card.Title, middleX, (markerBottom + 60 + at.Y + at.Height - inset) / 2f, at.Width - 2 * inset - 40);
    }

    void Marker(ref Image image, int id, int x, int y, int side)
    {
        dictionary.GenerateImageMarker(id, MarkerCells, bits, 1);
        int cell = side / MarkerCells;
        for (int r = 0; r < MarkerCells; r++)
            for (int c = 0; c < MarkerCells; c++)
                if (bits.At<byte>(r, c) < 128) Raylib.ImageDrawRectangle(ref image, x + c * cell, y + r * cell, cell, cell, Ink);
    }

    // one line if it fits, else two at the word boundary nearest the middle, smaller if still too wide
    void Name(ref Image image, string name, float middleX, float middleY, float width)
    {
        int size = 54;
        var font = fonts.At(size, true);
        if (Raylib.MeasureTextEx(font, name, size, 0).X <= width)
        {
            Centred(ref image, name, size, true, middleX, middleY);
            return;
        }
        int split = -1;
        for (int i = 0; i < name.Length; i++)
            if (name[i] == ' ' && (split < 0 || Math.Abs(i - name.Length / 2) < Math.Abs(split - name.Length / 2))) split = i;
        string first = split < 0 ? name : name[..split], second = split < 0 ? "" : name[(split + 1)..];
        while (size > 24 && MathF.Max(Raylib.MeasureTextEx(fonts.At(size, true), first, size, 0).X,
                   Raylib.MeasureTextEx(fonts.At(size, true), second, size, 0).X) > width)
            size -= 4;
        Centred(ref image, first, size, true, middleX, middleY - size * 0.6f);
        Centred(ref image, second, size, true, middleX, middleY + size * 0.6f);
    }

    void Centred(ref Image image, string text, int size, bool bold, float middleX, float middleY)
    {
        var font = fonts.At(size, bold);
        var measure = Raylib.MeasureTextEx(font, text, size, 0);
        Raylib.ImageDrawTextEx(ref image, font, text, new Vector2(middleX - measure.X / 2, middleY - measure.Y / 2), size, 0, Ink);
    }

    public void Dispose()
    {
        bits.Dispose();
        dictionary.Dispose();
        fonts.Dispose();
    }
}
