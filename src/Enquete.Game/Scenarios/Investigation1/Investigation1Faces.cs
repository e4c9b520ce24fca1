using Enquete.Game.Faces;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>Every card of the investigation's box as it is printed: the base card, the evidence 1 to 43, the suspects A to M.</summary>
internal static class Investigation1Faces
{
    public const string Deck = "Mission";

    public static readonly CardFace[] Table = [.. Investigation1EvidenceFaces.Table, .. Investigation1SuspectFaces.Table];
}
