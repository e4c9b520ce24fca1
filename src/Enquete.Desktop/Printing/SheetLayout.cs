using Enquete.Desktop.Markers;
using Raylib_cs;

namespace Enquete.Desktop.Printing;

/// <summary>
/// An A4 sheet at 300 dots per inch: nine cards in three rows of three, touching so that one cut
/// separates two cards, centred with the cutting marks in the margins.
/// </summary>
public static class SheetLayout
{
    public const int Dpi = 300;
    public const float DotsPerMm = Dpi / 25.4f;
    public const int PageWidth = 2480, PageHeight = 3508;
    public const float PageWidthPoints = 595.28f, PageHeightPoints = 841.89f;
    public const int Columns = 3, Rows = 3, CardsPerSheet = Columns * Rows;

    public static readonly int CardWidth = Dots(CardGeometry.WidthMm);
    public static readonly int CardHeight = Dots(CardGeometry.HeightMm);
    public static readonly int Left = (PageWidth - Columns * CardWidth) / 2;
    public static readonly int Top = (PageHeight - Rows * CardHeight) / 2;

    public static int Dots(float mm) => (int)MathF.Round(mm * DotsPerMm);

    /// <summary>Where the card in this place of the sheet (0 to 8, row by row) lies, in dots from the top left.</summary>
    public static Rectangle Card(int place) =>
        new(Left + place % Columns * CardWidth, Top + place / Columns * CardHeight, CardWidth, CardHeight);
}
