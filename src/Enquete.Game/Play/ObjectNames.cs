namespace Enquete.Game.Play;

/// <summary>
/// The names of the scene objects that more than one part of the program finds by name: the
/// layout that builds them, the scripts and rules that look them up, the desktop and the tests.
/// Each constant is the name itself, so that a search for the name finds every place it is used.
/// </summary>
public static class ObjectNames
{
    // the shell: menus, options, loading, the quit prompt
    public const string ButtonSound = "ButtonSound";
    public const string SoundMusic = "SoundMusic";
    public const string MenuOptions = "MenuOptions";
    public const string BoutonOptions = "BoutonOptions";
    public const string SliderChargement = "SliderChargement";
    public const string TextPourcentage = "TextPourcentage";
    public const string YouWantContinue = "YouWantContinue";

    // the play screen: the display panel, the clock, the help and the evidence board
    public const string PanneauDAffichage = "PanneauDAffichage";
    public const string Timer = "Timer";
    public const string ExaminationSceneCrime = "ExaminationSceneCrime";
    public const string TextTrigger = "TextTrigger";
    public const string NotificationButton = "NotificationButton";
    public const string PourcentageBarreDeProgression = "PourcentageBarreDeProgression";
    public const string MenuAide = "MenuAide";
    public const string HelpNotification = "HelpNotification";
    public const string HelpSelect = "HelpSelect";
    public const string TextProgressionHelpTutorial = "TextProgressionHelpTutorial";
    public const string PrefabTutorial = "PrefabTutorial";
    public const string Contenant = "Contenant";
    public const string ScrollbarIndice = "ScrollbarIndice";

    // the end of a game: the question, the answer, the score
    public const string MenuAskForGoodEnd = "MenuAskForGoodEnd";
    public const string QuestionMenu = "QuestionMenu";
    public const string QuestionnaireText = "QuestionnaireText";
    public const string MalusText = "MalusText";
    public const string ScoreMenu = "ScoreMenu";
    public const string TextScore = "TextScore";

    // the scan with the camera
    public const string BoutonScan = "BoutonScan";
    public const string ScanBegin = "ScanBegin";
    public const string ScanPourcentage = "ScanPourcentage";
    public const string ScanObjectDetected = "ScanObjectDetected";
    public const string ScanNumberObjectDetected = "ScanNumberObjectDetected";
    public const string ScanNumberObjectAvancement = "ScanNumberObjectAvancement";

    // the tutorial's guidance
    public const string Avancement1Tuto = "Avancement1Tuto";
    public const string Avancement2Tuto = "Avancement2Tuto";
    public const string AvancementButtonSearchTuto = "AvancementButtonSearchTuto";

    // the victim's phone
    public const string PasswordTel = "PasswordTel";
    public const string TimerPhone = "TimerPhone";

    // the crime scene's set and the objects examined in it
    public const string SceneDeCrime = "SceneDeCrime";
    public const string Arme = "Arme";
    public const string ChaussureSang = "ChaussureSang";
    public const string Journal = "Journal";
    public const string Medaille = "Medaille";
    public const string Medicament = "Medicament";
    public const string Portefeuille = "Portefeuille";
    public const string PorteCravate = "PorteCravate";
    public const string Sang = "Sang";
    public const string Suicide = "Suicide";
    public const string Visage = "Visage";
    public const string Whisky = "Whisky";
    public const string Cachette = "Cachette";
    public const string Planche = "Planche";
    public const string Phone = "Phone";
    public const string PhoneLight = "PhoneLight";
    public const string Diary = "Diary";
    public const string Fingerprint = "Fingerprint";

    // the tutorial's set: the gift box and the bomb
    public const string Gift = "Gift";
    public const string Bombe = "Bombe";
    public const string Dynamite = "Dynamite";
    public const string Detonateur = "Detonateur";
    public const string TimerBomb = "TimerBomb";
    public const string TrousseAOutils = "TrousseAOutils";
}
