using Enquete.Platform.SceneGraph;
using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// Chooses each frame's <see cref="UiPath"/> from the stamp walk: it keeps the last frame's stamp,
/// the walk the layer was last drawn from and where each object drew then, and from those tells
/// which part of the layer a few changed objects need drawn again.
/// </summary>
public sealed class UiPatchPlanner
{
    // past this share of the screen, drawing the changed part again costs as much as the whole
    const float LargestPatch = 0.4f;

    readonly List<(SceneObject Object, ulong Stamp, Rectangle Spread)> kept = new();
    // where each kept object stands in the kept walk
    readonly Dictionary<SceneObject, int> keptAt = new(ReferenceEqualityComparer.Instance);
    (int Width, int Height, float TextScale) keptScreen;
    ulong lastStamp;
    UiPath lastPath;

    /// <summary>Where each object drew when the layer last drew it; the painter keeps it up to date.</summary>
    public Dictionary<SceneObject, Rectangle> Extents { get; } = new();

    /// <summary>
    /// The path of a frame whose walk is <paramref name="walk"/>, on a screen of this size and text
    /// scale; <paramref name="area"/> is the part to draw again for <see cref="UiPath.Patch"/>.
    /// </summary>
    public UiPath Plan(UiStampWalk walk, (int Width, int Height, float TextScale) screen, bool layerDrawn, out Rectangle area)
    {
        var path = Choose(walk, screen, layerDrawn, out area);
        // a change after a steady frame is most often a change once (a panel opened): drawn into the
        // layer now, the next frames only lay it; a UI that keeps changing goes straight from its second frame
        if (path == UiPath.Straight && layerDrawn && lastPath is UiPath.Layer or UiPath.Patch) path = UiPath.Whole;
        lastPath = path;
        return path;
    }

    UiPath Choose(UiStampWalk walk, (int Width, int Height, float TextScale) screen, bool layerDrawn, out Rectangle area)
    {
        bool steady = walk.Value == lastStamp;
        lastStamp = walk.Value;
        area = default;
        if (steady) return UiPath.Layer;
        // a few objects changed on a layer otherwise standing (a countdown ticking, a button lit)
        if (layerDrawn && keptScreen == screen && ChangedArea(walk.Objects, screen.Width, screen.Height) is { } changed)
        {
            area = changed;
            return UiPath.Patch;
        }
        return UiPath.Straight;
    }

    /// <summary>The layer has just been drawn (whole or patched) from this walk.</summary>
    public void Keep(UiStampWalk walk, (int, int, float) screen)
    {
        var walked = walk.Objects;
        keptAt.Clear();
        for (int i = 0; i < walked.Count; i++) keptAt[walked[i].Object] = i;
        // an object gone from the UI has been drawn over: where it drew no longer matters
        for (int i = 0; i < kept.Count; i++)
            if (!keptAt.ContainsKey(kept[i].Object)) Extents.Remove(kept[i].Object);
        kept.Clear();
        kept.AddRange(walked);
        keptScreen = screen;
    }

    /// <summary>
    /// Whether a patch of <paramref name="area"/> held every changed object's drawing: a changed
    /// object's letters may spill further than its box, and then the layer is drawn whole instead.
    /// </summary>
    public bool PatchHeld(UiStampWalk walk, Rectangle area)
    {
        var walked = walk.Objects;
        for (int i = 0; i < walked.Count; i++)
        {
            var (o, own, _) = walked[i];
            if (keptAt.TryGetValue(o, out int at) && kept[at].Stamp == own) continue;
            if (Extents.TryGetValue(o, out var e) && !Rects.Holds(area, e)) return false;
        }
        return true;
    }

    /// <summary>Forgets the last scene: the next frame is planned afresh.</summary>
    public void Forget()
    {
        lastStamp = 0;
        lastPath = UiPath.Straight;
        kept.Clear();
        keptAt.Clear();
        Extents.Clear();
    }

    /// <summary>
    /// The tile-aligned rectangle holding every change since the layer was drawn: where the changed
    /// objects drew then and may draw now, where new ones may draw and gone ones drew (a scrolled
    /// list brings some in and takes others out). Null when the objects changed their order or
    /// too much changed.
    /// </summary>
    Rectangle? ChangedArea(List<(SceneObject Object, ulong Stamp, Rectangle Spread)> walked, int width, int height)
    {
        Rectangle? changed = null;
        void Add(Rectangle r) => changed = changed is { } c ? Rects.Union(c, r) : r;
        int next = 0;
        for (int i = 0; i < walked.Count; i++)
        {
            var (o, own, spread) = walked[i];
            if (!keptAt.TryGetValue(o, out int at))
            {
                Add(Rects.Union(spread, Extents.GetValueOrDefault(o, spread)));
                continue;
            }
            if (at < next) return null;
            for (; next < at; next++) Add(Gone(next));
            next = at + 1;
            if (own == kept[at].Stamp) continue;
            Add(Rects.Union(Rects.Union(spread, kept[at].Spread), Extents.GetValueOrDefault(o, spread)));
        }
        for (; next < kept.Count; next++) Add(Gone(next));
        if (changed is not { } all) return null;
        var area = UiLayer.Tiles(all, width, height);
        return area.Width * area.Height > LargestPatch * width * height ? null : area;
    }

    Rectangle Gone(int i) => Rects.Union(kept[i].Spread, Extents.GetValueOrDefault(kept[i].Object, kept[i].Spread));
}
