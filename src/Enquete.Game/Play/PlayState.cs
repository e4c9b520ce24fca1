using Enquete.Platform.Keyboard;
using Enquete.Platform.Physics;

namespace Enquete.Game.Play;

/// <summary>
/// What every play script shares: the state of the countdown, the score, the board, the scan and the
/// search keyboard, and the scene objects of the panels and the HUD, under the names the scene binds
/// and the snapshot shows. The shared frame steps live here too, so a play script is its own fields,
/// the list that orders them, and the order of its steps.
/// </summary>
public sealed class PlayState
{
    static readonly bool[] NoFlags = [];
    static readonly int[] NoCards = [];

    public KeyboardHandle? Clavier;
    public float Progression = 0;
    public bool SecurityPauseOption = false;
    public DateTime TimerEnd;
    public DateTime PauseTimeBegin;
    public DateTime PauseTimeEnd;
    public double minuts;
    public SceneObject? ScoreMenu;
    public Label? TextScore;
    public bool GameOver;
    public int ScoreFinal = 0;
    public int Score = 0;
    public int Malus = 0;
    /// <summary>The countdown ran out (rather than the players ending the game).</summary>
    public bool TimeUp;
    /// <summary>The help has been paid for: the hints after the first cost nothing more.</summary>
    public bool HintPaid;
    public int Bonus = 0;
    public string? Rank;
    public SceneObject? MenuAide;
    public Label? TextProgressionHelpTutorial;
    public SceneObject? HideHandleSliderHelp;
    public SceneObject? NotificationButton;
    public SceneObject? Contenant;
    public SceneObject? PrefabTutorial;
    public int NumberOfCardForFind = 0;
    public SceneObject?[] BtnTutoHelp;
    public SceneObject?[] SelectCardHelp;
    public SceneObject?[] NotificationTutorial;
    public bool[] NoRepeatHelp;
    public int progressionHelp = 0;
    public Camera? arCamera;
    public bool ActifButtonEnquete = false;
    public int ProgressSearchClue = 0;
    public SceneObject? ScanBegin;
    public Image? ScanPourcentage;
    public SceneObject? ScanObjectDetected;
    public SceneObject?[]? ScanNumberObjectDetected;
    public Image?[]? ScanNumberObjectAvancement;
    public int NumberOfDetectedCard = 0;
    public SceneObject? MenuOptions;
    public SceneObject? PanneauDAffichage;
    public SceneObject? MenuAskForGoodEnd;
    public SceneObject? YouWantContinue;

    readonly SceneScript script;
    readonly GameClock clock = new();
    int changes;
    readonly ScoreKeeper scoring;
    readonly ScanControl scan = new();
    readonly TouchExamination touch = new();
    readonly ProgressDisplay examination = new();
    readonly SolutionOffer solution = new();
    readonly Notice notice = new();
    readonly ClueBar clues = new();

    public PlayState(SceneScript script, PlayScenario scenario, bool camera)
    {
        this.script = script;
        Scenario = scenario;
        Camera = camera;
        minuts = scenario.Minutes;
        GameOver = scenario.WaitsToStart;
        BtnTutoHelp = new SceneObject?[scenario.Slots];
        SelectCardHelp = new SceneObject?[scenario.Slots];
        NotificationTutorial = new SceneObject?[scenario.Slots];
        NoRepeatHelp = new bool[scenario.Slots];
        if (camera)
        {
            ScanNumberObjectDetected = new SceneObject?[CombinationGauges.Count];
            ScanNumberObjectAvancement = new Image?[CombinationGauges.Count];
        }
        Board = new EvidenceBoard(BtnTutoHelp, SelectCardHelp, NotificationTutorial, NoRepeatHelp,
            camera ? scenario.Board : scenario.BoardNoCamera, Changed);
        scoring = new ScoreKeeper(scenario.Score, scenario.WonExplanation, scenario.LostExplanation);
    }

    public PlatformContext Context => script.Context;
    public SceneScript Script => script;
    public PlayScenario Scenario { get; }
    /// <summary>Whether the cards are seen by the camera (else they are selected on the board).</summary>
    public bool Camera { get; }
    public EvidenceBoard Board { get; }

    /// <summary>The camera's detection flags (flag k: card k in view); empty without the camera.</summary>
    public bool[] Flags { get; set; } = NoFlags;

    /// <summary>Card k is in view (camera) or its slot is selected (no camera).</summary>
    public bool Holds(int card) => Camera ? card >= 0 && card < Flags.Length && Flags[card] : Board.IsSelected(card);

    /// <summary>Cards in view (camera) or slots selected (no camera).</summary>
    public int CardsInHand => Camera ? NumberOfDetectedCard : NumberOfCardForFind;

    /// <summary>
    /// Moves on whenever the players do or find something worth keeping (a message, a slot, a hint, a
    /// key of the phone, an answer, a step of the case), so that the autosave needs to look at nothing else.
    /// </summary>
    public int Changes => changes;

    /// <summary>Something worth saving happened.</summary>
    public void Changed() => changes++;

    /// <summary>
    /// The cards the message in the display panel tells the players to take, as its rule revealed them
    /// (none for a description or a hint); none either once something else has written over the message
    /// (a guidance sheet, the case's explanation), so that no button names the cards of a message gone.
    /// </summary>
    public IReadOnlyList<int> MessageCards =>
        PanneauDAffichage?.Label is { } label && label.Version == writtenVersion ? messageCards : NoCards;

