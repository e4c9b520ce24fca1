using System.Numerics;
using Enquete.Desktop.Faces;
using Enquete.Desktop.Typography;
using Enquete.Desktop.Window;
using Enquete.Platform.Devices;
using Enquete.Platform.SceneGraph;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// Draws the screen-space UI (<see cref="UiTreeWalk"/> says in which order, <see cref="UiPainter"/>
/// what). Each frame first walks the tree only to stamp what it would draw (<see cref="UiStampWalk"/>),
/// then takes one of four paths (<see cref="UiPatchPlanner"/> chooses):
/// a stamp unlike the last frame's, when the frame before had changed too, is drawn straight onto
/// the screen, so a UI that keeps changing never pays for the <see cref="UiLayer"/> (and the first
/// frame after launch draws as little as it can); the first change after a steady frame is drawn
/// whole into the layer, which the next frames lay down as it is; when only a few objects changed on a layer otherwise standing, their part of the layer is
/// drawn again and the layer laid down; a stamp like the last frame's lays the layer down, drawn
/// whole first if it does not already show that stamp. The layer is drawn still, a margin wider
/// than the view's shake on every side, and laid down where the shake has moved it: a rattle of
/// the view changes no stamp and draws nothing again.
/// </summary>
public sealed class UiRenderer : IDisposable
{
    readonly List<SceneObject> canvases = new();
    readonly UiStampWalk walk;
    readonly UiPatchPlanner planner = new();
    readonly UiPainter painter;
    readonly UiLayer layer = new();

    /// <summary>Pixels the layer holds past each edge of the screen: more than the view's shake moves it.</summary>
    public static readonly int Margin = (int)MathF.Ceiling(ViewShake.Amplitude) + 1;

    /// <param name="faces">the card faces' textures, shared with the card table</param>
    /// <param name="check">compares the kept UI with a fresh drawing now and then (null: never)</param>
    public UiRenderer(LabelLayouts layouts, TextDrawer text, FaceTextures faces, UiCacheCheck? check = null)
    {
        walk = new UiStampWalk(layouts);
        painter = new UiPainter(layouts, text, faces);
        Check = check;
    }

    /// <summary>Whether the last frame drew the same UI as the one before.</summary>
    public bool Steady => Path == UiPath.Layer;

    /// <summary>How the last frame's UI reached the screen.</summary>
    public UiPath Path { get; private set; }

    /// <summary>The cache check this renderer runs, if any.</summary>
    public UiCacheCheck? Check { get; }

    public void Draw(Scene scene, Display display, in ScreenSpace space)
    {
        float textScale = display.TextScale;
        int width = (int)display.Size.X, height = (int)display.Size.Y;
        // the layer's own pixels: the screen's, moved by the margin and not by the shake
        var still = space with { Shake = new Vector2(Margin, Margin) };
        int w = width + 2 * Margin, h = height + 2 * Margin;
        var screen = (w, h, textScale);
        var at = new Vector2(MathF.Round(space.Shake.X) - Margin, MathF.Round(space.Shake.Y) - Margin);
        UiTreeWalk.SortCanvases(scene, canvases);
        walk.Run(canvases, still, width, height, textScale);
        var path = planner.Plan(walk, screen, layer.Drawn, out var area);
        Path = path;
        switch (path)
        {
            case UiPath.Straight:
                painter.Straight(canvases, space, textScale);
                break;
            case UiPath.Whole:
                DrawLayer(still, w, h, textScale);
                planner.Keep(walk, screen);
                layer.LayMarked(at);
                break;
            case UiPath.Patch:
                layer.BeginPatch(area);
                painter.Patch(canvases, still, textScale, layer, planner.Extents, area);
                layer.End(walk.Value);
                if (!planner.PatchHeld(walk, area)) DrawLayer(still, w, h, textScale);
                planner.Keep(walk, screen);
                layer.LayMarked(at);
                break;
            case UiPath.Layer:
                if (!layer.Shows(w, h, walk.Value))
                {
                    DrawLayer(still, w, h, textScale);
                    planner.Keep(walk, screen);
                }
                layer.LayMarked(at);
                break;
        }
        Check?.Frame(path != UiPath.Straight ? layer : null, canvases, still, textScale);
        canvases.Clear();
    }

    void DrawLayer(in ScreenSpace still, int width, int height, float textScale)
    {
        layer.Begin(width, height);
        painter.Whole(canvases, still, textScale, layer, planner.Extents);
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
