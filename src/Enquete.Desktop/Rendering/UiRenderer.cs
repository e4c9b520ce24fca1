using System.Numerics;
using Enquete.Desktop.Typography;
using Enquete.Platform;
using Enquete.Platform.Devices;
using Enquete.Platform.Elements;
using Enquete.Platform.Input;
using Enquete.Platform.SceneGraph;
using Raylib_cs;
using Image = Enquete.Platform.Elements.Image;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// Draws the screen-space UI: every canvas root by sort order (hierarchy order among equals), and
/// under it every object active in the hierarchy, parents before children: its image (with the
/// hover and pressed looks of its button), slider, scroll bar and label. Scroll views clip what
/// lies inside them; what falls outside every clip is skipped. Each frame first walks the tree
/// only to stamp what it would draw. A new stamp is drawn straight onto the screen; when the
/// next frame has the same stamp, the UI is drawn into the <see cref="UiLayer"/>, which then
/// stands in for it as long as the stamp holds. (A changing UI never pays for the layer, and
/// the first frame after launch draws as little as it can.)
/// </summary>
public sealed class UiRenderer : IDisposable
{
    const float HoverLighten = 0.2f;
    const float PressDarken = 0.25f;

    readonly List<SceneObject> canvases = new();
    readonly ClipStack clips = new();
    readonly LabelLayouts layouts;
    readonly TextDrawer text;
    readonly ImageDrawer images = new();
    readonly UiLayer layer = new();
    ScreenSpace space;
    float textScale = 1f;
    bool drawing, keeping;
    DrawStamp stamp;
    ulong lastStamp;

    public UiRenderer(LabelLayouts layouts, TextDrawer text)
    {
        this.layouts = layouts;
        this.text = text;
    }

    public void Draw(Scene scene, Display display, in ScreenSpace screen)
    {
        space = screen;
        textScale = display.TextScale;
        SortedCanvases(scene);
        int width = (int)display.Size.X, height = (int)display.Size.Y;
        stamp = default;
        stamp.Add(width);
        stamp.Add(height);
        stamp.Add(textScale);
        Walk(drawing: false);
        bool steady = stamp.Value == lastStamp;
        lastStamp = stamp.Value;
        if (!steady)
        {
            keeping = false;
            Walk(drawing: true);
        }
        else
        {
            if (!layer.Shows(width, height, stamp.Value))
            {
                keeping = true;
                layer.Begin(width, height);
                Walk(drawing: true);
                layer.End(stamp.Value);
            }
            layer.LayMarked();
        }
        canvases.Clear();
    }

    /// <summary>Drops what was drawn once for the last scene.</summary>
    public void Forget()
    {
        images.Forget();
        layer.Invalidate();
        lastStamp = 0;
    }

    public void Dispose()
    {
        layer.Dispose();
        images.Dispose();
    }

    void Walk(bool drawing)
    {
        this.drawing = drawing;
        for (int i = 0; i < canvases.Count; i++) DrawTree(canvases[i]);
    }

