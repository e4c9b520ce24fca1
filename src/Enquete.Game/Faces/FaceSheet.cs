namespace Enquete.Game.Faces;

/// <summary>The card every face is drawn on, in millimetres: a playing card, and the places the game keeps on it.</summary>
public static class FaceSheet
{
    public const float WidthMm = 63f, HeightMm = 88f;

    /// <summary>Seven points, the smallest text a printed card may carry.</summary>
    public const float MinTextMm = 7f * 25.4f / 72f;

    /// <summary>Where a camera card's marker is printed: bottom right, 3 mm in.</summary>
    public static readonly MarkerZone CornerMarker = new(WidthMm - 3f - 21f, HeightMm - 3f - 21f, 21f);

    /// <summary>The base card's marker stays large in the middle: the 3D set stands on its centre.</summary>
    public static readonly MarkerZone CentreMarker = new((WidthMm - 40.64f) / 2f, (HeightMm - 40.64f) / 2f, 40.64f);
}
