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
/// lies inside them; what falls outside every clip is skipped.
/// </summary>
public sealed class UiRenderer
{
    const float HoverLighten = 0.2f;
    const float PressDarken = 0.25f;

    readonly List<SceneObject> canvases = new();
    readonly ClipStack clips = new();
    readonly LabelLayouts layouts;
    readonly TextDrawer text;
    ScreenSpace space;
    float textScale = 1f;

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
        for (int i = 0; i < canvases.Count; i++) DrawTree(canvases[i]);
        canvases.Clear();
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
        if (hasRect && clips.Shows(rect)) DrawObject(o, rect);

        bool clip = hasRect && o.Get<ScrollView>() != null;
        if (clip) clips.Push(rect, space);
        var children = o.Children;
        for (int i = 0; i < children.Count; i++) DrawTree(children[i]);
        if (clip) clips.Pop(space);
    }

    void DrawObject(SceneObject o, UiEventSystem.Rect rect)
    {
        var r = space.ToRaylib(rect);
        float scale = MathF.Abs(o.LossyScale.Y);
        var image = o.Get<Image>();
        if (image != null && image.Tint.A > 0) ImageDrawer.Draw(image, r, scale, ButtonLook(o, image.Tint));
        var slider = o.Get<Slider>();
        if (slider != null) WidgetDrawer.Slider(slider, r);
        var bar = o.Get<Scrollbar>();
        if (bar != null) WidgetDrawer.Scrollbar(bar, r);
        var label = o.Get<Label>();
        if (label != null && label.Color.A > 0 && label.Text.Length > 0) DrawLabel(label, r, scale);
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
        text.Glyphs(layout.Glyphs, new Vector2(MathF.Round(r.X), MathF.Round(r.Y)), label.Face, label.Color.ToRaylib());
    }
}
