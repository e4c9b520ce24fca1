/*
 * Builds the opening text once, as a shared block of facts followed by one of two endings about
 * the cards.
 */
using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>The case file the investigation opens on: the victim, the place, who found him, the task, the cards.</summary>
internal static class Investigation1Briefing
{
    /// <summary>
    /// A no-break space, so that French punctuation and times such as 8 h 30 do not split across
    /// lines; being const, it lets Facts be const too.
    /// </summary>
    const string Nb = "\u00A0";

    /// <summary>
    /// Opens a size run and leaves it open: each ending in Text has to close it.
    /// </summary>
    const string Facts =
        "<size=22>" +
        "<b>La victime" + Nb + ":</b> David Irman, 47" + Nb + "ans, ancien détective de la police de Chicago, installé ici depuis peu.\n" +
        "<b>Le lieu" + Nb + ":</b> son appartement, où il vivait seul.\n" +
        "<b>La découverte" + Nb + ":</b> ce matin, vers 8" + Nb + "h" + Nb + "30, Lily Perez, la concierge, qui lui montait le journal, l’a trouvé mort " +
        "sur le plancher. Arnold Smith, accouru à ses cris, a prévenu la police.\n" +
        "<b>Le premier constat" + Nb + ":</b> une balle dans la tête, une arme et une lettre d’adieu. La police croit au suicide.\n\n" +
        "<b>Votre mission" + Nb + ":</b> découvrir ce qui s’est vraiment passé cette nuit et désigner le tueur, s’il y en a un. " +
        "Le compte à rebours a commencé" + Nb + ": vous avez une heure.\n\n";

    /// <summary>
    /// The two bodies differ only in where a taken card goes: to the cards on the left, or turned
    /// over among the PREUVES. A change in Facts reaches both.
    /// </summary>
    public static readonly Briefing Text = new("DOSSIER DE L’AFFAIRE",
        Facts + "<b>Les cartes" + Nb + ":</b> une carte qu’un message vous dit de prendre rejoint vos cartes, à gauche" + Nb + "; " +
        "une carte à défausser y reste, grisée, sans être perdue. Le CARNET garde chaque message.</size>",
        Facts + "<b>Les cartes" + Nb + ":</b> une carte qu’un message vous dit de prendre se retourne dans les PREUVES" + Nb + "; " +
        "une carte à défausser y reste, grisée, sans être perdue. Le CARNET garde chaque message.</size>");
}
