namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>The tutorial's guidance and search answers.</summary>
public static class TutorialTexts
{
    /// <summary>Shown without the camera when the board opens before the pliers have been found.</summary>
    public const string SearchACard =
        "<size=42><b>CHERCHER UNE CARTE\n</b></size>\n\n<size=25>\nPour trouver de nouvelles cartes, associez les cartes que vous avez déjà en main.\n\n" +
        "Touchez la carte à scanner, ou les cartes à associer, puis appuyez sur \"CHERCHE ET TROUVE\".</size>";

    public const string NoMatchCamera =
        "<size=42><b>AUCUNE CORRESPONDANCE\n</b></size>\n\n<size=25>\nVotre recherche est fausse ou incomplète.\n</size>";

    public const string NoMatch =
        "<size=42><b>AUCUNE CORRESPONDANCE\n</b></size>\n\n<size=25>\nVotre recherche est fausse ou incomplète.\nSoyez plus précis et faites attention à l'orthographe.</size>";
}
