using Enquete.Game.Play;
using Enquete.Platform.Keyboard;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>The bomb tutorial without the camera: the gift and the bomb's parts are touched, cards associated on the board.</summary>
public sealed class ScriptTutorialNoAR : SceneScript, IPlayBoard, ITutorialPlay, IPlayButtons, IValidationButton
{
    public const int Slots = 13;
    /// <summary>The wire cut opens its own prompt.</summary>
    const int ReservedA = 1, ReservedB = 3;
    /// <summary>The first bomb part found: its guidance shows once, and the step past it keeps the test from holding again.</summary>
    const float FirstPart = 25;

    KeyboardHandle? Clavier;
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
    int NumberOfCardForFind = 0;
    SceneObject?[] BtnTutoHelp = new SceneObject?[Slots];
    SceneObject?[] SelectCardHelp = new SceneObject?[Slots];
    SceneObject?[] NotificationTutorial = new SceneObject?[Slots];
    bool[] NoRepeatHelp = new bool[Slots];
    int progressionHelp = 0;
    int ProgressSearchClue = 0;
    public SceneObject? ScanBegin;
    public Image? ScanPourcentage;
    public SceneObject? Bombe;
    public SceneObject? Gift;
    public SceneObject? MenuOptions;
    public SceneObject? PanneauDAffichage;
    public SceneObject? MenuAskForGoodEnd;
    public SceneObject? YouWantContinue;

    readonly RuleBook<ITutorialPlay> rules;
    readonly EvidenceBoard board;
    public EvidenceBoard Board => board;
    readonly GameClock clock = new();
    readonly ScoreKeeper scoring = new(ScoreRules.Tutorial, TutorialEndings.Won, TutorialEndings.Lost);
    readonly ProgressDisplay examination = new();
    readonly TouchExamination touch = new();

    public ScriptTutorialNoAR() : this(TutorialRules.Book) { }

    /// <summary>A script playing by another rule book (the game plays by <see cref="TutorialRules.Book"/>).</summary>
    public ScriptTutorialNoAR(RuleBook<ITutorialPlay> rules)
    {
        this.rules = rules;
        board = new EvidenceBoard(BtnTutoHelp, SelectCardHelp, NotificationTutorial, NoRepeatHelp, BoardRules.TutorialNoCamera);
    }

    protected override void Awake()
    {
        GameClock.Begin(Context, ref TimerEnd, minuts);
        board.Build(PrefabTutorial, Contenant, BtnHelpCardTuto);
        Gift?.SetActive(true);
        Bombe?.SetActive(false);
        Avancement1Tuto?.SetActive(true);
        AvancementButtonSearchTuto?.SetActive(true);
    }

    protected override void Update()
    {
        clock.Countdown(Context, TimerEnd, ref GameOver, ref Score, MenuAskForGoodEnd, null, TimerBomb);
        GameClock.CompensatePause(Context, MenuOptions, ref SecurityPauseOption, ref PauseTimeBegin, ref PauseTimeEnd, ref TimerEnd);
        scoring.Frame(ref Score, ref ScoreFinal, 0, Malus, ref Rank, GameOver, false, ScoreMenu, TextScore, PanneauDAffichage);
        if (Progression == FirstPart)
        {
            Avancement2Tuto?.SetActive(true);
            Progression += 1;
        }
        board.ShowCounter(TextProgressionHelpTutorial, HideHandleSliderHelp, progressionHelp);
        board.CountSlots(ref progressionHelp, NotificationButton);

        if (ScanPourcentage != null) ScanPourcentage.FillAmount = ProgressSearchClue / 100f;
        examination.Show(Context, Progression);
        touch.Examine(Context, this, rules.Objects, ref ProgressSearchClue, ScanBegin, PanneauDAffichage,
            ScoreMenu, MenuAide, MenuOptions);

        SearchKeyboard.Poll(ref Clavier, this, rules, PanneauDAffichage);
    }

    // ---- buttons ----

    public void OpenKeyBoard() => Clavier = Panels.OpenKeyboard(Context);

    public void BtnPanneauAffichage(bool Choice) => Panels.ShowPanel(PanneauDAffichage, Choice, Avancement1Tuto);

    /// <summary>Opening the board before the pliers are found explains how cards are searched for.</summary>
    public void BtnIndiceMenu(bool Choice)
    {
        Avancement1Tuto?.SetActive(false);
        Panels.BoardMenu(Context, MenuAide, Choice, resetScroll: false);
        Avancement2Tuto?.SetActive(false);
        if (board.IsHidden(3) && MenuAide != null && MenuAide.ActiveInHierarchy)
            DisplayPanel.Open(PanneauDAffichage, TutorialTexts.SearchACard);
    }

    /// <summary>Touching a slot selects or deselects its card.</summary>
    public void BtnHelpCardTuto(int numberTuto) => SlotSelection.Toggle(board, numberTuto, ref NumberOfCardForFind);

    public void ValidateTheNewCard() =>
        Validation.Validate<ITutorialPlay>(this, rules.Associations, board, ref NumberOfCardForFind, PanneauDAffichage, MenuAide,
            ReservedA, ReservedB);

    public void btnChoiceEndGame(bool Choice) => EndChoice.Choose(Choice, ScoreMenu, ref GameOver, PanneauDAffichage, MenuAskForGoodEnd);

    public void HowWin() => HintChooser.Ask<ITutorialPlay>(this, rules.Hints, ref Malus, PanneauDAffichage);

    // ---- what the rules reach ----

    EvidenceBoard ITutorialPlay.Board => board;
    bool ITutorialPlay.Camera => false;
    SceneObject? ITutorialPlay.PanneauDAffichage => PanneauDAffichage;
    SceneObject? ITutorialPlay.MenuAskForGoodEnd => MenuAskForGoodEnd;
    SceneObject? ITutorialPlay.Bombe => Bombe;
    SceneObject? ITutorialPlay.Gift => Gift;
    SceneObject? ITutorialPlay.AvancementButtonSearchTuto => AvancementButtonSearchTuto;
    ref float ITutorialPlay.Progression => ref Progression;
    ref bool ITutorialPlay.GameOver => ref GameOver;
    ref int ITutorialPlay.Malus => ref Malus;
    bool ITutorialPlay.Seen(int card) => false;
    int ITutorialPlay.Cards => NumberOfCardForFind;
}
