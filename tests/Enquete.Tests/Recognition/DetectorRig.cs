/*
 * Builds a small scene around one card detector, so that tests can report cards by hand and read
 * the flags. Enquete1 and Tutorial pick the detector and tell the shared constructor how to reach
 * its flag array and its set. After that, Show and Forget change the tracking and run one frame,
 * and RaisedFlags gives the result.
 */
using Enquete.Game.Recognition;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenarios.Tutorial;
using Enquete.Platform.Timing;
using Enquete.Platform.Tracking;

namespace Enquete.Tests.Recognition;

/// <summary>A camera play scene reduced to its detector: the manager and detector on one object, and the 3D set's root.</summary>
sealed class DetectorRig
{
    public readonly PlatformContext Context = new(new SimulatedWallClock());
    public readonly Engine Engine;
    public readonly SceneObject Root = new("Set") { LocalScale = new Vector3(2, 2, 2) };
    public readonly CardDetector Detector;
    public readonly bool[] Flags;

    DetectorRig(CardDetector detector, Func<CardDetector, bool[]> flags, Action<CardDetector, SceneObject> bindRoot)
    {
        Engine = new Engine(Context);
        var scene = new Scene("SceneTest", 2);
        var tracker = scene.AddRoot(new SceneObject("Tracker"));
        tracker.Add(new TrackedImageManager());
        Detector = tracker.Add(detector);
        // The set is bound before the scene is activated, so the detector has it from its first
        // step.
        bindRoot(detector, Root);
        scene.AddRoot(Root);
        Engine.Activate(scene);
        // Keeps a reference to the detector's own array, so later writes show through. A detector
        // that assigned a new array afterwards would go unnoticed.
        Flags = flags(detector);
    }

    public static DetectorRig Enquete1() => new(new TrackedImageExtendedInfoManagerEnquete1(),
        d => ((TrackedImageExtendedInfoManagerEnquete1)d).Mission1Detect,
        (d, root) => ((TrackedImageExtendedInfoManagerEnquete1)d).SceneEnquete1 = root);

    public static DetectorRig Tutorial() => new(new TrackedImageExtendedInfoManagerTutorial(),
        d => ((TrackedImageExtendedInfoManagerTutorial)d).TutoDetect,
        (d, root) => ((TrackedImageExtendedInfoManagerTutorial)d).SceneTuto = root);

    /// <summary>The tracker reports the card, then one frame runs.</summary>
    public void Show(string card, TrackingState state, Vector3 position = default, Quaternion? rotation = null)
    {
        // Rotation is nullable because a default Quaternion is all zeros, which is no rotation;
        // leaving it out gives the identity.
        Context.Tracking.Report(card, state, position, rotation ?? Quaternion.Identity);
        Engine.Frame(1 / 60f);
    }

    public void Forget(string card)
    {
        Context.Tracking.Remove(card);
        Engine.Frame(1 / 60f);
    }

    /// <summary>
    /// Gives card indices in rising order, and an empty array when no flag is up.
    /// </summary>
    public int[] RaisedFlags() => Enumerable.Range(0, Flags.Length).Where(k => Flags[k]).ToArray();
}
