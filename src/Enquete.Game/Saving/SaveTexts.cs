/*
 * Holds the French wording for saved games and the notebook, and builds the one line that depends
 * on a save's figures. SaveShape.Check returns some of these constants as its verdict, and
 * SaveStore keeps such a line in Problem until TakeProblem hands it over and clears it. Describe
 * works from its two arguments alone, so it reads no file.
 */
namespace Enquete.Game.Saving;

/// <summary>What the menu says of saved games.</summary>
internal static class SaveTexts
{
    public const string Resume = "Reprendre la partie";
    public const string Damaged = "La partie enregistrée est illisible\u00A0: elle a été mise de côté.";
    public const string OtherVersion = "La partie enregistrée vient d’une autre version du jeu\u00A0: elle a été mise de côté.";
    /// <summary>
    /// Check returns this when the card count, a field's type or a flag array's length differs from
    /// the script's.
    /// </summary>
    public const string NoLongerMatches = "La partie enregistrée ne correspond plus à ce scénario\u00A0: elle a été mise de côté.";
    /// <summary>
    /// Set from the writing thread, and only when a save fails after one that did not.
    /// </summary>
    public const string CannotWrite = "Impossible d’enregistrer la partie dans le dossier des données\u00A0; le jeu continue sans sauvegarde.";
    public const string Retrying = "La partie n’a pas pu être enregistrée dans le dossier des données\u00A0: nouvel essai dans un instant.";
    public const string ReplaceTitle = "Une partie est en cours";
    public const string ReplaceQuestion = "Commencer une nouvelle partie effacera celle qui est enregistrée. Continuer\u00A0?";
    public const string Replace = "Nouvelle partie";
    public const string NewGame = "Nouvelle partie  ▸";
    public const string Keep = "Annuler";
    public const string Notebook = "Carnet";
    public const string NotebookTitle = "CARNET D’ENQUÊTE";
    public const string NotebookEmpty = "Aucun message pour l’instant. Chaque découverte s’inscrira ici, dans l’ordre.";
    /// <summary>
    /// Ends in a space so that a name can follow directly.
    /// </summary>
    public const string Take = "Prendre\u00A0: ";
    public const string PeopleTab = "PERSONNES";
    public const string MessagesTab = "MESSAGES";
    public const string PeopleEmpty = "Personne n’a encore été nommé. Chaque nom lu dans un message s’inscrira ici.";
    public const string PersonCard = "carte ";
    public const string PersonNoCard = "carte pas encore trouvée";
    public const string Discard = "Défausser\u00A0: ";

    /// <summary>What the scenario's card says of its saved game: "Sans caméra · il reste 42:17 · 12/56 cartes trouvées".</summary>
    public static string Describe(SaveSummary save, bool camera)
    {
        // Negative time shows as 00:00, and fractions are dropped: 2537.9 becomes 2537.
        int left = (int)Math.Max(0, save.SecondsLeft);
        // 2537 gives 42:17; minutes do not roll into hours, so 3725 gives 62:05.
        return (camera ? "Avec caméra" : "Sans caméra") + " · il reste " + (left / 60).ToString("00") + ":" + (left % 60).ToString("00") +
               " · " + save.CardsFound + "/" + save.Cards + " cartes trouvées";
    }
}
