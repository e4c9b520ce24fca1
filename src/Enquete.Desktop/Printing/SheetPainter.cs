using Enquete.Game.Shell;
using System.Numerics;
using System.Runtime.InteropServices;
using Enquete.Desktop.Faces;
using Raylib_cs;

namespace Enquete.Desktop.Printing;

/// <summary>
/// Draws the printable sheets in colour (three bytes a dot, top row first): each card's face as
/// <see cref="FacePainter"/> paints it at 300 dpi, its marker included, a light line around it to
/// cut along; cutting marks in the margins, and how to print at the top. Needs no window.
/// </summary>
public sealed class SheetPainter : IDisposable
{
    static readonly Color Paper = Color.White;
    static readonly Color Ink = Color.Black;
    static readonly Color Guide = new(170, 170, 170, 255);

    readonly SheetFonts fonts = new();
    readonly FacePainter faces = new();

    public byte[] Paint(IReadOnlyList<PrintedCard> cards, int sheet, int sheets)
    {
        var image = Raylib.GenImageColor(SheetLayout.PageWidth, SheetLayout.PageHeight, Paper);
        Header(ref image, sheet, sheets);
        CutMarks(ref image);
        for (int place = 0; place < cards.Count; place++) Card(ref image, cards[place], SheetLayout.Card(place));
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        var dots = new byte[SheetLayout.PageWidth * SheetLayout.PageHeight * 3];
        unsafe { Marshal.Copy((IntPtr)image.Data, dots, 0, dots.Length); }
        Raylib.UnloadImage(image);
        return dots;
    }

    void Header(ref Image image, int sheet, int sheets)
    {
        // nothing within 5 mm of the paper's edge, where most printers cannot print
        Centred(ref image, DesktopTexts.SheetTitle(sheet, sheets), 40, true, SheetLayout.PageWidth / 2f, 84);
        Centred(ref image, DesktopTexts.SheetAdvice, 28, false, SheetLayout.PageWidth / 2f, 114);
    }

    // marks in the margins, in line with every edge between and around the cards
    static void CutMarks(ref Image image)
    {
        int length = SheetLayout.Dots(3.4f), gap = SheetLayout.Dots(2);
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
        var face = faces.Paint(card.Face, SheetLayout.DotsPerMm);
        Raylib.ImageDraw(ref image, face, new Rectangle(0, 0, face.Width, face.Height), new Rectangle(at.X, at.Y, face.Width, face.Height), Color.White);
        Raylib.UnloadImage(face);
        Raylib.ImageDrawRectangleLines(ref image, at, 2, Guide);
    }

    void Centred(ref Image image, string text, int size, bool bold, float middleX, float middleY)
    {
        var font = fonts.At(size, bold);
        var measure = Raylib.MeasureTextEx(font, text, size, 0);
        Raylib.ImageDrawTextEx(ref image, font, text, new Vector2(middleX - measure.X / 2, middleY - measure.Y / 2), size, 0, Ink);
    }

    public void Dispose()
    {
        faces.Dispose();
        fonts.Dispose();
    }
}
