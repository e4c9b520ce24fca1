/*
 * Ties the shared card detector to the tutorial by giving its base class this scenario's card
 * table and, through the overrides, the tracker, scene root and flags held here.
 */
using Enquete.Game.Recognition;
using Enquete.Platform.Tracking;

namespace Enquete.Game.Scenarios.Tutorial;

/// <summary>The card detector of the tutorial: base card "Tuto0", cards up to "Tuto10".</summary>
internal sealed class TrackedImageExtendedInfoManagerTutorial : CardDetector
{
    TrackedImageManager? m_TrackedImageManager;
    public SceneObject? SceneTuto;
    /// <summary>
    /// Sized from the same table the constructor passes on, so both lengths change together.
    /// </summary>
    public bool[] TutoDetect = new bool[TutorialScenario.Cards.Count];

    public TrackedImageExtendedInfoManagerTutorial() : base(TutorialScenario.Cards) { }

    protected override TrackedImageManager? Manager { get => m_TrackedImageManager; set => m_TrackedImageManager = value; }
    public override SceneObject? Root => SceneTuto;
    protected override bool[] Flags => TutoDetect;
}
