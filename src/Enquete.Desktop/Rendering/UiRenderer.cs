using System.Numerics;
using Enquete.Desktop.Faces;
using Enquete.Desktop.Typography;
using Enquete.Game.Scenarios;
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
/// hover and pressed looks of its button) and the card face its image names, slider, scroll bar
/// and label. Scroll views clip what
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
    readonly FaceTextures faces;
    readonly UiLayer layer = new();
    ScreenSpace space;
    float textScale = 1f;
    bool drawing, keeping;
    DrawStamp stamp;
    ulong lastStamp;

    // each object the walk stamps, in order, with its own stamp and its rectangle (raylib pixels,
    // spread by what may draw past it); and the same for the walk the layer was last drawn from
    readonly List<(SceneObject Object, ulong Stamp, Rectangle Spread)> walked = new();
    readonly List<(SceneObject Object, ulong Stamp, Rectangle Spread)> kept = new();
    (int Width, int Height, float TextScale) keptScreen;
    // where each object drew when the layer last drew it
    readonly Dictionary<SceneObject, Rectangle> extents = new();
    SceneObject? marking;
    Rectangle? patch;
    // past this share of the screen, drawing the changed part again costs as much as the whole
    const float LargestPatch = 0.4f;

    /// <param name="faces">the card faces' textures, shared with the card table</param>
    public UiRenderer(LabelLayouts layouts, TextDrawer text, FaceTextures faces)
    {
        this.layouts = layouts;
        this.text = text;
        this.faces = faces;
    }

    /// <summary>Whether the last frame drew the same UI as the one before.</summary>
    public bool Steady { get; private set; }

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
        walked.Clear();
        Walk(drawing: false);
        bool steady = stamp.Value == lastStamp;
        Steady = steady;
        lastStamp = stamp.Value;
        var screenNow = (width, height, textScale);
        // a few objects changed on a layer otherwise standing (a countdown ticking, a button lit):
        // only their part of the layer is drawn again, and the layer is laid down at once
        if (!steady && layer.Drawn && keptScreen == screenNow && ChangedArea(width, height) is { } area)
        {
            Patch(area);
            if (!PatchHeld(area)) DrawLayer(width, height);
            KeepWalk(screenNow);
            layer.LayMarked();
        }
        else if (!steady)
        {
            keeping = false;
            Walk(drawing: true);
        }
        else
        {
            if (!layer.Shows(width, height, stamp.Value))
            {
                DrawLayer(width, height);
                KeepWalk(screenNow);
            }
            layer.LayMarked();
        }
        canvases.Clear();
    }

    void DrawLayer(int width, int height)
    {
        keeping = true;
        extents.Clear();
        layer.Begin(width, height);
        Walk(drawing: true);
        layer.End(stamp.Value);
    }

    void KeepWalk((int, int, float) screen)
    {
        kept.Clear();
        kept.AddRange(walked);
        keptScreen = screen;
    }

    /// <summary>
    /// The tile-aligned rectangle holding every change since the layer was drawn (where the
    /// changed objects drew then, and may draw now), or null when the objects themselves changed
    /// or too much did.
    /// </summary>
    Rectangle? ChangedArea(int width, int height)
    {
        if (walked.Count != kept.Count) return null;
        Rectangle? changed = null;
        for (int i = 0; i < walked.Count; i++)
        {
            var (o, own, spread) = walked[i];
            if (!ReferenceEquals(o, kept[i].Object)) return null;
            if (own == kept[i].Stamp) continue;
            var both = Rects.Union(Rects.Union(spread, kept[i].Spread), extents.GetValueOrDefault(o, spread));
            changed = changed is { } c ? Rects.Union(c, both) : both;
        }
        if (changed is not { } all) return null;
        var area = UiLayer.Tiles(all, width, height);
        return area.Width * area.Height > LargestPatch * width * height ? null : area;
    }

    // draws again, into the layer, everything that shows in the area
    void Patch(Rectangle area)
    {
        keeping = true;
        patch = area;
        layer.BeginPatch(area);
        clips.Floor(area);
        Walk(drawing: true);
        clips.Floor(null);
        patch = null;
        layer.End(stamp.Value);
    }

    // a changed object's letters may spill further than its box: if they left the area, the
    // layer is drawn whole instead
    bool PatchHeld(Rectangle area)
    {
        for (int i = 0; i < walked.Count; i++)
        {
            if (walked[i].Stamp == kept[i].Stamp || !extents.TryGetValue(walked[i].Object, out var e)) continue;
            if (!Rects.Holds(area, e)) return false;
        }
        return true;
    }

    /// <summary>Drops what was drawn once for the last scene.</summary>
    public void Forget()
    {
        images.Forget();
        layer.Invalidate();
        lastStamp = 0;
        kept.Clear();
        extents.Clear();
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
        if (patch is { } area && !Rects.Meet(area, Spread(r, scale)) && !(extents.TryGetValue(o, out var was) && Rects.Meet(area, was))) return;
        if (keeping)
        {
            extents.Remove(o);
            marking = o;
        }
        var image = o.Get<Image>();
        var slider = o.Get<Slider>();
        var bar = o.Get<Scrollbar>();
        var face = Face(image);
        // an empty holder (a canvas, a panel's frame) draws nothing: its tiles stay bare
        bool draws = (image != null && image.Tint.A > 0) || face != null || slider != null || bar != null;
        if (keeping && draws) Mark(Spread(r, scale));
        if (image != null && image.Tint.A > 0) images.Draw(image, r, scale, ButtonLook(o, image.Tint), clips.Active || patch != null, keeping);
        // the printed card is opaque whatever the image's own colour, which stays its background
        if (face != null) faces.Draw(face, r, Color.White);
        if (slider != null) WidgetDrawer.Slider(slider, r);
        if (bar != null) WidgetDrawer.Scrollbar(bar, r);
        var label = o.Get<Label>();
        if (label != null && label.Color.A > 0 && label.Text.Length > 0) DrawLabel(label, r, scale);
        marking = null;
    }

    // the object being drawn drew here: its tiles are laid down, and its extent grows
    void Mark(Rectangle r)
    {
        layer.Mark(r);
        if (marking == null) return;
        extents[marking] = extents.TryGetValue(marking, out var e) ? Rects.Union(e, r) : r;
    }

    // how far past its rectangle an object may draw: a paper's shadow, an outline
    static Rectangle Spread(Rectangle r, float scale, float overX = 0, float overY = 0)
    {
        float m = 12f * scale + 4f;
        return new Rectangle(r.X - m - overX, r.Y - m - overY, r.Width + 2 * (m + overX), r.Height + 2 * (m + overY));
    }

    static Enquete.Game.Faces.CardFace? Face(Image? image) => image?.Picture is { } key ? ScenarioFaces.Find(key) : null;

    // everything DrawObject reads, in the same order
    void StampObject(SceneObject o, UiEventSystem.Rect rect)
    {
        var r = space.ToRaylib(rect);
        var own = new DrawStamp();
        own.AddIdentity(o);
        own.Add(r.X); own.Add(r.Y); own.Add(r.Width); own.Add(r.Height);
        own.Add(o.LossyScale.Y);
        var image = o.Get<Image>();
        if (image != null && image.Tint.A > 0)
        {
            own.Add(ButtonLook(o, image.Tint));
            own.Add((int)image.Style); own.Add((int)image.FillMethod);
            own.Add(image.FillAmount); own.Add(image.Radius); own.Add(image.Outline);
        }
        // the face an image shows changes with its name (faces themselves never change)
        own.Add(image?.Picture?.GetHashCode() ?? 0);
        var slider = o.Get<Slider>();
        if (slider != null)
        {
            own.Add(slider.Value); own.Add(slider.Interactable); own.Add(slider.Track); own.Add(slider.Fill);
        }
        var bar = o.Get<Scrollbar>();
        if (bar != null)
        {
            own.Add(bar.Value); own.Add(bar.HandleSize); own.Add(bar.Track); own.Add(bar.Handle);
        }
        var label = o.Get<Label>();
        if (label != null && label.Color.A > 0 && label.Text.Length > 0)
        {
            own.Add(label.Version); own.Add(label.FontSize); own.Add(label.Color);
            own.Add((int)label.Align); own.Add((int)label.VerticalAlign); own.Add((int)label.Face);
            own.Add(label.Wrap); own.Add(label.LineSpacing);
            layouts.Prefetch(label, MathF.Abs(o.LossyScale.Y) * textScale);
        }
        stamp.Add(own.Value);
        walked.Add((o, own.Value, Spread(r, MathF.Abs(o.LossyScale.Y))));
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
            Mark(Spread(r, scale, MathF.Max(0, layout.Result.Width - r.Width), MathF.Max(0, layout.Result.Height - r.Height)));
        text.Glyphs(layout.Glyphs, new Vector2(MathF.Round(r.X), MathF.Round(r.Y)), label.Face, label.Color.ToRaylib());
    }
}
