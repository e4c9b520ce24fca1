namespace Enquete.Platform.Tracking;

/// <summary>
/// What the camera sees: the reference images currently known to the tracker, as told by a source
/// (the desktop card table, a scripted session, a test). Every report is delivered to the scene's
/// tracked-image managers in the next frame's tracking step, as an added or an updated image.
/// </summary>
public sealed class ImageTrackingService
{
    readonly List<Entry> world = new();
    readonly List<TrackedImageManager> managers = new();
    int version, changes;

    public sealed class Entry
    {
        internal Entry(string name) => Name = name;
        public string Name { get; }
        public TrackingState State { get; internal set; }
        public Vector3 Position { get; internal set; }
        public Quaternion Rotation { get; internal set; } = Quaternion.Identity;
        public int Version { get; internal set; }
        /// <summary>
        /// Changes whenever what the tracker says of the image (its state or its pose) does; unlike
        /// <see cref="Version"/>, which every report renews, a report of the same is no change.
        /// Unique across images, so an image forgotten and seen again is a change too.
        /// </summary>
        public int Changed { get; internal set; }
    }

    public IReadOnlyList<Entry> Images => world;
    internal List<Entry> World => world;

    /// <summary>The tracker reports this image with this state and pose.</summary>
    public void Report(string referenceName, TrackingState state, Vector3 position, Quaternion rotation)
    {
        var entry = Find(referenceName);
        if (entry == null)
        {
            entry = new Entry(referenceName);
            world.Add(entry);
        }
        else if (entry.State == state && entry.Position == position && entry.Rotation == rotation)
        {
            entry.Version = ++version;
            return;
        }
        entry.Changed = ++changes;
        entry.State = state;
        entry.Position = position;
        entry.Rotation = rotation;
        entry.Version = ++version;
    }

    /// <summary>The tracker forgets this image: it will be in the removed list.</summary>
    public void Remove(string referenceName)
    {
        var entry = Find(referenceName);
        if (entry != null) world.Remove(entry);
    }

    public void Clear() => world.Clear();

    public Entry? Find(string referenceName)
    {
        foreach (var e in world)
            if (e.Name == referenceName) return e;
        return null;
    }

    /// <summary>The tracking step of a frame: every active manager of the scene is brought up to date.</summary>
    public void Process(Scene scene)
    {
        managers.Clear();
        scene.CollectElements(managers);
        foreach (var m in managers)
            if (m.Owner.ActiveInHierarchy) m.Synchronise(world);
        managers.Clear();
    }
}
