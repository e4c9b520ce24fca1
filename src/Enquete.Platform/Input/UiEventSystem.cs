using Enquete.Platform.Devices;
using Enquete.Platform.Elements;

namespace Enquete.Platform.Input;

/// <summary>
/// Routes the first touch to the screen-space UI: the topmost image or button under the finger takes
/// it (a panel blocks the buttons behind it). Pointer down on the press, pointer up on the release,
/// and a click when the finger lifts over the button it pressed without having dragged a scroll view.
/// Dragging inside a scroll view or turning the mouse wheel over it scrolls it; dragging on a scroll
/// bar or an interactable slider sets its value.
/// </summary>
public sealed class UiEventSystem
{
    const float DragThreshold = 12f;

    readonly List<SceneObject> order = new();
    readonly List<Rect> clips = new();
    Button? pressed;
    Button? hovered;
    ScrollView? dragView;
    Scrollbar? dragBar;
    Slider? dragSlider;
    SceneObject? dragTarget;
    Vector2 pressPosition;
    bool dragging;

    /// <summary>Where the mouse hovers (desktop), for hover highlights and the wheel; null on touch screens.</summary>
    public Vector2? HoverPosition { get; set; }

    public readonly record struct Rect(float MinX, float MinY, float MaxX, float MaxY)
    {
        public bool Contains(Vector2 p) => p.X >= MinX && p.X <= MaxX && p.Y >= MinY && p.Y <= MaxY;
        public Rect Intersect(Rect o) => new(MathF.Max(MinX, o.MinX), MathF.Max(MinY, o.MinY), MathF.Min(MaxX, o.MaxX), MathF.Min(MaxY, o.MaxY));
        public float Width => MaxX - MinX;
        public float Height => MaxY - MinY;
    }

    /// <summary>The screen rectangle (pixels, origin bottom left) of a UI object.</summary>
    public static Rect ScreenRect(SceneObject o) => RectAround(o.Position, o.Get<RectSize>(), o.LossyScale);

    static Rect RectAround(Vector3 c, RectSize? size, Vector3 lossyScale)
    {
        if (size == null) return new Rect(c.X, c.Y, c.X, c.Y);
        float hw = size.Width * MathF.Abs(lossyScale.X) * 0.5f, hh = size.Height * MathF.Abs(lossyScale.Y) * 0.5f;
        return new Rect(c.X - hw, c.Y - hh, c.X + hw, c.Y + hh);
    }

    /// <summary>Forget presses and drags (scene change).</summary>
    public void Reset()
    {
        pressed = hovered = null;
        dragView = null;
        dragBar = null;
        dragSlider = null;
        dragTarget = null;
        dragging = false;
    }

