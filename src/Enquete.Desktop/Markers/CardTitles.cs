namespace Enquete.Desktop.Markers;

/// <summary>
/// The French name printed under each card's marker, by card index (0 is the base card).
/// Stands in for the scenarios' own catalogues: point <see cref="ScenarioDecks"/> at them once
/// they give a card's name, and this table goes.
/// </summary>
public static class CardTitles
{
    static readonly string[] investigation1 =
    [
        "Scène du crime",
        "Ecchymoses", "Teint pâle", "Preuve d'enlèvement", "Téléhone", "Porte cravate",
        "Médaillon", "Analyse buccale", "Kératite à l'oeil", "Impact balle", "Journal du jour",
        "Journal du jour", "Alcoolique", "Cirrhose du foie", "Noyade", "Analyse Balistique",
        "Marque alliance", "Cicatrices", "Présence de poudre", "Boule d'écriture", "Lettre de suicide",
        "Gaucher, fausse lettre", "Empreinte digitale", "Chaussure", "Trace de pas", "Médicament",
        "Flasque de Whisky", "COLT.45", "Portefeuille", "Carte de visite", "Carte bancaire",
        "Tickets de caisse", "Serial Innocent", "Article de presse", "Journal intime", "Verso",
        "Dernière page", "Coupures de journaux", "Prise d'empreinte", "Analyse sanguine", "Anomalie boisson",
        "Camouflage d'homicide", "Données bancaires", "Alliance",
        "David Irman", "Josette Irman", "Joseph Irman", "Phil Davis", "Richard Davis", "Lily Perez",
        "Alyson Mayers Perez", "Noémie Mayers Perez", "John Finnigan", "Julie Finnigan", "Arnold Smith",
        "Croquemitaine", "Sandman",
    ];

    static readonly string[] tutorial =
    [
        "Le colis piégé",
        "Câble rouge", "Câble jaune", "Pince coupante", "Dynamite", "Alimentation",
        "Solénoïde", "Déduction", "Tournevis", "Détonateur", "Boîte à outils",
    ];

    public static string Investigation1(int k) => Lookup(investigation1, k);

    public static string Tutorial(int k) => Lookup(tutorial, k);

    static string Lookup(string[] names, int k) => (uint)k < (uint)names.Length ? names[k] : "";
}
