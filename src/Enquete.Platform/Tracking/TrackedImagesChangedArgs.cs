/*
 * Carries the outcome of one synchronisation to listeners; TrackedImageManager clears and refills
 * a single instance, so a handler must copy whatever it keeps.
 */
namespace Enquete.Platform.Tracking;

public sealed class TrackedImagesChangedArgs
{
    public List<TrackedImage> Added { get; } = new();
    public List<TrackedImage> Updated { get; } = new();
    public List<TrackedImage> Removed { get; } = new();

    public bool IsEmpty => Added.Count == 0 && Updated.Count == 0 && Removed.Count == 0;

    internal void Clear()
    {
        Added.Clear();
        Updated.Clear();
        Removed.Clear();
    }
}
