using System.Numerics;
using Enquete.Platform.Elements;

namespace Enquete.Platform.SceneGraph;

/// <summary>
/// A named node of a scene: its own active flag, a parent and ordered children, a transform
/// (local position, rotation and scale; world values derived through the parents) and elements.
/// UI objects carry a <see cref="RectSize"/> and live under a canvas whose world space is the
/// screen in pixels (origin bottom left, y up); their positions are relative to the parent's centre
/// plus an optional anchor on the parent's rectangle.
/// </summary>
public sealed class SceneObject
{
    readonly List<SceneObject> children = new();
    readonly List<Element> elements = new();
    Scene? ownerScene;

    public SceneObject(string name) => Name = name;

    public string Name { get; set; }
    public bool ActiveSelf { get; private set; } = true;
    public SceneObject? Parent { get; private set; }
    // foreach over these interfaces boxes an enumerator: loops that run every frame index them instead
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Element> Elements => elements;
    internal List<SceneObject> ChildList => children;
    internal List<Element> ElementList => elements;

    public Vector3 LocalPosition { get; set; }
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>The scene this object belongs to, through its root.</summary>
    public Scene? Scene
    {
        get
        {
            var o = this;
            while (o.Parent != null) o = o.Parent;
            return o.ownerScene;
        }
    }

    internal void SetOwnerScene(Scene? scene) => ownerScene = scene;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var o = this; o != null; o = o.Parent)
                if (!o.ActiveSelf) return false;
            return true;
        }
    }

    public void SetActive(bool active) => ActiveSelf = active;

    // ---- hierarchy ----

    /// <summary>Makes this object a child of <paramref name="parent"/> (null: detached).</summary>
    public void SetParent(SceneObject? parent, bool worldPositionStays = false)
    {
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("an object cannot go under itself or its own descendants");
        var worldPos = Position;
        var worldRot = Rotation;
        Scene?.StructureChanged();
        // a root that goes under another object leaves its scene's root list
        if (parent != null && ownerScene != null)
        {
            ownerScene.RemoveRoot(this);
            ownerScene = null;
        }
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Scene?.StructureChanged();
        if (worldPositionStays)
        {
            Position = worldPos;
            Rotation = worldRot;
        }
    }

    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>A direct child with exactly this name, active or not.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var c in children)
            if (c.Name == name) return c;
        return null;
    }

    /// <summary>The first descendant (depth first, this object excluded) with this name, active or not.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (var c in children)
        {
            if (c.Name == name) return c;
            var d = c.FindDescendant(name);
            if (d != null) return d;
        }
        return null;
    }

    /// <summary>The path of names from the scene root, joined with '/'.</summary>
    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    // ---- elements ----

    public T Add<T>(T element) where T : Element
    {
        if (element.Owner != null && element.Owner != this)
            throw new InvalidOperationException("element already attached to " + element.Owner.Name);
        element.Owner = this;
        elements.Add(element);
        Scene?.StructureChanged();
        return element;
    }

    /// <summary>The first element of type T on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var e in elements)
            if (e is T t) return t;
        return null;
    }

    /// <summary>The first element of type T on this object or its descendants, depth first.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var own = Get<T>();
        if (own != null) return own;
        foreach (var c in children)
        {
            var found = c.GetInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>The label of an object: the first label on it or among its descendants, depth first.</summary>
    public Label? Label => GetInChildren<Label>();

    // ---- transform ----

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation)
        * Matrix4x4.CreateTranslation(LocalPosition + AnchorOffset);

    public Matrix4x4 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>
    /// Where a UI object's anchor puts its origin on the parent's rectangle (zero for the default
    /// centre anchor and for 3D objects).
    /// </summary>
    Vector3 AnchorOffset
    {
        get
        {
            var rect = Get<RectSize>();
            if (rect == null || rect.Anchor == Vector2.Zero || Parent == null) return Vector3.Zero;
            var parentRect = Parent.Get<RectSize>();
            if (parentRect == null) return Vector3.Zero;
            return new Vector3(rect.Anchor.X * parentRect.Width * 0.5f, rect.Anchor.Y * parentRect.Height * 0.5f, 0);
        }
    }

    public Vector3 Position
    {
        get => Parent == null ? LocalPosition + AnchorOffset : Vector3.Transform(LocalPosition + AnchorOffset, Parent.WorldMatrix);
        set
        {
            if (Parent == null) { LocalPosition = value - AnchorOffset; return; }
            Matrix4x4.Invert(Parent.WorldMatrix, out var inv);
            LocalPosition = Vector3.Transform(value, inv) - AnchorOffset;
        }
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the local scales up to the root (ignores shear from rotated parents).</summary>
    public Vector3 LossyScale => Parent == null ? LocalScale : LocalScale * Parent.LossyScale;

    // ---- instancing ----

    /// <summary>Deep copy of this object, its elements and its whole subtree; the copy has no parent.</summary>
    public SceneObject Clone()
    {
        var copy = new SceneObject(Name)
        {
            ActiveSelf = ActiveSelf,
            LocalPosition = LocalPosition,
            LocalRotation = LocalRotation,
            LocalScale = LocalScale,
        };
        foreach (var e in elements)
        {
            var ce = e.CloneElement();
            ce.Owner = null!;
            copy.Add(ce);
        }
        foreach (var c in children) c.Clone().SetParent(copy);
        return copy;
    }

    /// <summary>Instances a template as a child of <paramref name="parent"/>, keeping the template's local transform.</summary>
    public static SceneObject Instantiate(SceneObject template, SceneObject parent)
    {
        var copy = template.Clone();
        copy.SetParent(parent);
        return copy;
    }

    public override string ToString() => Name;
}
