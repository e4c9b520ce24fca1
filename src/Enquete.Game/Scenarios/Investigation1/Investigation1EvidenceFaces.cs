using Enquete.Game.Faces;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>The base card and the evidence cards 1 to 43, as printed.</summary>
public static class Investigation1EvidenceFaces
{
    static string Name(string label) => label == "Base" ? "Scène du crime" : Investigation1Scenario.Rules.Card(label)?.Name ?? "";

    static CardFace Plain(string label) =>
        FaceKit.Framed(label, Name(label)).Face(Investigation1Faces.Deck, label, Name(label), label == "Base" ? FaceKit.BaseStock : FaceKit.Stock,
            label == "Base" ? FaceSheet.CentreMarker : FaceSheet.CornerMarker);

    public static readonly CardFace[] Table = [Plain("Base"), .. Enumerable.Range(1, 43).Select(n => Plain(n.ToString()))];
}
