using Enquete.Game.Faces;

namespace Enquete.Desktop.Faces;

/// <summary>The sizes faces are read at: the printed sheet, and the card view on the screen, which shows a card this share of the window's height.</summary>
public static class FaceSizes
{
    public const float PrintDotsPerMm = Printing.SheetLayout.DotsPerMm;

    public const float ViewHeightShare = 0.64f;

    public static float ViewDotsPerMm(int windowHeight) => windowHeight * ViewHeightShare / FaceSheet.HeightMm;
}
