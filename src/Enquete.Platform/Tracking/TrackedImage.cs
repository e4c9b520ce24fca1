namespace Enquete.Platform.Tracking;

/// <summary>A reference image the tracker knows about, with its state and its pose in the world.</summary>
public sealed class TrackedImage
{
    public TrackedImage(string referenceName) => ReferenceName = referenceName;

    public string ReferenceName { get; }
    public TrackingState State { get; internal set; }
    public Vector3 Position { get; internal set; }
    public Quaternion Rotation { get; internal set; } = Quaternion.Identity;
    internal int SeenVersion;
}
