using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>Investigation 1 without the camera: objects are touched on screen, card sets chosen on the board.</summary>
internal sealed class ScriptEnquete1NoAR : Investigation1Script, IValidationButton
{
    static readonly string[] Order =
    [
        "GoodEnd", "QuestionNumber", "ErrorQuestion", "NoRepeatBonusEnd", .. Investigation1Case.CaseFields, "Clavier", "Progression",
        .. PlayFields.Clock, "Bonus", "Rank", .. PlayFields.Board, "NumberOfCardForFind", .. PlayFields.Slots, .. PlayFields.TouchScan,
        ObjectNames.QuestionMenu, .. PlayFields.Menus,
    ];

    public ScriptEnquete1NoAR() : this(Investigation1Scenario.Rules) { }

    /// <summary>A script playing by another rule book (the game plays by <see cref="Investigation1Scenario.Rules"/>).</summary>
    public ScriptEnquete1NoAR(RuleBook<Investigation1Case> rules) : base(camera: false, rules) { }

    public override IReadOnlyList<string> FieldOrder => Order;

    protected override void Update()
    {
        KeepTime();
        Play.KeepBoard();
        // the gauge turns green at exactly 100, which the objects' shares add up to
        Play.Touch(Case, Rules, greenAtExactlyFull: true, Case.QuestionMenu);
        KeepCase();
    }

    public void ValidateTheNewCard() => Validation.Validate(Play, Case, Rules);
}
