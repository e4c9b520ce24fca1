using Enquete.Game.Faces;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>
/// Every card of the tutorial's box as it is printed: the base card (the parcel, its marker in the
/// middle) and 1 to 12. The booby-trapped detonator (11) carries its maker's model, the word the
/// search bar waits for; 11 and 12 are never shown to the camera and have no marker.
/// </summary>
internal static class TutorialFaces
{
    public const string Deck = "Tuto";

    /// <summary>The detonator's model, as its plate reads.</summary>
    public const string Model = "AMX-567";

    static readonly Color32 DeductionInk = new(246, 232, 206, 255);

    static string Name(string label) => label == "Base" ? "Le colis piégé" : TutorialScenario.Rules.Card(label)?.Name ?? "";

    /// <summary>A card of the box: its frame, its picture and, under the picture, a few words by the marker.</summary>
    static CardFace Card(string label, Action<FaceKit> picture, string? caption = null)
    {
        var stock = label switch { "Base" => FaceKit.BaseStock, "7" => FaceKit.DeductionStock, _ => FaceKit.Stock };
        var marker = label switch { "Base" => FaceSheet.CentreMarker, "11" or "12" => null, _ => FaceSheet.CornerMarker };
        var kit = FaceKit.Framed(label, Name(label), label == "7" ? DeductionInk : null);
        picture(kit);
        if (caption != null)
        {
            float x = TutorialPictures.Left, y = TutorialPictures.Bottom + 3f;
            float w = (marker?.X ?? TutorialPictures.Right) - 1.5f - x;
            kit.Text(x, y, w, FaceSheet.HeightMm - FaceKit.Margin - 1f - y, caption, 2.7f, FaceFont.Serif, italic: true,
                color: label == "7" ? DeductionInk : FaceKit.InkSoft);
        }
        return kit.Face(Deck, label, Name(label), stock, marker);
    }

    public static readonly CardFace[] Table =
    [
        Card("Base", TutorialDocuments.Parcel),
        Card("1", k => TutorialPictures.Wire(k, TutorialPictures.WireRed), "Un câble rouge, dénudé aux deux bouts."),
        Card("2", k => TutorialPictures.Wire(k, TutorialPictures.WireYellow), "Un câble jaune, dénudé aux deux bouts."),
        Card("3", TutorialPictures.Pliers, "Une pince coupante aux poignées rouges."),
        Card("4", TutorialPictures.Dynamite, "Trois bâtons de dynamite sous un ruban noir."),
        Card("5", TutorialPictures.PowerSupply, "La pile qui alimente le détonateur."),
        Card("6", TutorialPictures.Solenoid, "Une bobine de cuivre et son piston."),
        Card("7", k => TutorialDocuments.Intuition(k, DeductionInk), "Votre intuition ne vous a jamais trompé."),
        Card("8", TutorialPictures.Screwdriver, "Un tournevis plat, tout ce qu’il y a de plus ordinaire."),
        Card("9", k => TutorialPictures.Detonator(k, false, TutorialPictures.Bottom), "Le piège est débranché\u00A0: reste à l’ouvrir."),
        Card("10", TutorialPictures.Toolbox, "Une boîte à outils, avec un mot sur le couvercle."),
        Card("11", k => TutorialPictures.Detonator(k, true, TutorialPictures.Bottom),
            "Un contact relie le couvercle à la charge. Le modèle est gravé sur la plaque."),
        Card("12", TutorialDocuments.BusinessCard),
    ];
}