    public void Process(Scene scene, TouchInput input, Display display)
    {
        UpdateScrollViews(scene);

        Vector2? point = input.TouchCount > 0 ? input.GetTouch(0).Position : HoverPosition;
        var target = point is { } p ? HitTest(scene, p) : null;
        var targetButton = ButtonOf(target);

        if (hovered != null) hovered.Hovered = false;
        hovered = targetButton;
        if (hovered != null) hovered.Hovered = true;

        if (input.Wheel != 0 && target != null && ScrollViewOf(target) is { } wheelView)
            Scroll(wheelView, -input.Wheel * wheelView.WheelStep);

        if (input.TouchCount == 0 || input.GetTouch(0).FingerId != 0) return;
        var touch = input.GetTouch(0);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                pressPosition = touch.Position;
                dragging = false;
                dragTarget = target;
                dragView = target != null ? ScrollViewOf(target) : null;
                dragBar = target?.Get<Scrollbar>();
                dragSlider = target?.Get<Slider>() is { Interactable: true } sl ? sl : null;
                pressed = targetButton;
                if (pressed != null)
                {
                    pressed.Pressed = true;
                    pressed.PointerDown();
                }
                SetFromPointer(touch.Position);
                break;
            case TouchPhase.Moved:
            case TouchPhase.Stationary:
                if (touch.Phase == TouchPhase.Moved)
                {
                    if (!dragging && Vector2.Distance(touch.Position, pressPosition) > DragThreshold * display.CanvasScale)
                        dragging = dragView != null || dragBar != null || dragSlider != null;
                    if (dragging && dragView != null && dragBar == null)
                        Scroll(dragView, touch.DeltaPosition.Y / MathF.Max(display.CanvasScale, 0.01f));
                    SetFromPointer(touch.Position);
                }
                break;
            case TouchPhase.Ended:
            case TouchPhase.Canceled:
                var was = pressed;
                pressed = null;
                if (was != null)
                {
                    was.Pressed = false;
                    was.PointerUp();
                    if (!dragging && touch.Phase == TouchPhase.Ended && was == targetButton) was.Click();
                }
                dragView = null;
                dragBar = null;
                dragSlider = null;
                dragTarget = null;
                dragging = false;
                break;
        }
    }

    void SetFromPointer(Vector2 p)
    {
        if (dragTarget == null) return;
        var r = ScreenRect(dragTarget);
        if (dragBar != null && r.Height > 0)
            dragBar.Value = (p.Y - r.MinY) / r.Height;
        if (dragSlider != null && r.Width > 0)
        {
            dragSlider.Value = (p.X - r.MinX) / r.Width;
            dragSlider.Changed?.Invoke(dragSlider.Value);
        }
    }

    /// <summary>Moves a scroll view's content up by <paramref name="canvasUnits"/> (positive: towards the bottom of the content).</summary>
    public static void Scroll(ScrollView view, float canvasUnits)
    {
        if (view.Scrollbar == null || view.Content == null) return;
        float range = ScrollRange(view);
        if (range <= 0) return;
        view.Scrollbar.Value -= canvasUnits / range;
    }

    static float ScrollRange(ScrollView view)
    {
        var viewport = view.Owner.Get<RectSize>();
        var content = view.Content?.Get<RectSize>();
        if (viewport == null || content == null) return 0;
        return MathF.Max(content.Height - viewport.Height, 0);
    }

    readonly List<ScrollView> views = new();

    /// <summary>Places every scroll view's content from its scroll bar (1 = top).</summary>
    public void UpdateScrollViews(Scene scene)
    {
        views.Clear();
        scene.CollectElements(views);
        foreach (var v in views)
        {
            var viewport = v.Owner.Get<RectSize>();
            var content = v.Content?.Get<RectSize>();
            if (viewport == null || content == null || v.Content == null) continue;
            float range = MathF.Max(content.Height - viewport.Height, 0);
            float value = v.Scrollbar?.Value ?? 1f;
            var pos = v.Content.LocalPosition;
            v.Content.LocalPosition = new Vector3(pos.X, viewport.Height * 0.5f - content.Height * 0.5f + (1 - value) * range, pos.Z);
            if (v.Scrollbar != null) v.Scrollbar.HandleSize = content.Height <= 0 ? 1 : MathF.Min(1, viewport.Height / content.Height);
        }
        views.Clear();
    }

    static Button? ButtonOf(SceneObject? o)
    {
        for (var x = o; x != null; x = x.Parent)
        {
            var b = x.Get<Button>();
            if (b != null) return b.Interactable ? b : null;
            if (x.Get<ScrollView>() != null) return null;
        }
        return null;
    }

    static ScrollView? ScrollViewOf(SceneObject o)
    {
        for (var x = o; x != null; x = x.Parent)
        {
            var v = x.Get<ScrollView>();
            if (v != null) return v;
        }
        return null;
    }

    /// <summary>The topmost UI object under a screen point that takes touches, or null.</summary>
    public SceneObject? HitTest(Scene scene, Vector2 point)
    {
        SceneObject? best = null;
        int bestSort = int.MinValue;
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++) // indexed: no boxed enumerator while a finger is down
        {
            var root = roots[i];
            var canvas = root.Get<Canvas>();
            if (canvas == null || !root.ActiveSelf) continue;
            var hit = HitTestTree(root, point, null, Matrix4x4.Identity, Vector3.One);
            if (hit != null && canvas.SortOrder >= bestSort)
            {
                best = hit;
                bestSort = canvas.SortOrder;
            }
        }
        return best;
    }

    // the parents' world matrix and scale are carried down so that each object is placed once
    static SceneObject? HitTestTree(SceneObject o, Vector2 point, Rect? clip, in Matrix4x4 parentWorld, Vector3 parentScale)
    {
        if (!o.ActiveSelf) return null;
        var world = o.LocalMatrix * parentWorld;
        var scale = o.LocalScale * parentScale;
        SceneObject? result = null;
        var rect = RectAround(world.Translation, o.Get<RectSize>(), scale);
        bool inside = rect.Contains(point) && (clip == null || clip.Value.Contains(point));
        if (inside && TakesTouches(o)) result = o;
        Rect? childClip = clip;
        if (o.Get<ScrollView>() != null) childClip = clip == null ? rect : clip.Value.Intersect(rect);
        foreach (var c in o.ChildList)
        {
            var h = HitTestTree(c, point, childClip, world, scale);
            if (h != null) result = h; // later children are drawn on top
        }
        return result;
    }

    static bool TakesTouches(SceneObject o)
    {
        if (o.Get<RectSize>() == null) return false;
        if (o.Get<Button>() != null || o.Get<Scrollbar>() != null || o.Get<Slider>() is { Interactable: true }) return true;
        // a viewport takes drags on the gaps of its content, even when it draws nothing itself
        if (o.Get<ScrollView>() != null) return true;
        return o.Get<Image>() is { RaycastTarget: true } img && img.Tint.A > 0;
    }
}
