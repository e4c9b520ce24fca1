using Enquete.Game.Play;
using Enquete.Platform.Tracking;

namespace Enquete.Game.Recognition;

/// <summary>
/// Turns the tracker's images into one detection flag per card and anchors the scenario's 3D set
/// on the base card. The two scenarios' detectors only say which fields they keep and which cards
/// they know; everything they do is here.
/// </summary>
public abstract class CardDetector : SceneScript, ISetHolder
{
    readonly CardNames cards;

    protected CardDetector(CardNames cards) => this.cards = cards;

    /// <summary>The reference names of the scenario's cards.</summary>
    public CardNames Cards => cards;

    /// <summary>The tracked-image manager on the detector's own object.</summary>
    protected abstract TrackedImageManager? Manager { get; set; }
    /// <summary>The root of the 3D set that stands on the base card.</summary>
    public abstract SceneObject? Root { get; }

    bool ISetHolder.HoldsForCamera => true;
    SceneObject? ISetHolder.SetRoot => Root;
    /// <summary>Flag k: card k is seen (flag 0: the base card).</summary>
    protected abstract bool[] Flags { get; }

    protected override void Awake()
    {
        Manager = Owner.Get<TrackedImageManager>();
        Array.Clear(Flags, 0, Math.Min(cards.Count, Flags.Length));
    }

    /// <summary>
    /// A game put back from its save: the cards the camera saw then are not in view now, so every card
    /// waits to be shown again, and the set to stand on the base card once it is.
    /// </summary>
    public void Resumed()
    {
        Array.Clear(Flags, 0, Math.Min(cards.Count, Flags.Length));
        Root?.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (Manager != null) Manager.TrackedImagesChanged += OnTrackedImagesChanged;
    }

    protected override void OnDisable()
    {
        if (Manager != null) Manager.TrackedImagesChanged -= OnTrackedImagesChanged;
    }

    public void OnTrackedImagesChanged(TrackedImagesChangedArgs eventArgs)
    {
        var added = eventArgs.Added;
        for (int i = 0; i < added.Count; i++) UpdateARImage(added[i]);
        var updated = eventArgs.Updated;
        for (int i = 0; i < updated.Count; i++) UpdateARImage(updated[i]);
        // removed images keep their flags: nothing to do
    }

    /// <summary>The set follows the base card; any change re-applies its visibility from flag 0.</summary>
    public void UpdateARImage(TrackedImage trackedImage)
    {
        var root = Root;
        if (root == null) return;
        if (string.Equals(trackedImage.ReferenceName, cards.BaseCard, StringComparison.Ordinal))
        {
            root.Position = trackedImage.Position;
            root.Rotation = trackedImage.Rotation;
        }
        root.SetActive(Flags[0]);
    }

    protected override void Update()
    {
        var manager = Manager;
        if (manager == null) return;
        var flags = Flags;
        var images = manager.Trackables;
        for (int i = 0; i < images.Count; i++)
        {
            var image = images[i];
            int k = cards.IndexOf(image.ReferenceName);
            if (k < 0 || k >= flags.Length) continue;
            if (image.State == TrackingState.Tracking)
            {
                // while the base card is seen, no other card can be picked up (its own flag stays as it was)
                if (k == 0 || !flags[0]) flags[k] = true;
            }
            else flags[k] = false;
        }
    }
}
