using Enquete.Game.Faces;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>The base card and the evidence cards 1 to 43, as printed: the scene, the body, the objects and the papers.</summary>
public static class Investigation1EvidenceFaces
{
    /// <summary>The name printed on a card: its slot's name, in print typography (the apostrophe, the œ).</summary>
    public static string Title(string label) => label switch
    {
        "Base" => "Scène du crime",
        // the slot's name lost a letter; the printed card has it
        "4" => "Téléphone",
        _ => (Investigation1Scenario.Rules.Card(label)?.Name ?? "").Replace('\'', '’').Replace("oeil", "œil"),
    };

    /// <summary>An evidence card on the common stock, its picture drawn by <paramref name="draw"/> inside the frame.</summary>
    public static CardFace Evidence(string label, Func<FaceKit, FaceKit> draw) =>
        draw(FaceKit.Framed(label, Title(label))).Face(Investigation1Faces.Deck, label, Title(label), FaceKit.Stock, FaceSheet.CornerMarker);

    /// <summary>One of the six red deduction cards: light ink on the red stock.</summary>
    public static CardFace Deduction(string label, Func<FaceKit, FaceKit> draw) =>
        draw(FaceKit.Framed(label, Title(label), EvidenceDrawing.LightInk))
            .Face(Investigation1Faces.Deck, label, Title(label), FaceKit.DeductionStock, FaceSheet.CornerMarker);

    static readonly Dictionary<string, CardFace> byLabel =
        new[] { Investigation1BodyFaces.Table, Investigation1DeductionFaces.Table, Investigation1ObjectFaces.Table, Investigation1PaperFaces.Table }
            .SelectMany(t => t).ToDictionary(f => f.Label);

    public static readonly CardFace[] Table = [byLabel["Base"], .. Enumerable.Range(1, 43).Select(n => byLabel[n.ToString()])];
}
