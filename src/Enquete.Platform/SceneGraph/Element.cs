namespace Enquete.Platform.SceneGraph;

/// <summary>Something attached to a scene object: a label, an image, a collider, a script…</summary>
public abstract class Element
{
    /// <summary>The object carrying this element; set when the element is attached.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A copy for instancing a template. The copy is attached to the new object by the caller.</summary>
    protected internal virtual Element CloneElement() => (Element)MemberwiseClone();
}
