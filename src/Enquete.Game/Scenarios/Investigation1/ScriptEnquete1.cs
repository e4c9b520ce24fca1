using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>Investigation 1 with the camera: cards are recognised, objects and card sets are scanned.</summary>
internal sealed class ScriptEnquete1 : Investigation1Script, IScanButton
{
    public TrackedImageExtendedInfoManagerEnquete1? Detection;
    public SceneObject? SceneDeCrime;

    static readonly string[] Order =
    [
        "HaveYouTheSix", "GoodEnd", "QuestionNumber", "ErrorQuestion", "NoRepeatBonusEnd", .. Investigation1Case.CaseFields,
        "Clavier", "Detection", "Progression", .. PlayFields.Clock, "Bonus", "Rank", .. PlayFields.Board, .. PlayFields.Slots,
        .. PlayFields.CameraScan, .. PlayFields.Gauges, ObjectNames.SceneDeCrime, "NumberOfDetectedCard", ObjectNames.QuestionMenu, .. PlayFields.Menus,
    ];

    public ScriptEnquete1() : this(Investigation1Scenario.Rules) { }

    /// <summary>A script playing by another rule book (the game plays by <see cref="Investigation1Scenario.Rules"/>).</summary>
    public ScriptEnquete1(RuleBook<Investigation1Case> rules) : base(camera: true, rules) { }

    public override IReadOnlyList<string> FieldOrder => Order;

    protected override void Awake()
    {
        Play.Flags = Detection?.Mission1Detect ?? [];
        base.Awake();
    }

    protected override void Update()
    {
        KeepTime();
        Play.KeepBoard();
        Play.ShowCards();
        Case.HaveYouTheSix = Investigation1Gauges.SixInView(Board, Play.Flags);
        if (Case.HaveYouTheSix >= 3) CombinationGauges.ShowFinalDeduction(Play.ScanNumberObjectDetected, Play.ScanNumberObjectAvancement);
        Play.Scan(Case, Rules);
        KeepCase();
    }

    public void BtnScanDown() => Play.ActifButtonEnquete = true;

    public void BtnScanUp() => Play.ActifButtonEnquete = false;
}
