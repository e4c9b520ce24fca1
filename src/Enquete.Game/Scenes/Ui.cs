using Enquete.Platform.Physics;

namespace Enquete.Game.Scenes;

/// <summary>
/// Small builders for the scenes' object trees, so that a layout reads as a list of panels,
/// labels and buttons. Positions are canvas units relative to the parent's centre (y up);
/// an anchor, when given, moves that origin onto the parent's edge or corner.
/// </summary>
internal static class Ui
{
    public static readonly Vector2 TopLeft = new(-1, 1), Top = new(0, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(-1, 0), Right = new(1, 0);
    public static readonly Vector2 BottomLeft = new(-1, -1), Bottom = new(0, -1), BottomRight = new(1, -1);

    /// <summary>A screen-space canvas root covering the window.</summary>
    public static SceneObject Canvas(Scene scene, string name = "Canvas", int sortOrder = 0)
    {
        var root = new SceneObject(name);
        root.Add(new Canvas { SortOrder = sortOrder });
        root.Add(new RectSize(1280, 720));
        scene.AddRoot(root);
        return root;
    }

    /// <summary>An empty UI object with a rectangle.</summary>
    public static SceneObject Node(SceneObject parent, string name, Box box)
    {
        var o = new SceneObject(name) { LocalPosition = new Vector3(box.X, box.Y, 0) };
        o.Add(new RectSize(box.W, box.H) { Anchor = box.Anchor });
        parent.AddChild(o);
        return o;
    }

    /// <summary>A node that takes its parent's whole rectangle (minus a margin).</summary>
    public static SceneObject Fill(SceneObject parent, string name, float margin = 0)
    {
        var o = Node(parent, name, new Box(0, 0, 0, 0));
        var rect = o.Get<RectSize>()!;
        rect.Stretch = true;
        rect.Margin = margin;
        return o;
    }

    /// <summary>A coloured rectangle.</summary>
    public static SceneObject Panel(SceneObject parent, string name, Box box, Color32 color, ImageStyle style = ImageStyle.Rounded)
    {
        var o = Node(parent, name, box);
        o.Add(new Image(color, style));
        return o;
    }

    /// <summary>A panel of aged paper with dark ink.</summary>
    public static SceneObject Paper(SceneObject parent, string name, Box box) => Panel(parent, name, box, Palette.Paper, ImageStyle.Paper);

    public static Label Text(SceneObject parent, string name, string text, Box box, TextLook? look = null)
    {
        look ??= DefaultLook;
        var o = Node(parent, name, box);
        return o.Add(new Label(text, look.Size)
        {
            Color = look.Color ?? Palette.Ink,
            Align = look.Align,
            VerticalAlign = look.VAlign,
            Face = look.Face,
        });
    }

    static readonly TextLook DefaultLook = new();

    /// <summary>A button with a centred caption (the caption is the label of the button's object).</summary>
    public static Button Button(SceneObject parent, string name, string caption, Box box,
        Action? onClick = null, Color32? fill = null, Color32? ink = null, float textSize = 24)
    {
        var o = Panel(parent, name, new Box(box.X, box.Y, box.W, box.H, box.Anchor), fill ?? Palette.Navy, ImageStyle.Rounded);
        var button = o.Add(new Button());
        if (onClick != null) button.AddClickListener(onClick);
        if (caption.Length > 0)
            Text(o, "Text", caption, new Box(0, 0, box.W - 12, box.H),
                new TextLook(textSize, ink ?? Palette.Cream, TextAlign.Center, VerticalAlign.Middle));
        return button;
    }

    public static Slider Slider(SceneObject parent, string name, Box box, float value = 0)
    {
        var o = Node(parent, name, box);
        return o.Add(new Slider { Value = value });
    }

    /// <summary>A ring image that fills clockwise from 12 o'clock.</summary>
    public static Image Ring(SceneObject parent, string name, float x, float y, float diameter, Color32 color, float thickness = 10)
    {
        var o = Node(parent, name, new Box(x, y, diameter, diameter));
        return o.Add(new Image(color, ImageStyle.Ring) { FillMethod = FillMethod.Radial, Radius = thickness, RaycastTarget = false });
    }

    /// <summary>
    /// A clipped scroll view with a vertical scroll bar on its right; returns the content object,
    /// whose rectangle height decides how far it scrolls.
    /// </summary>
    public static SceneObject ScrollView(SceneObject parent, string name, Box box,
        float contentHeight, out Scrollbar scrollbar, string scrollbarName = "Scrollbar", float barWidth = 14)
    {
        var viewport = Panel(parent, name, box, Color32.Clear, ImageStyle.Rectangle);
        var content = Node(viewport, "Content", new Box(0, 0, box.W - barWidth - 8, contentHeight));
        var bar = Node(parent, scrollbarName, new Box(box.X + box.W * 0.5f - barWidth * 0.5f, box.Y, barWidth, box.H));
        scrollbar = bar.Add(new Scrollbar());
        viewport.Add(new ScrollView { Content = content, Scrollbar = scrollbar });
        return content;
    }

    // ---- 3D ----

    public static SceneObject Object3D(SceneObject? parent, string name, Vector3 position, Vector3? scale = null, Quaternion? rotation = null)
    {
        var o = new SceneObject(name)
        {
            LocalPosition = position,
            LocalScale = scale ?? Vector3.One,
            LocalRotation = rotation ?? Quaternion.Identity,
        };
        parent?.AddChild(o);
        return o;
    }

    /// <summary>A drawn primitive, optionally with a matching collision shape.</summary>
    public static SceneObject Solid(SceneObject parent, string name, ShapeKind kind, Vector3 position, Vector3 scale, Color32 color,
        bool collider = false, Quaternion? rotation = null)
    {
        var o = Object3D(parent, name, position, scale, rotation);
        o.Add(new Shape(kind, color));
        if (collider)
        {
            Collider c = kind switch
            {
                ShapeKind.Sphere => new SphereCollider { Radius = 0.5f },
                ShapeKind.Capsule => new CapsuleCollider { Radius = 0.5f, Height = 2f },
                ShapeKind.Cylinder => new CapsuleCollider { Radius = 0.5f, Height = 2f },
                ShapeKind.Plane => new BoxCollider { Size = new Vector3(1, 0.02f, 1) },
                _ => new BoxCollider(),
            };
            o.Add(c);
        }
        return o;
    }
}
