namespace Enquete.Game.Scenes.PlayScreen;

/// <summary>The fixed French texts of the play screens (the scripts write the changing ones).</summary>
internal static class PlayLayoutTexts
{
    public const string Clock = "TEMPS RESTANT";
    public const string ExamInvestigation = "Examen de la scène";
    public const string ExamTutorial = "Désamorçage";
    public const string Options = "OPTIONS";
    public const string Message = "MESSAGE";
    public const string Search = "RECHERCHE";
    /// <summary>
    /// The second line is the same caption at size 15. The 30 points are typed into the text, not
    /// read from the scoring, so a change of penalty has to be made here as well.
    /// </summary>
    public const string Help = "AIDE\n<size=15>-30 points, une seule fois</size>";
    public const string Board = "PREUVES";
    public const string Notebook = "CARNET";
    /// <summary>
    /// ScanButton draws this at size 19 in a box 126 wide (156 - 30), so a longer word may not fit.
    /// The guidance steps quote the same word to name the button, and must change with it.
    /// </summary>
    public const string Scan = "SCANNER";
    public const string CardsSeen = "CARTES DÉTECTÉES";
    public const string Deduction = "Déduction";
    public const string TurnHint = "Glissez pour tourner la scène · molette pour zoomer · maintenez le bouton sur un objet pour l’examiner";

    /// <summary>
    /// Gauges calls this once for each index from 0 to 6. Index 1 gets the singular, 6 gets the
    /// deduction label instead of a number, and the rest fall through to the plural: 0 gives "0
    /// cartes", 5 gives "5 cartes". Reordering the gauges would shift these captions.
    /// </summary>
    public static string GaugeCaption(int cards) => cards switch
    {
        6 => Deduction,
        1 => "1 carte",
        _ => cards + " cartes",
    };

    /// <summary>What the display panel shows before the first discovery.</summary>
    public const string FirstMessage =
        "<size=42><b>       MESSAGE</b></size>\n\n<size=25>\nAucune découverte pour l’instant.\n\n" +
        "Le dernier message reçu s’affiche ici\u00A0: lisez-le, puis prenez et défaussez les cartes qu’il vous indique. " +
        "Le CARNET garde tous les messages, dans l’ordre.\n</size>";

    public const string BoardTitle = "TABLEAU DES PREUVES";
    /// <summary>
    /// Only the total varies; the found count starts as a literal 0, so a total of 12 reads "0/12",
    /// in size 44 after the label.
    /// </summary>
    public static string Counter(int total) => "Preuves Obtenues:     <size=44>0/" + total + "</size>";
    public const string LegendHidden = "Carte à trouver";
    public const string LegendFoundCamera = "Trouvée\u00A0: cliquez pour la lire";
    public const string LegendFoundNoCamera = "Trouvée\u00A0: cliquez pour la choisir";
    public const string LegendDiscarded = "Défaussée";
    public const string LegendNew = "Nouvelle carte";
    public const string LegendSelected = "Choisie pour l’association";
    public const string BoardHintCamera = "Pour associer des cartes, montrez-les ensemble à la caméra, sans la carte de base, et scannez-les.";
    /// <summary>
    /// The three card numbers are typed here and again in the text without the camera; both must
    /// match the cards that the accusation expects.
    /// </summary>
    public const string BoardAccuseCamera = "Pour accuser, montrez les cartes\u00A03, 22 et\u00A041 avec celle du suspect.";
    public const string BoardAccuseNoCamera = "Pour accuser\u00A0: les cartes\u00A03, 22, 41 et celle du suspect.";
    public const string Validate = "CHERCHE ET TROUVE";
    public const string Close = "FERMER";

    public const string PhoneCode = "Code de déverrouillage";
    public const string Questionnaire = "QUESTIONNAIRE FINAL";
    public const string FirstAnswerHint = "Choisissez une réponse";

    public const string Yes = "OUI";
    public const string No = "NON";
    public const string EndInvestigation = "FIN DE L’ENQUÊTE";
    public const string EndTutorial = "FIN DU TUTORIEL";
    public const string Explanation = "LIRE L’EXPLICATION";
    public const string BackToMenu = "RETOUR AU MENU";
    public const string PauseNote = "Le temps passé ici vous sera rendu à la reprise.";
    public const string ResumeRow = "Reprendre la partie";
    public const string BackToMenuRow = "Retour au menu";
    public const string SolutionRow = "Le temps est écoulé : voir la solution";
    public const string QuitQuestion = "Voulez-vous quitter la partie ?";
    /// <summary>
    /// The promise rests on the Autosave that PlaySceneBuilder adds when it is given a save store.
    /// </summary>
    public const string QuitNote = "Une partie en cours reste enregistrée\u00A0: reprenez-la depuis le menu.";
    public const string Continue = "CONTINUER";
    public const string BriefingClose = "AU TRAVAIL";
    public const string Quit = "QUITTER";
    public const string Title = "ENQUÊTE";
    public const string Loading = "Chargement…";

    public const string StepOneTitle = "POUR COMMENCER";
    public const string StepOneCamera = "Montrez la carte de base à la caméra\u00A0: cliquez sur «\u00A0Base\u00A0» dans vos cartes, à gauche. La scène apparaît dessus.";
    /// <summary>
    /// Here the player lays down a real card, whereas the camera text has them click the card on
    /// screen.
    /// </summary>
    public const string StepOneWebcam = "Posez la carte de base à plat sur la table, bien en vue de la caméra\u00A0: la scène apparaît dessus.";
    public const string StepOneNoCamera = "Faites glisser la souris, bouton enfoncé, sur la scène pour la tourner et l’observer sous tous les angles\u00A0; la molette vous en approche.";
    public const string StepSearchTitle = "EXAMINEZ LE CADEAU";
    public const string StepSearchCamera = "Visez le cadeau, puis maintenez Espace ou le bouton SCANNER jusqu’à ce que le cercle soit plein.";
    public const string StepSearchNoCamera = "Maintenez le bouton de la souris sur le cadeau jusqu’à ce que le cercle soit plein.";
    public const string StepSceneTitle = "EXAMINEZ LA SCÈNE";
    public const string StepSceneCamera = "Visez un objet avec les flèches ou un glissé du clic droit, puis maintenez Espace ou le bouton SCANNER jusqu’à ce que le cercle soit plein.";
    public const string StepSceneWebcam = "Visez un objet en déplaçant la caméra ou la carte, puis maintenez Espace ou le bouton SCANNER jusqu’à ce que le cercle soit plein.";
    public const string TimeUp = "TEMPS ÉCOULÉ";
    public const string StepBoardTitle = "NOUVELLE CARTE";
    public const string StepBoardCamera = "Ouvrez les PREUVES pour lire votre nouvelle carte, puis scannez les autres pièces de la bombe.";
    /// <summary>
    /// "Les trois autres" counts on a bomb of four pieces, one of them just found.
    /// </summary>
    public const string StepBoardNoCamera = "Une pièce de la bombe\u00A0! Trouvez les trois autres, puis associez vos cartes dans les PREUVES.";
}
