namespace Enquete.Game.Play;

/// <summary>The card view's own French lines (the cards' names and descriptions are the scenarios').</summary>
internal static class CardViewTexts
{
    public const string BaseCard = "Carte de base";
    public const string Numbered = "Carte n°\u00A0";
    public const string Lettered = "Carte ";

    /// <summary>What the view says of the base card, which the catalogue does not describe.</summary>
    public const string BaseDescription =
        "Posée à plat sur la table, sous l’œil de la caméra, elle fait surgir la scène. Tant qu’elle reste en vue, " +
        "la caméra ne lit aucune autre carte\u00A0: retirez-la pour montrer les autres.\n\n" +
        "Sans caméra, la scène vous attend déjà à l’écran.";

    /// <summary>A description as the view writes it: blank lines left at its end would only make the text smaller.</summary>
    public static string Shown(string description) => description.TrimEnd('\n');
}
