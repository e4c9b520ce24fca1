using Enquete.Game.Play;
using Enquete.Game.Recognition;
using Enquete.Platform.Keyboard;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>The bomb tutorial with the camera, led by guidance overlays from the base card to the first bomb part.</summary>
public sealed class ScriptTutorial : SceneScript, IPlayBoard, ITutorialPlay, IPlayButtons, IScanButton
{
    public const int Slots = 13;
    static readonly bool[] NoFlags = new bool[11];

    KeyboardHandle? Clavier;
    public TrackedImageExtendedInfoManagerTutorial? Detection;
    int AvancementTuto = 0;
    public SceneObject? Avancement1Tuto;
    public SceneObject? AvancementButtonSearchTuto;
    public SceneObject? Avancement2Tuto;
    float Progression = 0;
    public Text3D? TimerBomb;
    bool SecurityPauseOption = false;
    DateTime TimerEnd;
    DateTime PauseTimeBegin;
    DateTime PauseTimeEnd;
    double minuts = 15;
    public SceneObject? ScoreMenu;
    public Label? TextScore;
    bool GameOver = true;
    int ScoreFinal = 0;
    int Score = 0;
    int Malus = 0;
    string? Rank;
    public SceneObject? MenuAide;
    public Label? TextProgressionHelpTutorial;
    public SceneObject? HideHandleSliderHelp;
    public SceneObject? NotificationButton;
    public SceneObject? Contenant;
    public SceneObject? PrefabTutorial;
    SceneObject?[] BtnTutoHelp = new SceneObject?[Slots];
    SceneObject?[] SelectCardHelp = new SceneObject?[Slots];
    SceneObject?[] NotificationTutorial = new SceneObject?[Slots];
    bool[] NoRepeatHelp = new bool[Slots];
    int progressionHelp = 0;
    public Camera? arCamera;
    bool ActifButtonEnquete = false;
    int ProgressSearchClue = 0;
    public SceneObject? ScanBegin;
    public Image? ScanPourcentage;
    public SceneObject? ScanObjectDetected;
    public SceneObject?[] ScanNumberObjectDetected = new SceneObject?[7];
    public Image?[] ScanNumberObjectAvancement = new Image?[7];
    public SceneObject? Bombe;
    public SceneObject? Gift;
    int NumberOfDetectedCard = 0;
    public SceneObject? MenuOptions;
    public SceneObject? PanneauDAffichage;
    public SceneObject? MenuAskForGoodEnd;
    public SceneObject? YouWantContinue;

    readonly RuleBook<ITutorialPlay> rules;
    readonly EvidenceBoard board;
    public EvidenceBoard Board => board;
    readonly GameClock clock = new();
    readonly ScoreKeeper scoring = new(ScoreRules.Tutorial, TutorialEndings.Won, TutorialEndings.Lost);
    readonly ScanControl scan = new();

    public ScriptTutorial() : this(TutorialRules.Book) { }

    /// <summary>A script playing by another rule book (the game plays by <see cref="TutorialRules.Book"/>).</summary>
    public ScriptTutorial(RuleBook<ITutorialPlay> rules)
    {
        this.rules = rules;
        board = new EvidenceBoard(BtnTutoHelp, SelectCardHelp, NotificationTutorial, NoRepeatHelp, BoardRules.Tutorial);
    }

    protected override void Awake()
    {
        GameClock.Begin(Context, ref TimerEnd, minuts);
        board.Build(PrefabTutorial, Contenant, BtnHelpCardTuto);
        Gift?.SetActive(true);
        Bombe?.SetActive(false);
        Avancement1Tuto?.SetActive(true);
    }

