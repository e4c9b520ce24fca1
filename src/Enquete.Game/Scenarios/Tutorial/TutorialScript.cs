using Enquete.Game.Play;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>What both tutorial scripts answer alike: the bomb's countdown, the guidance closed with the panel, the gift at start.</summary>
internal abstract class TutorialScript : PlayScript<TutorialCase>
{
    /// <summary>The tutorial's fields from the first overlay to the bomb's clock, in their order.</summary>
    protected static readonly string[] Guides =
        [ObjectNames.Avancement1Tuto, ObjectNames.AvancementButtonSearchTuto, ObjectNames.Avancement2Tuto, "Progression", ObjectNames.TimerBomb];

    protected TutorialScript(bool camera, RuleBook<TutorialCase> rules)
        : base(TutorialScenario.Definition, camera, rules) => Case = new TutorialCase(Play);

    public override TutorialCase Case { get; }

    protected override SceneObject? ClosedWithPanel => Case.Avancement1Tuto;

    /// <summary>The gift stands wrapped, the bomb is hidden, and the first guidance shows.</summary>
    protected override void Awake()
    {
        base.Awake();
        Case.Gift?.SetActive(true);
        Case.Bombe?.SetActive(false);
        Case.Avancement1Tuto?.SetActive(true);
    }

    /// <summary>The countdown shows on the bomb too; before the gift opens, the clock shows the deadline running from scene start.</summary>
    protected void KeepTime() => Play.KeepTime(null, Case.TimerBomb, waiting: Play.GameOver && !Case.GiftOpened);
}
