using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>The bomb tutorial without the camera: the gift and the bomb's parts are touched, cards associated on the board.</summary>
internal sealed class ScriptTutorialNoAR : TutorialScript, IValidationButton
{
    /// <summary>The first bomb part found: its guidance shows once, and the step past it keeps the test from holding again.</summary>
    const float FirstPart = 25;

    static readonly string[] Order =
    [
        "Clavier", .. Guides, .. PlayFields.Clock, "Rank", .. PlayFields.Board, "NumberOfCardForFind", .. PlayFields.Slots,
        .. PlayFields.TouchScan, ObjectNames.Bombe, ObjectNames.Gift, .. PlayFields.Menus,
    ];

    public ScriptTutorialNoAR() : this(TutorialScenario.Rules) { }

    /// <summary>A script playing by another rule book (the game plays by <see cref="TutorialScenario.Rules"/>).</summary>
    public ScriptTutorialNoAR(RuleBook<TutorialCase> rules) : base(camera: false, rules) { }

    public override IReadOnlyList<string> FieldOrder => Order;

    protected override void Awake()
    {
        base.Awake();
        Case.AvancementButtonSearchTuto?.SetActive(true);
    }

    protected override void Update()
    {
        KeepTime();
        if (Play.Progression == FirstPart)
        {
            Case.Avancement2Tuto?.SetActive(true);
            Play.Progression += 1;
        }
        Play.KeepBoard();
        Play.Touch(Case, Rules, greenAtExactlyFull: false);
        Play.Search(Case, Rules);
    }

    /// <summary>Opening the board before the pliers are found explains how cards are searched for.</summary>
    public override void BtnIndiceMenu(bool Choice)
    {
        Case.Avancement1Tuto?.SetActive(false);
        Play.MenuAide?.SetActive(Choice);
        Case.Avancement2Tuto?.SetActive(false);
        if (Board.IsHidden(3) && Play.MenuAide is { ActiveInHierarchy: true })
            DisplayPanel.Open(Play.PanneauDAffichage, TutorialTexts.SearchACard);
    }

    public void ValidateTheNewCard() => Validation.Validate(Play, Case, Rules);
}