    protected override void Update()
    {
        var flags = Detection?.TutoDetect ?? NoFlags;
        AdvanceSteps(flags);

        clock.Countdown(Context, TimerEnd, ref GameOver, ref Score, MenuAskForGoodEnd, null, TimerBomb);
        GameClock.CompensatePause(Context, MenuOptions, ref SecurityPauseOption, ref PauseTimeBegin, ref PauseTimeEnd, ref TimerEnd);
        scoring.Frame(ref Score, ref ScoreFinal, 0, Malus, ref Rank, GameOver, false, ScoreMenu, TextScore, PanneauDAffichage);
        board.ShowCounter(TextProgressionHelpTutorial, HideHandleSliderHelp, progressionHelp);
        board.CountSlots(ref progressionHelp, NotificationButton);

        NumberOfDetectedCard = ScanControl.ShowCards(ScanBegin, ActifButtonEnquete, flags, TutorialGauges.Table,
            ScanNumberObjectDetected, ScanNumberObjectAvancement, ScanObjectDetected);
        scan.Frame(Context, this, rules, arCamera, ref ActifButtonEnquete, ref ProgressSearchClue, ScanBegin, ScanPourcentage,
            PanneauDAffichage, ScanObjectDetected, Progression);

        SearchKeyboard.Poll(ref Clavier, this, rules, PanneauDAffichage);
    }

    /// <summary>The guidance moves on once the base card is seen, the gift opened, and a first bomb part found.</summary>
    void AdvanceSteps(bool[] flags)
    {
        if (AvancementTuto == 0 && flags.Length > 0 && flags[0])
        {
            Avancement1Tuto?.SetActive(false);
            AvancementButtonSearchTuto?.SetActive(true);
            AvancementTuto = 1;
        }
        if (AvancementTuto == 1 && Bombe != null && Bombe.ActiveInHierarchy)
        {
            AvancementButtonSearchTuto?.SetActive(false);
            AvancementTuto = 2;
        }
        if (AvancementTuto == 2 && Progression > 0)
        {
            Avancement2Tuto?.SetActive(true);
            AvancementTuto = 3;
        }
    }

    // ---- buttons: until the base card is seen they only point the players to it ----

    public void BtnScanDown()
    {
        if (AvancementTuto == 0) Avancement1Tuto?.SetActive(true);
        else ActifButtonEnquete = true;
    }

    public void BtnScanUp() => ActifButtonEnquete = false;

    public void OpenKeyBoard()
    {
        if (AvancementTuto == 0) Avancement1Tuto?.SetActive(true);
        else Clavier = Panels.OpenKeyboard(Context);
    }

    public void BtnPanneauAffichage(bool Choice) => Panels.ShowPanel(PanneauDAffichage, Choice, Avancement1Tuto);

    public void BtnIndiceMenu(bool Choice)
    {
        Panels.BoardMenu(Context, AvancementTuto == 0 ? Avancement1Tuto : MenuAide, Choice, resetScroll: false);
        Avancement2Tuto?.SetActive(false);
    }

    public void btnChoiceEndGame(bool Choice) => EndChoice.Choose(Choice, ScoreMenu, ref GameOver, PanneauDAffichage, MenuAskForGoodEnd);

    /// <summary>Touching a slot shows the card's description.</summary>
    public void BtnHelpCardTuto(int numberTuto) { }

    public void HowWin() => HintChooser.Ask<ITutorialPlay>(this, rules.Hints, ref Malus, PanneauDAffichage);

    // ---- what the rules reach ----

    EvidenceBoard ITutorialPlay.Board => board;
    bool ITutorialPlay.Camera => true;
    SceneObject? ITutorialPlay.PanneauDAffichage => PanneauDAffichage;
    SceneObject? ITutorialPlay.MenuAskForGoodEnd => MenuAskForGoodEnd;
    SceneObject? ITutorialPlay.Bombe => Bombe;
    SceneObject? ITutorialPlay.Gift => Gift;
    SceneObject? ITutorialPlay.AvancementButtonSearchTuto => AvancementButtonSearchTuto;
    ref float ITutorialPlay.Progression => ref Progression;
    ref bool ITutorialPlay.GameOver => ref GameOver;
    ref int ITutorialPlay.Malus => ref Malus;
    bool ITutorialPlay.Seen(int card) => Detection is { } d && card >= 0 && card < d.TutoDetect.Length && d.TutoDetect[card];
    int ITutorialPlay.Cards => NumberOfDetectedCard;
}
