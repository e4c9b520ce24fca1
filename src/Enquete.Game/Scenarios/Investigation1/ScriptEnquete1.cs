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
        Case.HaveYouTheSix = Investigation1Gauges.SixInView(Board, Play.Flags);
        // one gauge shown a frame, written once: the final deduction's takes the place of the cards' own
        Play.ShowCards(finalDeduction: Case.HaveYouTheSix >= 3);
        Play.Scan(Case, Rules);
        KeepCase();
    }

    public void BtnScanDown() => Play.ActifButtonEnquete = true;

    public void BtnScanUp() => Play.ActifButtonEnquete = false;
}
