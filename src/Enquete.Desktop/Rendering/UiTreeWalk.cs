using Enquete.Platform.Elements;
using Enquete.Platform.Input;
using Enquete.Platform.SceneGraph;
using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// The order the UI is drawn in, walked once for every use of it: every canvas root by sort order
/// (hierarchy order among equals), and under it every object active in the hierarchy, parents
/// before children. Scroll views clip what lies inside them; what falls outside every clip is not
/// visited. The stamp walk and the painter visit the same objects in the same order.
/// </summary>
public abstract class UiTreeWalk
{
    /// <summary>The clips of the walk; a painter's are also raylib's scissor.</summary>
    protected readonly ClipStack Clips = new();
    protected ScreenSpace Space;
    readonly bool scissor;

    /// <param name="scissor">whether the clips are applied to raylib as well (only a painter draws)</param>
    protected UiTreeWalk(bool scissor) => this.scissor = scissor;

    /// <summary>Puts the scene's active canvas roots into <paramref name="canvases"/>, in drawing order.</summary>
    public static void SortCanvases(Scene scene, List<SceneObject> canvases)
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

    protected void Walk(List<SceneObject> canvases, in ScreenSpace space)
    {
        Space = space;
        for (int i = 0; i < canvases.Count; i++) Tree(canvases[i]);
    }

    /// <summary>A rectangle (raylib pixels) cut to the scroll views' clips: nothing is drawn past them.</summary>
    protected Rectangle Clipped(Rectangle r) => Clips.Active ? Rects.Intersection(r, Space.ToRaylib(Clips.Current)) : r;

    /// <summary>An object with a rectangle that shows inside the clips; <paramref name="rect"/> is its screen rectangle.</summary>
    protected abstract void Visit(SceneObject o, UiEventSystem.Rect rect);

    void Tree(SceneObject o)
    {
        if (!o.ActiveSelf) return;
        bool hasRect = o.Get<RectSize>() != null;
        var rect = hasRect ? UiEventSystem.ScreenRect(o) : default;
        if (hasRect && Clips.Shows(rect)) Visit(o, rect);

        bool clip = hasRect && o.Get<ScrollView>() != null;
        if (clip) Clips.Push(rect, Space, apply: scissor);
        var children = o.Children;
        for (int i = 0; i < children.Count; i++) Tree(children[i]);
        if (clip) Clips.Pop(Space, apply: scissor);
    }
}
