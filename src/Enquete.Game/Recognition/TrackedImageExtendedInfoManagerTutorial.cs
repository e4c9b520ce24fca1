/*
 * Hands CardDetector the tutorial's names, flags and set root; the inherited methods do the rest.
 */
using Enquete.Platform.Tracking;

namespace Enquete.Game.Recognition;

/// <summary>The card detector of the tutorial: base card "Tuto0", cards up to "Tuto10".</summary>
public sealed class TrackedImageExtendedInfoManagerTutorial : CardDetector
{
    public static readonly CardNames Cards = new("Tuto", 11);

    TrackedImageManager? m_TrackedImageManager;
    /// <summary>
    /// While this is null, UpdateARImage returns before placing anything, yet Update still raises
    /// and drops the flags.
    /// </summary>
    public SceneObject? SceneTuto;
    public bool[] TutoDetect = new bool[11];

    public TrackedImageExtendedInfoManagerTutorial() : base(Cards) { }

    protected override TrackedImageManager? Manager { get => m_TrackedImageManager; set => m_TrackedImageManager = value; }
    protected override SceneObject? Root => SceneTuto;
    protected override bool[] Flags => TutoDetect;
}
