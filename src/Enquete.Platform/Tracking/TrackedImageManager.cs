namespace Enquete.Platform.Tracking;

/// <summary>
/// The scene's view of the tracker: the images it currently holds and a change event raised during
/// the tracking step of each frame in which images were added, updated or removed.
/// </summary>
public sealed class TrackedImageManager : Element
{
    readonly List<TrackedImage> trackables = new();
    readonly TrackedImagesChangedArgs args = new();

    public IReadOnlyList<TrackedImage> Trackables => trackables;

    public event Action<TrackedImagesChangedArgs>? TrackedImagesChanged;

    /// <summary>Brings this manager in line with what the tracker sees, then raises the event if anything changed.</summary>
    internal void Synchronise(List<ImageTrackingService.Entry> world)
    {
        args.Clear();
        foreach (var entry in world)
        {
            var image = FindTrackable(entry.Name);
            if (image == null)
            {
                image = new TrackedImage(entry.Name);
                trackables.Add(image);
                Apply(image, entry);
                args.Added.Add(image);
            }
            else if (image.SeenVersion != entry.Version)
            {
                Apply(image, entry);
                args.Updated.Add(image);
            }
        }
        for (int i = trackables.Count - 1; i >= 0; i--)
        {
            if (ContainsName(world, trackables[i].ReferenceName)) continue;
            args.Removed.Add(trackables[i]);
            trackables.RemoveAt(i);
        }
        if (!args.IsEmpty) TrackedImagesChanged?.Invoke(args);
    }

    static void Apply(TrackedImage image, ImageTrackingService.Entry entry)
    {
        image.State = entry.State;
        image.Position = entry.Position;
        image.Rotation = entry.Rotation;
        image.SeenVersion = entry.Version;
    }

    TrackedImage? FindTrackable(string name)
    {
        foreach (var t in trackables)
            if (t.ReferenceName == name) return t;
        return null;
    }

    static bool ContainsName(List<ImageTrackingService.Entry> world, string name)
    {
        foreach (var e in world)
            if (e.Name == name) return true;
        return false;
    }

    protected internal override Element CloneElement() => new TrackedImageManager();
}
