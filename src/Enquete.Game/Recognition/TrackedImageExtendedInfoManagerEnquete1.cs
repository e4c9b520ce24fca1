/*
 * Plugs investigation 1's card names, flags and set root into CardDetector, whose inherited
 * methods do the tracking and anchoring.
 */
using Enquete.Platform.Tracking;

namespace Enquete.Game.Recognition;

/// <summary>The card detector of investigation 1: base card "Mission0", cards up to "Mission56".</summary>
public sealed class TrackedImageExtendedInfoManagerEnquete1 : CardDetector
{
    public static readonly CardNames Cards = new("Mission", 57, lettersFrom: 44);

    TrackedImageManager? m_TrackedImageManager;
    public SceneObject? SceneEnquete1;
    /// <summary>
    /// Keep this as long as the card count: Update skips an index past the end, so that card would
    /// never be flagged.
    /// </summary>
    public bool[] Mission1Detect = new bool[57];

    public TrackedImageExtendedInfoManagerEnquete1() : base(Cards) { }

    protected override TrackedImageManager? Manager { get => m_TrackedImageManager; set => m_TrackedImageManager = value; }
    protected override SceneObject? Root => SceneEnquete1;
    protected override bool[] Flags => Mission1Detect;
}