    IReadOnlyList<int> messageCards = NoCards;
    int writtenVersion = -1;

    /// <summary>
    /// Writes a message into the display panel (the panel opens when the step that fired it completes),
    /// with the cards it tells the players to take.
    /// </summary>
    public void Write(Message message, int[]? takes = null)
    {
        DisplayPanel.SetText(PanneauDAffichage, message.Text);
        Written(MessageLines.Handed(message.Text, takes ?? NoCards));
        Changed();
    }

    public void Write(string text)
    {
        DisplayPanel.SetText(PanneauDAffichage, text);
        Written(NoCards);
        Changed();
    }

    void Written(IReadOnlyList<int> takes)
    {
        messageCards = takes;
        writtenVersion = PanneauDAffichage?.Label?.Version ?? -1;
    }

    /// <summary>The examined object of that name can no longer be hit by a ray.</summary>
    public void SwitchOffShape(string name, ColliderKind kind)
    {
        var target = Context.Find(name);
        if (target == null) return;
        foreach (var element in target.Elements)
            if (element is Collider collider && Is(collider, kind)) collider.Enabled = false;
    }

    static bool Is(Collider collider, ColliderKind kind) => kind switch
    {
        ColliderKind.Box => collider is BoxCollider,
        ColliderKind.Capsule => collider is CapsuleCollider,
        ColliderKind.Sphere => collider is SphereCollider,
        _ => true,
    };

    // ---- the shared steps of a frame, in the order the scripts call them ----

    /// <summary>Scene start: the deadline is set, the screen stays on and the board is built.</summary>
    public void Begin(Action<int> onSlot)
    {
        GameClock.Begin(Context, ref TimerEnd, minuts);
        Board.Build(PrefabTutorial, Contenant, onSlot);
    }

    /// <summary>Countdown and time-out, the options pause, score and rank, and the end screen once the game is over.</summary>
    /// <param name="waiting">The countdown has not started yet (the tutorial's gift is closed), though its deadline runs.</param>
    public void KeepTime(Label? phoneClock, Text3D? bombClock, bool goodEnd = false, bool waiting = false)
    {
        if (waiting) clock.ShowLeft(this);
        else clock.Countdown(this, phoneClock, bombClock);
        GameClock.CompensatePause(this);
        scoring.Frame(this, goodEnd);
        solution.Frame(this);
        notice.Frame(this);
    }

    /// <summary>A short line over the scene that fades on its own (a gesture that found nothing).</summary>
    public void Say(string text) => notice.Say(this, text);

    /// <summary>The found-cards counter, then the slots newly found counted and the global badge.</summary>
    public void KeepBoard()
    {
        Board.ShowCounter(TextProgressionHelpTutorial, HideHandleSliderHelp, progressionHelp);
        Board.CountSlots(ref progressionHelp, NotificationButton);
    }

    /// <summary>Camera: the reticle while the button is held, the cards in view counted and their gauge (or the final deduction's).</summary>
    public void ShowCards(bool finalDeduction = false) => scan.ShowCards(this, finalDeduction);

    /// <summary>Camera: the progress display, the release of the button, the ray and its rules, the completion.</summary>
    public void Scan<T>(T subject, RuleBook<T> rules) where T : IPlayCase => scan.Frame(this, subject, rules);

    /// <summary>No camera: the ring, the examination gauge, then the finger's examination of the 3D scene.</summary>
    public void Touch<T>(T subject, RuleBook<T> rules, bool greenAtExactlyFull, SceneObject? alsoBlocking = null) where T : IPlayCase
    {
        if (ScanPourcentage != null) ScanPourcentage.FillAmount = ProgressSearchClue / 100f;
        examination.Show(Context, Progression, greenAtExactlyFull);
        touch.Examine(this, subject, rules, alsoBlocking);
        touch.Look(this, rules, alsoBlocking);
    }

    /// <summary>The examinable object's shape under the reticle or the pointer in this frame, or null.</summary>
    public Collider? Aimed => Camera ? scan.Sight.Aimed : touch.Sight.Aimed;

    /// <summary>Camera: the examinable object under the reticle or just beside its centre, or null.</summary>
    public Collider? AimedNear => Camera ? scan.Sight.Near : null;

    /// <summary>The examination gauge as the camera shows it.</summary>
    internal void ShowExamination() => examination.Show(Context, Progression);

    /// <summary>A validated search runs its keyword; a dismissed keyboard is let go.</summary>
    public void Search<T>(T subject, RuleBook<T> rules) where T : IPlayCase
    {
        clues.Frame(this, rules.Keywords);
        SearchKeyboard.Poll(this, subject, rules);
    }

    /// <summary>A clue of the message clicked: the search bar opens with it typed, for the players to validate.</summary>
    public void SearchClue(int chip)
    {
        if (clues.Query(chip) is { } query) OpenSearch(query);
    }

    /// <summary>
    /// The search bar opens with this text typed (a clue found by <see cref="ClueFinder"/> in any text
    /// the players read); Enter runs it as if they had typed it.
    /// </summary>
    public void OpenSearch(string query)
    {
        Clavier = Panels.OpenKeyboard(Context);
        Clavier.Text = query;
    }
}
