using System.Numerics;
using Enquete.Game.Faces;

namespace Enquete.Desktop.Markers;

/// <summary>
/// The printed card in millimetres: a playing-card size, its marker square where its face puts it
/// (large in the middle of the base card, small in the bottom right corner of the others). The
/// webcam takes a card's pose from its marker, then steps from the marker's middle to the card's.
/// </summary>
public static class CardGeometry
{
    public const float WidthMm = FaceSheet.WidthMm;
    public const float HeightMm = FaceSheet.HeightMm;

    public const float WidthMetres = WidthMm / 1000f;

    /// <summary>The marker's black square, border included, in metres.</summary>
    public static float MarkerMetres(MarkerZone zone) => zone.Side / 1000f;

    /// <summary>Where the marker's middle lies from the card's middle, in the card's frame (x to its right, z towards its bottom edge), metres.</summary>
    public static Vector3 MarkerOffset(MarkerZone zone) =>
        new((zone.X + zone.Side / 2 - WidthMm / 2) / 1000f, 0, (zone.Y + zone.Side / 2 - HeightMm / 2) / 1000f);
}
