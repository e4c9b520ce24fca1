using System.Numerics;
using Enquete.Desktop.Faces;
using Enquete.Desktop.Typography;
using Enquete.Game.Scenarios;
using Enquete.Platform;
using Enquete.Platform.Elements;
using Enquete.Platform.Input;
using Enquete.Platform.SceneGraph;
using Raylib_cs;
using Image = Enquete.Platform.Elements.Image;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// Draws the screen-space UI in the walk's order: each object's image (with the hover and pressed
/// looks of its button) and the card face its image names, slider, scroll bar and label. Drawing
/// into a <see cref="UiLayer"/>, it marks the tiles each object covers and records where each one
/// drew (its extent), so that a later patch knows what to draw again.
/// </summary>
public sealed class UiPainter : UiTreeWalk, IDisposable
{
    const float HoverLighten = 0.2f;
    const float PressDarken = 0.25f;

    readonly LabelLayouts layouts;
    readonly TextDrawer text;
    readonly ImageDrawer images = new();
    readonly FaceTextures faces;
    float textScale;
    // the pass under way: where it draws and what it keeps
    UiLayer? layer;
    Dictionary<SceneObject, Rectangle>? extents;
    Rectangle? patch;

    /// <param name="faces">the card faces' textures, shared with the card table</param>
    public UiPainter(LabelLayouts layouts, TextDrawer text, FaceTextures faces) : base(scissor: true)
    {
        this.layouts = layouts;
        this.text = text;
        this.faces = faces;
    }

    /// <summary>Draws the UI on what is bound now (the screen): nothing is kept.</summary>
    public void Straight(List<SceneObject> canvases, in ScreenSpace space, float textScale) =>
        Pass(canvases, space, textScale, null, null, null);

    /// <summary>
    /// Draws the UI into <paramref name="into"/>, begun by the caller, marking its tiles;
    /// <paramref name="drew"/> (when given) is filled with where each object drew.
    /// </summary>
    public void Whole(List<SceneObject> canvases, in ScreenSpace space, float textScale, UiLayer into,
        Dictionary<SceneObject, Rectangle>? drew)
    {
        drew?.Clear();
        Pass(canvases, space, textScale, into, drew, null);
    }

    /// <summary>
    /// Draws again, into <paramref name="into"/> begun as a patch of <paramref name="area"/>,
    /// every object that shows there now or drew there before (<paramref name="drew"/>, which it updates).
    /// </summary>
    public void Patch(List<SceneObject> canvases, in ScreenSpace space, float textScale, UiLayer into,
        Dictionary<SceneObject, Rectangle> drew, Rectangle area)
    {
        Clips.Floor(area);
        Pass(canvases, space, textScale, into, drew, area);
        Clips.Floor(null);
    }

    void Pass(List<SceneObject> canvases, in ScreenSpace space, float textScale, UiLayer? into,
        Dictionary<SceneObject, Rectangle>? drew, Rectangle? area)
    {
        this.textScale = textScale;
        layer = into;
        extents = drew;
        patch = area;
        Walk(canvases, space);
        layer = null;
        extents = null;
        patch = null;
    }

    /// <summary>Drops what was drawn once for the last scene.</summary>
    public void Forget() => images.Forget();

    public void Dispose() => images.Dispose();

    /// <summary>Whether a label draws anything.</summary>
    public static bool Shows(Label label) => label.Color.A > 0 && label.Text.Length > 0;

    /// <summary>How far past its rectangle an object may draw: a paper's shadow, an outline.</summary>
    public static Rectangle Spread(Rectangle r, float scale, float overX = 0, float overY = 0)
    {
        float m = 12f * scale + 4f;
        return new Rectangle(r.X - m - overX, r.Y - m - overY, r.Width + 2 * (m + overX), r.Height + 2 * (m + overY));
    }

    protected override void Visit(SceneObject o, UiEventSystem.Rect rect)
    {
        var r = Space.ToRaylib(rect);
        float scale = MathF.Abs(o.LossyScale.Y);
        if (patch is { } area && !Rects.Meet(area, Spread(r, scale)) && !(extents!.TryGetValue(o, out var was) && Rects.Meet(area, was))) return;
        extents?.Remove(o);
        var image = o.Get<Image>();
        var slider = o.Get<Slider>();
        var bar = o.Get<Scrollbar>();
        var face = Face(image);
        // an empty holder (a canvas, a panel's frame) draws nothing: its tiles stay bare
        bool draws = (image != null && image.Tint.A > 0) || face != null || slider != null || bar != null;
        if (draws) Mark(o, Spread(r, scale));
        if (image != null && image.Tint.A > 0) images.Draw(image, r, scale, ButtonLook(o, image.Tint), Clips.Active || patch != null, layer != null);
        // the printed card is opaque whatever the image's own colour, which stays its background
        if (face != null) faces.Draw(face, r, Color.White);
        if (slider != null) WidgetDrawer.Slider(slider, r);
        if (bar != null) WidgetDrawer.Scrollbar(bar, r);
        var label = o.Get<Label>();
        if (label != null && Shows(label)) DrawLabel(o, label, r, scale);
    }

    // the object drew here (within its clips): its tiles are laid down, and its extent grows
    void Mark(SceneObject o, Rectangle r)
    {
        if (layer == null) return;
        r = Clipped(r);
        layer.Mark(r);
        if (extents == null) return;
        extents[o] = extents.TryGetValue(o, out var e) ? Rects.Union(e, r) : r;
    }

    static Enquete.Game.Faces.CardFace? Face(Image? image) => image?.Picture is { } key ? ScenarioFaces.Find(key) : null;

    static Color32 ButtonLook(SceneObject o, Color32 tint)
    {
        var button = o.Get<Button>();
        if (button == null || !button.Interactable) return tint;
        if (button.Pressed) return Colors.Darken(tint, PressDarken);
        if (button.Hovered) return Colors.Lighten(tint, HoverLighten);
        return tint;
    }

    void DrawLabel(SceneObject o, Label label, Rectangle r, float scale)
    {
        var layout = layouts.Get(label, r.Width, r.Height, scale * textScale);
        // letters that do not fit their box spill over it, on either side as it is aligned
        Mark(o, Spread(r, scale, MathF.Max(0, layout.Result.Width - r.Width), MathF.Max(0, layout.Result.Height - r.Height)));
        text.Glyphs(layout.Glyphs, new Vector2(MathF.Round(r.X), MathF.Round(r.Y)), label.Face, label.Color.ToRaylib());
    }
}
