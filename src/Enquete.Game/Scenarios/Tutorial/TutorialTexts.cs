namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>The tutorial's guidance.</summary>
internal static class TutorialTexts
{
    /// <summary>Shown without the camera when the board opens before the pliers have been found.</summary>
    public const string SearchACard =
        "<size=42><b>CHERCHER UNE CARTE\n</b></size>\n\n<size=25>\nPour trouver de nouvelles cartes, associez les cartes que vous avez déjà en main.\n\n" +
        "Cliquez sur la carte à scanner, ou sur les cartes à associer, puis sur «\u00A0CHERCHE ET TROUVE\u00A0».</size>";
}
