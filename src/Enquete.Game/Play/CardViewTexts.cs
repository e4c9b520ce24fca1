namespace Enquete.Game.Play;

/// <summary>The card view's own French lines (the cards' names and descriptions are the scenarios').</summary>
public static class CardViewTexts
{
    public const string BaseCard = "Carte de base";
    public const string Numbered = "Carte n°\u00A0";
    public const string Lettered = "Carte ";

    /// <summary>What the view says of the base card, which the catalogue does not describe.</summary>
    public const string BaseDescription =
        "<b>LA CARTE DE BASE</b>\n\nPosée à plat sur la table, sous l’œil de la caméra, c’est sur elle que la scène se dresse. " +
        "Les autres cartes se montrent à côté d’elle, jamais avec elle.";
}
