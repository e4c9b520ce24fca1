/*
 * Supplies the shared CardDetector with what is particular to investigation 1: its card names,
 * image manager, scene root and detection flags.
 */
using Enquete.Game.Recognition;
using Enquete.Platform.Tracking;

namespace Enquete.Game.Scenarios.Investigation1;

/// <summary>The card detector of investigation 1: base card "Mission0", cards up to "Mission56".</summary>
internal sealed class TrackedImageExtendedInfoManagerEnquete1 : CardDetector
{
    TrackedImageManager? m_TrackedImageManager;
    public SceneObject? SceneEnquete1;
    /// <summary>
    /// One flag per card name. ScriptEnquete1.Awake assigns this array to Play.Flags, so it must
    /// exist before then.
    /// </summary>
    public bool[] Mission1Detect = new bool[Investigation1Scenario.Cards.Count];

    public TrackedImageExtendedInfoManagerEnquete1() : base(Investigation1Scenario.Cards) { }

    protected override TrackedImageManager? Manager { get => m_TrackedImageManager; set => m_TrackedImageManager = value; }
    public override SceneObject? Root => SceneEnquete1;
    protected override bool[] Flags => Mission1Detect;
}
