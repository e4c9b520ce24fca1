using Enquete.Desktop.Typography;
using Enquete.Platform.Elements;
using Enquete.Platform.Input;
using Enquete.Platform.SceneGraph;
using Raylib_cs;
using Image = Enquete.Platform.Elements.Image;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// Stamps what the painter would draw, without drawing: each object by where it lies and by the
/// revisions of the elements the painter reads of it (every property of an element gives it a new
/// revision), and the whole UI by the screen and every object's stamp in drawing order.
/// </summary>
public sealed class UiStampWalk : UiTreeWalk
{
    readonly LabelLayouts layouts;
    float textScale;
    DrawStamp stamp;

    public UiStampWalk(LabelLayouts layouts) : base(scissor: false) => this.layouts = layouts;

    /// <summary>Each object the walk stamped, in order, with its own stamp and its rectangle (raylib pixels) spread by what may draw past it, within its clips.</summary>
    public List<(SceneObject Object, ulong Stamp, Rectangle Spread)> Objects { get; } = new();

    /// <summary>The stamp of the whole UI of the last walk.</summary>
    public ulong Value => stamp.Value;

    public void Run(List<SceneObject> canvases, in ScreenSpace space, int width, int height, float textScale)
    {
        this.textScale = textScale;
        stamp = default;
        stamp.Add(width);
        stamp.Add(height);
        stamp.Add(textScale);
        Objects.Clear();
        Walk(canvases, space);
    }

    protected override void Visit(SceneObject o, UiEventSystem.Rect rect)
    {
        var r = Space.ToRaylib(rect);
        float scale = o.LossyScale.Y;
        var own = new DrawStamp();
        own.AddIdentity(o);
        own.Add(r.X); own.Add(r.Y); own.Add(r.Width); own.Add(r.Height);
        own.Add(scale);
        own.Add(Revision(o.Get<Image>()));
        // a button's look tints its image
        own.Add(Revision(o.Get<Button>()));
        own.Add(Revision(o.Get<Slider>()));
        own.Add(Revision(o.Get<Scrollbar>()));
        var label = o.Get<Label>();
        own.Add(Revision(label));
        if (label != null && UiPainter.Shows(label)) layouts.Prefetch(label, MathF.Abs(scale) * textScale);
        stamp.Add(own.Value);
        Objects.Add((o, own.Value, Clipped(UiPainter.Spread(r, MathF.Abs(scale)))));
    }

    // revisions start at 1: none stands for an element the object does not have
    static ulong Revision(Element? e) => e == null ? 0 : (ulong)e.Revision;
}
