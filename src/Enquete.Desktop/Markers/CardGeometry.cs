namespace Enquete.Desktop.Markers;

/// <summary>
/// The printed card in millimetres: a playing-card size, its marker square in the middle. The
/// webcam takes a card's pose from the marker, so the marker's middle is the card's middle.
/// </summary>
public static class CardGeometry
{
    public const float WidthMm = 63f;
    public const float HeightMm = 88f;
    /// <summary>The marker's black square, border included: six cells of 80 dots at 300 dpi.</summary>
    public const float MarkerMm = 40.64f;

    public const float WidthMetres = WidthMm / 1000f;
    public const float MarkerMetres = MarkerMm / 1000f;
}
