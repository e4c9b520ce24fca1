using Enquete.Game.Faces;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>Every card of the tutorial's box as it is printed: the base card and 1 to 12 (11 and 12, never shown to the camera, without a marker).</summary>
public static class TutorialFaces
{
    public const string Deck = "Tuto";

    static string Name(string label) => label == "Base" ? "Le colis piégé" : TutorialScenario.Rules.Card(label)?.Name ?? "";

    static CardFace Plain(string label) =>
        FaceKit.Framed(label, Name(label)).Face(Deck, label, Name(label), label == "Base" ? FaceKit.BaseStock : FaceKit.Stock,
            label == "Base" ? FaceSheet.CentreMarker : label is "11" or "12" ? null : FaceSheet.CornerMarker);

    public static readonly CardFace[] Table = [Plain("Base"), .. Enumerable.Range(1, 12).Select(n => Plain(n.ToString()))];
}
