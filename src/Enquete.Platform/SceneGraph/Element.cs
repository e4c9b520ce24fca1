namespace Enquete.Platform.SceneGraph;

/// <summary>Something attached to a scene object: a label, an image, a collider, a script…</summary>
public abstract class Element
{
    static long lastRevision;

    long revision = NextRevision();

    /// <summary>The object carrying this element; set when the element is attached.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>
    /// Changes whenever one of the element's properties does (they are all set through <see cref="Set"/>),
    /// so that whoever draws it can keep what it drew until then. No two elements ever share a
    /// revision: an element put in another's place is seen as a change too.
    /// </summary>
    public long Revision => revision;

    /// <summary>
    /// The one way an element's property is set: a value that differs is stored and gives the
    /// element a new <see cref="Revision"/>; the same value changes nothing. Tells whether it changed.
    /// </summary>
    protected bool Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return false;
        field = value;
        revision = NextRevision();
        return true;
    }

    // elements are built on the loading threads as well as the frame's
    static long NextRevision() => Interlocked.Increment(ref lastRevision);

    /// <summary>A copy for instancing a template. The copy is attached to the new object by the caller.</summary>
    protected internal virtual Element CloneElement()
    {
        var copy = (Element)MemberwiseClone();
        copy.revision = NextRevision();
        return copy;
    }
}
