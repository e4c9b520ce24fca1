using Enquete.Game.Play;
using Enquete.Platform.Keyboard;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>Investigation 1 without the camera: objects are touched on screen, card sets chosen on the board.</summary>
public sealed class ScriptEnquete1NoAR : SceneScript, IPlayBoard, IInvestigation1Play, IPlayButtons, IValidationButton, IPhoneButtons
{
    public const int Slots = 57;
    /// <summary>The accusation and the locked phone open prompts of their own.</summary>
    const int ReservedA = 3, ReservedB = 4;

#pragma warning disable CS0169, CS0414 // kept for the state snapshot even where this script only holds it
    bool GoodEnd = false;
    int QuestionNumber = 0;
    int ErrorQuestion = 0;
    bool NoRepeatBonusEnd = false;
    public SceneObject? Cachette;
    public SceneObject? PhoneLight;
    public SceneObject? Planche;
    int A = 44, B = 45, C = 46, D = 47, E = 48, F = 49, G = 50, H = 51, I = 52, J = 53, K = 54, L = 55, M = 56;
    string PasswordText = "";
    public SceneObject? Phone;
    public Label? TimerPhone;
    KeyboardHandle? Clavier;
    float Progression = 0;
    bool SecurityPauseOption = false;
    DateTime TimerEnd;
    DateTime PauseTimeBegin;
    DateTime PauseTimeEnd;
    double minuts = 60;
    public SceneObject? ScoreMenu;
    public Label? TextScore;
    bool GameOver = false;
    int ScoreFinal = 0;
    int Score = 0;
    int Malus = 0;
    int Bonus = 0;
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
    public SceneObject? QuestionMenu;
    public SceneObject? MenuOptions;
    public SceneObject? PanneauDAffichage;
    public SceneObject? MenuAskForGoodEnd;
    public SceneObject? YouWantContinue;
#pragma warning restore CS0169, CS0414

    readonly RuleBook<IInvestigation1Play> rules;
    readonly EvidenceBoard board;
    public EvidenceBoard Board => board;
    readonly GameClock clock = new();
    readonly ScoreKeeper scoring = new(ScoreRules.Investigation, Investigation1Endings.Won, Investigation1Endings.Lost);
    readonly ProgressDisplay examination = new();
    readonly TouchExamination touch = new();

    public ScriptEnquete1NoAR() : this(Investigation1Rules.Book) { }

    /// <summary>A script playing by another rule book (the game plays by <see cref="Investigation1Rules.Book"/>).</summary>
    public ScriptEnquete1NoAR(RuleBook<IInvestigation1Play> rules)
    {
        this.rules = rules;
        board = new EvidenceBoard(BtnTutoHelp, SelectCardHelp, NotificationTutorial, NoRepeatHelp, BoardRules.Investigation);
    }

    protected override void Awake()
    {
        GameClock.Begin(Context, ref TimerEnd, minuts);
        board.Build(PrefabTutorial, Contenant, BtnHelpCardTuto);
    }

    protected override void Update()
    {
        clock.Countdown(Context, TimerEnd, ref GameOver, ref Score, MenuAskForGoodEnd, TimerPhone, null);
        GameClock.CompensatePause(Context, MenuOptions, ref SecurityPauseOption, ref PauseTimeBegin, ref PauseTimeEnd, ref TimerEnd);
        scoring.Frame(ref Score, ref ScoreFinal, Bonus, Malus, ref Rank, GameOver, GoodEnd, ScoreMenu, TextScore, PanneauDAffichage);
        board.ShowCounter(TextProgressionHelpTutorial, HideHandleSliderHelp, progressionHelp);
        board.CountSlots(ref progressionHelp, NotificationButton);

        if (ScanPourcentage != null) ScanPourcentage.FillAmount = ProgressSearchClue / 100f;
        // the examination's increments end at exactly 100, so only that value turns the bar green here
        examination.Show(Context, Progression, greenAtExactlyFull: true);
        touch.Examine(Context, this, rules.Objects, ref ProgressSearchClue, ScanBegin, PanneauDAffichage,
            ScoreMenu, MenuAide, MenuOptions, QuestionMenu);

        SearchKeyboard.Poll(ref Clavier, this, rules, PanneauDAffichage);
    }

    // ---- buttons ----

    public void BtnPanneauAffichage(bool Choice) => Panels.ShowPanel(PanneauDAffichage, Choice, Phone);

    public void BtnIndiceMenu(bool Choice) => Panels.BoardMenu(Context, MenuAide, Choice);

    public void OpenKeyBoard() => Clavier = Panels.OpenKeyboard(Context);

    public IEnumerator<Wait> Vibration() => PlankShaker.Shake(Context, Planche);

    /// <summary>Touching a slot selects or deselects its card.</summary>
    public void BtnHelpCardTuto(int numberTuto) => SlotSelection.Toggle(board, numberTuto, ref NumberOfCardForFind);

    public void ValidateTheNewCard() =>
        Validation.Validate<IInvestigation1Play>(this, rules.Associations, board, ref NumberOfCardForFind, PanneauDAffichage, MenuAide,
            ReservedA, ReservedB);

    public void HowWin() => HintChooser.Ask<IInvestigation1Play>(this, rules.Hints, ref Malus, PanneauDAffichage);

    public void BtnTelephone(int digit) { }

    public void BtnTelephoneC() { }

    public void BtnTelephoneOK() { }

    public void ButtonAnswer(int answer) { }

    public void btnChoiceEndGame(bool Choice) => EndChoice.Choose(Choice, ScoreMenu, ref GameOver, PanneauDAffichage, MenuAskForGoodEnd);

    // ---- what the rules reach ----

    EvidenceBoard IInvestigation1Play.Board => board;
    bool IInvestigation1Play.Camera => false;
    SceneObject? IInvestigation1Play.PanneauDAffichage => PanneauDAffichage;
    SceneObject? IInvestigation1Play.MenuAskForGoodEnd => MenuAskForGoodEnd;
    SceneObject? IInvestigation1Play.Cachette => Cachette;
    SceneObject? IInvestigation1Play.PhoneLight => PhoneLight;
    SceneObject? IInvestigation1Play.Planche => Planche;
    SceneObject? IInvestigation1Play.Phone => Phone;
    ref float IInvestigation1Play.Progression => ref Progression;
    ref bool IInvestigation1Play.GoodEnd => ref GoodEnd;
    ref int IInvestigation1Play.Malus => ref Malus;
    bool IInvestigation1Play.Seen(int card) => false;
    int IInvestigation1Play.Cards => NumberOfCardForFind;
}
