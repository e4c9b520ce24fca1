using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>The bomb tutorial with the camera, led by guidance overlays from the base card to the first bomb part.</summary>
internal sealed class ScriptTutorial : TutorialScript, IScanButton
{
    public TrackedImageExtendedInfoManagerTutorial? Detection;
    int AvancementTuto = 0;

    static readonly string[] Order =
    [
        "Clavier", "Detection", "AvancementTuto", .. Guides, .. PlayFields.Clock, "Rank", .. PlayFields.Board, .. PlayFields.Slots,
        .. PlayFields.CameraScan, .. PlayFields.Gauges, ObjectNames.Bombe, ObjectNames.Gift, "NumberOfDetectedCard", .. PlayFields.Menus,
    ];

    public ScriptTutorial() : this(TutorialScenario.Rules) { }

    /// <summary>A script playing by another rule book (the game plays by <see cref="TutorialScenario.Rules"/>).</summary>
    public ScriptTutorial(RuleBook<TutorialCase> rules) : base(camera: true, rules) { }

    public override IReadOnlyList<string> FieldOrder => Order;

    protected override void Awake()
    {
        Play.Flags = Detection?.TutoDetect ?? [];
        base.Awake();
    }

    protected override void Update()
    {
        AdvanceSteps();
        KeepTime();
        Play.KeepBoard();
        Play.ShowCards();
        Play.Scan(Case, Rules);
        Play.Search(Case, Rules);
    }

    /// <summary>The guidance moves on once the base card is seen, the gift opened, and a first bomb part found.</summary>
    void AdvanceSteps()
    {
        if (AvancementTuto == 0 && Play.Holds(0))
        {
            Case.Avancement1Tuto?.SetActive(false);
            Case.AvancementButtonSearchTuto?.SetActive(true);
            AvancementTuto = 1;
        }
        if (AvancementTuto == 1 && Case.Bombe is { ActiveInHierarchy: true })
        {
            Case.AvancementButtonSearchTuto?.SetActive(false);
            AvancementTuto = 2;
        }
        if (AvancementTuto == 2 && Play.Progression > 0)
        {
            Case.Avancement2Tuto?.SetActive(true);
            AvancementTuto = 3;
        }
    }

    // ---- until the base card is seen, the buttons only point the players to it ----

    public void BtnScanDown()
    {
        if (AvancementTuto == 0) Case.Avancement1Tuto?.SetActive(true);
        else Play.ActifButtonEnquete = true;
    }

    public void BtnScanUp() => Play.ActifButtonEnquete = false;

    public override void OpenKeyBoard()
    {
        if (AvancementTuto == 0) Case.Avancement1Tuto?.SetActive(true);
        else base.OpenKeyBoard();
    }

    public override void BtnIndiceMenu(bool Choice)
    {
        (AvancementTuto == 0 ? Case.Avancement1Tuto : Play.MenuAide)?.SetActive(Choice);
        Case.Avancement2Tuto?.SetActive(false);
    }
}
