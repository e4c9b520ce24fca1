/*
 * Builds the tutorial's mission order once, as a title and two bodies. Both open with the facts
 * and close with the card notes; they differ in the first gesture, scanning with the base card
 * shown or holding the mouse on the gift.
 */
using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>The tutorial's case file: the parcel, the task, the first gesture, the cards.</summary>
internal static class TutorialBriefing
{
    const string Nb = "\u00A0";

    /// <summary>
    /// The size tag opened here is closed only at the end of Cards, so a body must start with one
    /// and finish with the other.
    /// </summary>
    const string Facts =
        "<size=23>" +
        "<b>Les faits" + Nb + ":</b> un paquet cadeau, sans carte ni expéditeur, a été déposé ce soir sur la table du salon.\n\n" +
        "<b>Votre mission" + Nb + ":</b> l’examiner, et faire face à ce qu’il contient. Le compte à rebours de quinze minutes " +
        "a commencé dès votre arrivée" + Nb + ": ne tardez pas à ouvrir le cadeau.\n\n";

    /// <summary>
    /// Text searches this for "rejoint vos cartes"; reword it here alone and Replace silently
    /// changes nothing.
    /// </summary>
    const string Cards =
        "<b>Les cartes" + Nb + ":</b> une carte qu’un message vous dit de prendre rejoint vos cartes" + Nb + "; " +
        "une carte à défausser y reste, grisée, sans être perdue. Le CARNET garde chaque message.</size>";

    public static readonly Briefing Text = new("ORDRE DE MISSION",
        Facts + "<b>Pour commencer" + Nb + ":</b> montrez la carte de base (cliquez sur «" + Nb + "Base" + Nb + "», à gauche), visez le cadeau " +
        "et maintenez le bouton SCANNER, ou la barre d’espace, jusqu’à ce que le cercle soit plein.\n\n" + Cards,
        Facts + "<b>Pour commencer" + Nb + ":</b> maintenez le bouton de la souris sur le cadeau jusqu’à ce que le cercle soit plein.\n\n" +
        Cards.Replace("rejoint vos cartes", "se retourne dans les PREUVES"));
}
