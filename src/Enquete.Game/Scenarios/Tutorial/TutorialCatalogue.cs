/*
 * Supplies the text shown for each evidence card, keyed by the card's number written as a string.
 * The constants hold sentences that several cards share, and the Card helper wraps them in one
 * layout: heading, name, description, detective's opinion, then an optional note. The numbers are
 * those used by the card, object and search rules, so renumbering a card means changing it there
 * too.
 */
using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>The descriptions of the twelve cards, by what their slot reads.</summary>
internal static class TutorialCatalogue
{
    /// <summary>
    /// Must agree with the discards of the unscrewing rule, 8 and 9. The leading spaces are part of
    /// the layout, as the helper adds none.
    /// </summary>
    const string Parts = "   Cartes défaussées: 8+9";
    /// <summary>
    /// Shared by both wires, so the description doesn't give away which one to cut; only the yellow
    /// wire's opinion adds a nudge elsewhere.
    /// </summary>
    const string Wire = "Un câble qui transmet le signal de mise à feu… ou qui coupe le courant. À vous de voir.";
    const string LastStep = "À associer avec une autre carte, ou pas. Attention, c’est la dernière étape.";
    /// <summary>
    /// Shared by cards 4, 5 and 6, the three that together give the intuition.
    /// </summary>
    const string Component = "À associer avec d’autres cartes pour découvrir comment désamorcer la bombe.";
    /// <summary>
    /// Opens the description of both detonators, 9 and 11; the booby-trapped one appends its
    /// contact wire and maker's plate.
    /// </summary>
    const string Detonator = "Il affiche le compte à rebours et, quand celui-ci arrive à zéro, envoie le signal à la bombe.";

    /// <summary>The card's head and its two paragraphs; then its discard note, if any.</summary>
    static CardDescription Card(int n, string name, string description, string opinion, string? note = null, string end = "") =>
        new(n.ToString(), "<b><size=36>         EVIDENCE N°" + n + "</size>\n\nNOM: </b>" + name +
            "\n\n<b>DESCRIPTION:</b>\n" + description + "\n\n<b>AVIS DE DETECTIVE:</b>\n" + opinion +
            (note == null ? "" : "\n\n<size=26><i>" + note + "</i></size>") + end);

    /// <summary>
    /// For example, Card(7, …) gets the key "7", a heading ending in "N°7", and its note in small
    /// italics after the opinion. Card 8 passes no note, so its text stops at the opinion.
    /// </summary>
    public static readonly CardDescription[] Table =
    [
        Card(1, "Câble rouge", Wire, LastStep, Parts),
        Card(2, "Câble jaune", Wire, LastStep + " Vous devriez plutôt vous concentrer sur les autres composants de la bombe.", Parts),
        Card(3, "Pince coupante", "Une pince coupante trouvée dans une boîte à outils. Elle peut servir à couper bien des choses.",
            "À associer avec une autre carte. Attention, c’est la dernière étape."),
        Card(4, ObjectNames.Dynamite, "Un explosif à manipuler avec la plus grande précaution.", Component, Parts),
        Card(5, "Alimentation", "Elle alimente le détonateur et lui permet d’envoyer le signal de mise à feu.", Component, Parts),
        Card(6, "Solénoïde", "Un petit dispositif de sécurité\u00A0: coupez le fil qui lui est relié, et la bombe saute.", Component, Parts),
        Card(7, "Déduction", "Une intuition qui vous souffle quel fil couper.",
            "Elle vous dicte la décision à prendre. Si vous vous trompez, plus personne ne pourra rien pour vous.", "   Cartes défaussées: 4+5+6"),
        Card(8, "Tournevis", "Un tournevis, tout ce qu’il y a de plus ordinaire.",
            "À associer avec une autre carte\u00A0: qu’est-ce que vous pourriez bien dévisser\u00A0?"),
        Card(9, "Détonateur", Detonator, "À associer avec une autre carte, mais il vous faudra un tournevis.", "     Carte défaussée: 11"),
        // the toolbox has no discard note, only the blank lines where it would stand
        Card(10, "Boîte à outils", "Une boîte, et des outils dedans. Rien de plus, rien de moins.", "La scanner pourrait vous aider.", end: "\n\n"),
        Card(11, "Détonateur piégé", Detonator + " Un contact relie son couvercle à la charge, et la plaque du fabricant porte son modèle.",
            "Tapez le modèle de ce composant dans la barre de recherche."),
        Card(12, "Carte de visite", "La carte de visite d’un fabricant de bombes qui vous admire beaucoup.",
            "Inutile à première vue… et à seconde vue aussi."),
    ];
}
