using Enquete.Game.Faces;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>The suspects A to M, as printed: record cards.</summary>
public static class Investigation1SuspectFaces
{
    static string Name(string label) => Investigation1Scenario.Rules.Card(label)?.Name ?? "";

    static CardFace Plain(string label) =>
        FaceKit.Framed(label, Name(label)).Face(Investigation1Faces.Deck, label, Name(label), FaceKit.SuspectStock, FaceSheet.CornerMarker);

    public static readonly CardFace[] Table = [.. Enumerable.Range(0, 13).Select(k => Plain(((char)('A' + k)).ToString()))];
}