    void SortedCanvases(Scene scene)
    {
        canvases.Clear();
        var roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            var root = roots[i];
            var canvas = root.Get<Canvas>();
            if (canvas == null || !root.ActiveSelf) continue;
            // insertion keeps hierarchy order among canvases of the same sort order
            int at = canvases.Count;
            while (at > 0 && canvases[at - 1].Get<Canvas>()!.SortOrder > canvas.SortOrder) at--;
            canvases.Insert(at, root);
        }
    }

    void DrawTree(SceneObject o)
    {
        if (!o.ActiveSelf) return;
        bool hasRect = o.Get<RectSize>() != null;
        var rect = hasRect ? UiEventSystem.ScreenRect(o) : default;
        if (hasRect && clips.Shows(rect))
        {
            if (drawing) DrawObject(o, rect);
            else StampObject(o, rect);
        }

        bool clip = hasRect && o.Get<ScrollView>() != null;
        if (clip) clips.Push(rect, space, apply: drawing);
        var children = o.Children;
        for (int i = 0; i < children.Count; i++) DrawTree(children[i]);
        if (clip) clips.Pop(space, apply: drawing);
    }

    void DrawObject(SceneObject o, UiEventSystem.Rect rect)
    {
        var r = space.ToRaylib(rect);
        float scale = MathF.Abs(o.LossyScale.Y);
        var image = o.Get<Image>();
        var slider = o.Get<Slider>();
        var bar = o.Get<Scrollbar>();
        // an empty holder (a canvas, a panel's frame) draws nothing: its tiles stay bare
        bool draws = (image != null && image.Tint.A > 0) || slider != null || bar != null;
        if (keeping && draws) layer.Mark(Spread(r, scale));
        if (image != null && image.Tint.A > 0) images.Draw(image, r, scale, ButtonLook(o, image.Tint), clips.Active, keeping);
        if (slider != null) WidgetDrawer.Slider(slider, r);
        if (bar != null) WidgetDrawer.Scrollbar(bar, r);
        var label = o.Get<Label>();
        if (label != null && label.Color.A > 0 && label.Text.Length > 0) DrawLabel(label, r, scale);
    }

    // how far past its rectangle an object may draw: a paper's shadow, an outline
    static Rectangle Spread(Rectangle r, float scale, float overX = 0, float overY = 0)
    {
        float m = 12f * scale + 4f;
        return new Rectangle(r.X - m - overX, r.Y - m - overY, r.Width + 2 * (m + overX), r.Height + 2 * (m + overY));
    }

    // everything DrawObject reads, in the same order
    void StampObject(SceneObject o, UiEventSystem.Rect rect)
    {
        var r = space.ToRaylib(rect);
        stamp.AddIdentity(o);
        stamp.Add(r.X); stamp.Add(r.Y); stamp.Add(r.Width); stamp.Add(r.Height);
        stamp.Add(o.LossyScale.Y);
        var image = o.Get<Image>();
        if (image != null && image.Tint.A > 0)
        {
            stamp.Add(ButtonLook(o, image.Tint));
            stamp.Add((int)image.Style); stamp.Add((int)image.FillMethod);
            stamp.Add(image.FillAmount); stamp.Add(image.Radius); stamp.Add(image.Outline);
        }
        var slider = o.Get<Slider>();
        if (slider != null)
        {
            stamp.Add(slider.Value); stamp.Add(slider.Interactable); stamp.Add(slider.Track); stamp.Add(slider.Fill);
        }
        var bar = o.Get<Scrollbar>();
        if (bar != null)
        {
            stamp.Add(bar.Value); stamp.Add(bar.HandleSize); stamp.Add(bar.Track); stamp.Add(bar.Handle);
        }
        var label = o.Get<Label>();
        if (label != null && label.Color.A > 0 && label.Text.Length > 0)
        {
            stamp.Add(label.Version); stamp.Add(label.FontSize); stamp.Add(label.Color);
            stamp.Add((int)label.Align); stamp.Add((int)label.VerticalAlign); stamp.Add((int)label.Face);
            stamp.Add(label.Wrap); stamp.Add(label.LineSpacing);
            layouts.Prefetch(label, MathF.Abs(o.LossyScale.Y) * textScale);
        }
    }

    static Color32 ButtonLook(SceneObject o, Color32 tint)
    {
        var button = o.Get<Button>();
        if (button == null || !button.Interactable) return tint;
        if (button.Pressed) return Colors.Darken(tint, PressDarken);
        if (button.Hovered) return Colors.Lighten(tint, HoverLighten);
        return tint;
    }

    void DrawLabel(Label label, Rectangle r, float scale)
    {
        var layout = layouts.Get(label, r.Width, r.Height, scale * textScale);
        // letters that do not fit their box spill over it, on either side as it is aligned
        if (keeping)
            layer.Mark(Spread(r, scale, MathF.Max(0, layout.Result.Width - r.Width), MathF.Max(0, layout.Result.Height - r.Height)));
        text.Glyphs(layout.Glyphs, new Vector2(MathF.Round(r.X), MathF.Round(r.Y)), label.Face, label.Color.ToRaylib());
    }
}
