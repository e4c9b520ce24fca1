using Enquete.Game.Faces;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>The base card and the evidence cards 1 to 43, as printed: the scene, the body, the objects and the papers.</summary>
internal static class Investigation1EvidenceFaces
{
    /// <summary>A card's name as its slot and the printed deck's index know it.</summary>
    public static string Title(string label) => label == "Base" ? "Scène du crime" : Investigation1Scenario.Rules.Card(label)?.Name ?? "";

    /// <summary>
    /// The name as the card's frame prints it: in print typography (the apostrophe, the œ), with the
    /// letter the slot's name lost put back, and shorter where the slot's name is too long for one
    /// line of the frame.
    /// </summary>
    public static string PrintedName(string label) => label switch
    {
        "4" => "Téléphone",
        "21" => "Fausse lettre",
        "37" => "Coupures de presse",
        "41" => "Homicide maquillé",
        _ => Title(label).Replace('\'', '’').Replace("oeil", "œil"),
    };

    /// <summary>An evidence card on the common stock, its picture drawn by <paramref name="draw"/> inside the frame.</summary>
    public static CardFace Evidence(string label, Func<FaceKit, FaceKit> draw) =>
        draw(FaceKit.Framed(label, PrintedName(label))).Face(Investigation1Faces.Deck, label, Title(label), FaceKit.Stock, FaceSheet.CornerMarker);

    /// <summary>One of the six red deduction cards: light ink on the red stock.</summary>
    public static CardFace Deduction(string label, Func<FaceKit, FaceKit> draw) =>
        draw(FaceKit.Framed(label, PrintedName(label), EvidenceDrawing.LightInk))
            .Face(Investigation1Faces.Deck, label, Title(label), FaceKit.DeductionStock, FaceSheet.CornerMarker);

    static readonly Dictionary<string, CardFace> byLabel =
        new[] { Investigation1BodyFaces.Table, Investigation1DeductionFaces.Table, Investigation1ObjectFaces.Table, Investigation1PaperFaces.Table }
            .SelectMany(t => t).ToDictionary(f => f.Label);

    public static readonly CardFace[] Table = [byLabel["Base"], .. Enumerable.Range(1, 43).Select(n => byLabel[n.ToString()])];
}
