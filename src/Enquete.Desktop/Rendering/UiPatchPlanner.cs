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
    (int Width, int Height, float TextScale) keptScreen;
    ulong lastStamp;

    /// <summary>Where each object drew when the layer last drew it; the painter keeps it up to date.</summary>
    public Dictionary<SceneObject, Rectangle> Extents { get; } = new();

    /// <summary>
    /// The path of a frame whose walk is <paramref name="walk"/>, on a screen of this size and text
    /// scale; <paramref name="area"/> is the part to draw again for <see cref="UiPath.Patch"/>.
    /// </summary>
    public UiPath Plan(UiStampWalk walk, (int Width, int Height, float TextScale) screen, bool layerDrawn, out Rectangle area)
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
        kept.Clear();
        kept.AddRange(walk.Objects);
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
            if (walked[i].Stamp == kept[i].Stamp || !Extents.TryGetValue(walked[i].Object, out var e)) continue;
            if (!Rects.Holds(area, e)) return false;
        }
        return true;
    }

    /// <summary>Forgets the last scene: the next frame is planned afresh.</summary>
    public void Forget()
    {
        lastStamp = 0;
        kept.Clear();
        Extents.Clear();
    }

    /// <summary>
    /// The tile-aligned rectangle holding every change since the layer was drawn (where the
    /// changed objects drew then, and may draw now), or null when the objects themselves changed
    /// or too much did.
    /// </summary>
    Rectangle? ChangedArea(List<(SceneObject Object, ulong Stamp, Rectangle Spread)> walked, int width, int height)
    {
        if (walked.Count != kept.Count) return null;
        Rectangle? changed = null;
        for (int i = 0; i < walked.Count; i++)
        {
            var (o, own, spread) = walked[i];
            if (!ReferenceEquals(o, kept[i].Object)) return null;
            if (own == kept[i].Stamp) continue;
            var both = Rects.Union(Rects.Union(spread, kept[i].Spread), Extents.GetValueOrDefault(o, spread));
            changed = changed is { } c ? Rects.Union(c, both) : both;
        }
        if (changed is not { } all) return null;
        var area = UiLayer.Tiles(all, width, height);
        return area.Width * area.Height > LargestPatch * width * height ? null : area;
    }
}
