using Enquete.Desktop.Faces;
using Enquete.Desktop.Typography;
using Enquete.Platform.Devices;
using Enquete.Platform.SceneGraph;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// Draws the screen-space UI (<see cref="UiTreeWalk"/> says in which order, <see cref="UiPainter"/>
/// what). Each frame first walks the tree only to stamp what it would draw (<see cref="UiStampWalk"/>),
/// then takes one of three paths (<see cref="UiPatchPlanner"/> chooses):
/// a stamp unlike the last frame's is drawn straight onto the screen, so a UI that keeps changing
/// never pays for the <see cref="UiLayer"/> (and the first frame after launch draws as little as it
/// can); when only a few objects changed on a layer otherwise standing, their part of the layer is
/// drawn again and the layer laid down; a stamp like the last frame's lays the layer down, drawn
/// whole first if it does not already show that stamp.
/// </summary>
public sealed class UiRenderer : IDisposable
{
    readonly List<SceneObject> canvases = new();
    readonly UiStampWalk walk;
    readonly UiPatchPlanner planner = new();
    readonly UiPainter painter;
    readonly UiLayer layer = new();

    /// <param name="faces">the card faces' textures, shared with the card table</param>
    /// <param name="check">compares the kept UI with a fresh drawing now and then (null: never)</param>
    public UiRenderer(LabelLayouts layouts, TextDrawer text, FaceTextures faces, UiCacheCheck? check = null)
    {
        walk = new UiStampWalk(layouts);
        painter = new UiPainter(layouts, text, faces);
        Check = check;
    }

    /// <summary>Whether the last frame drew the same UI as the one before.</summary>
    public bool Steady { get; private set; }

    /// <summary>The cache check this renderer runs, if any.</summary>
    public UiCacheCheck? Check { get; }

    public void Draw(Scene scene, Display display, in ScreenSpace space)
    {
        float textScale = display.TextScale;
        int width = (int)display.Size.X, height = (int)display.Size.Y;
        var screen = (width, height, textScale);
        UiTreeWalk.SortCanvases(scene, canvases);
        walk.Run(canvases, space, width, height, textScale);
        var path = planner.Plan(walk, screen, layer.Drawn, out var area);
        Steady = path == UiPath.Layer;
        switch (path)
        {
            case UiPath.Straight:
                painter.Straight(canvases, space, textScale);
                break;
            case UiPath.Patch:
                layer.BeginPatch(area);
                painter.Patch(canvases, space, textScale, layer, planner.Extents, area);
                layer.End(walk.Value);
                if (!planner.PatchHeld(walk, area)) DrawLayer(space, width, height, textScale);
                planner.Keep(walk, screen);
                layer.LayMarked();
                break;
            case UiPath.Layer:
                if (!layer.Shows(width, height, walk.Value))
                {
                    DrawLayer(space, width, height, textScale);
                    planner.Keep(walk, screen);
                }
                layer.LayMarked();
                break;
        }
        Check?.Frame(path != UiPath.Straight ? layer : null, canvases, space, textScale);
        canvases.Clear();
    }

    void DrawLayer(in ScreenSpace space, int width, int height, float textScale)
    {
        layer.Begin(width, height);
        painter.Whole(canvases, space, textScale, layer, planner.Extents);
        layer.End(walk.Value);
    }

    /// <summary>Drops what was drawn once for the last scene.</summary>
    public void Forget()
    {
        painter.Forget();
        layer.Invalidate();
        planner.Forget();
    }

    public void Dispose()
    {
        layer.Dispose();
        painter.Dispose();
        Check?.Dispose();
    }
}
