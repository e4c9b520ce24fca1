/*
 * Holds the French wording that the menu builders put on the home layer, the welcome sheet, the
 * quit prompt, the options sheet and the loading screen. The builders add most of the bold and
 * italic tags themselves, so a string carries its own only where noted. Boxes have fixed sizes, so
 * a longer text has to be checked against the box its builder gives it. The wording about saved
 * games comes from SaveTexts instead.
 */
namespace Enquete.Game.Scenes.Menus;

/// <summary>Every text of the two menu scenes.</summary>
internal static class MenuTexts
{
    /// <summary>
    /// French puts a space before a colon, semicolon or question mark and inside guillemets; a
    /// non-breaking one keeps the mark from starting a line on its own.
    /// </summary>
    const string Nbsp = "\u00A0";

    public const string Title = "ENQUÊTE";
    public const string Tagline = "Des cartes sur la table, une affaire à résoudre.";

    public const string ModeCamera = "AVEC CAMÉRA";
    public const string ModeNoCamera = "SANS CAMÉRA";
    public static readonly string ModeCameraHint =
        "Les cartes de la boîte sont reconnues par la caméra, la scène se pose sur la carte de base.";
    public static readonly string ModeNoCameraHint =
        "La scène s’affiche à l’écran" + Nbsp + "; les cartes se choisissent sur le tableau des preuves.";

    /// <summary>
    /// The arguments go by position: tag, title, meta, description, action. MenuCard wraps the tag
    /// and the title in bold but not the action, which is why that one brings its own tags;
    /// MenuHome also hands it to MenuSaves as the new-game caption.
    /// </summary>
    public static readonly MenuCardText Tutorial = new(
        "TUTORIEL",
        "La bombe",
        "15 minutes  ·  12 cartes",
        "Une boîte cadeau cache une bombe. Trouvez ses pièces et coupez le bon fil avant la fin du compte à rebours.",
        "<b>Jouer le tutoriel  ▸</b>");

    /// <summary>
    /// The minutes and the counts are plain text, not read from the game's data, so they must be
    /// changed by hand when the scenario does.
    /// </summary>
    public static readonly MenuCardText Investigation1 = new(
        "ENQUÊTE 1",
        "Mort d’un détective",
        "60 minutes  ·  43 preuves  ·  13 suspects",
        "Un détective est retrouvé mort chez lui. Fouillez son appartement, recoupez les indices et démasquez le coupable.",
        "<b>Ouvrir l’enquête  ▸</b>");

    public const string Options = "Options";
    public const string Quit = "Quitter";

    // ---- presentation ----
    public const string WelcomeTitle = "Bienvenue dans Enquête";
    public static readonly string WelcomeIntro =
        "Enquête se joue à plusieurs, autour d’une table, avec les cartes numérotées de la boîte. L’application mène la partie"
        + Nbsp + ": elle révèle vos découvertes, vous dit quelles cartes prendre ou défausser et tient le compte à rebours.";
    public const string WelcomeCameraTitle = "Avec caméra";
    public static readonly string WelcomeCamera =
        "Posez la carte de base sur la table" + Nbsp + ": la scène apparaît en 3D. Visez un objet et maintenez le bouton SCANNER, "
        + "ou montrez des cartes à la caméra (ici, une table de jeu virtuelle).";
    /// <summary>
    /// Repeats the wording of ModeCamera by hand, as WelcomeNoCameraChoice does for ModeNoCamera;
    /// renaming a mode means editing both places.
    /// </summary>
    public static readonly string WelcomeCameraChoice = "Dans le menu, choisissez «" + Nbsp + "AVEC CAMÉRA" + Nbsp + "».";
    public const string WelcomeNoCameraTitle = "Sans caméra";
    public static readonly string WelcomeNoCamera =
        "La scène s’affiche à l’écran et se tourne à la souris. Maintenez le clic sur un objet pour l’examiner, "
        + "choisissez des cartes sur le tableau des preuves, puis validez.";
    public static readonly string WelcomeNoCameraChoice = "Dans le menu, choisissez «" + Nbsp + "SANS CAMÉRA" + Nbsp + "».";
    /// <summary>
    /// The 30 points are typed in here, so this line has to follow the scoring rule.
    /// </summary>
    public static readonly string WelcomeFooter =
        "L’aide coûte 30 points, une seule fois" + Nbsp + ": plus il vous reste de temps, meilleur est votre score.";
    public const string Begin = "Commencer";

    // ---- back-key prompt ----
    public static readonly string QuitQuestion = "Voulez-vous quitter Enquête" + Nbsp + "?";
    public static readonly string QuitNote = "Une partie commencée reste enregistrée" + Nbsp + ": vous la reprendrez au prochain lancement.";
    public const string Continue = "Continuer";

    // ---- options ----
    public const string OptionsTitle = "Options";
    public static readonly string OptionsNote = "F11" + Nbsp + ": plein écran  ·  Échap" + Nbsp + ": quitter le jeu";
    public const string Close = "Fermer";

    // ---- loading screen ----
    public const string Loading = "Chargement en cours…";
    public const string Tip = "ASTUCE";
    /// <summary>
    /// MenuLoadingScreen shows one of the two tips by mode, in a box of 620 by 80.
    /// </summary>
    public const string LoadingTipCamera = "Maintenez la barre d’espace pour scanner l’objet que vise le réticule.";
    public const string LoadingTipNoCamera = "Maintenez le clic sur un objet de la scène pour l’examiner.";
}
