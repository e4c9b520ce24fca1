using Enquete.Desktop.Faces;
using Enquete.Desktop.Typography;
using Enquete.Platform.SceneGraph;
using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// Checks the UI's caches against the truth: every <see cref="Every"/> frames, at the first frame
/// that lays the kept layer down, the UI is also drawn off screen by a painter of its own that
/// keeps nothing from one check to the next (its layouts and paper sheets made anew), and the two
/// pictures are compared pixel by pixel, as the screen shows them (what the layer does not lay
/// down counts as bare). A difference is said in one line and counted.
/// </summary>
public sealed unsafe class UiCacheCheck : IDisposable
{
    readonly LabelLayouts layouts;
    readonly UiPainter painter;
    readonly UiLayer fresh = new();
    readonly TextWriter log;
    long frames;
    bool due;

    /// <param name="every">frames between two checks (1: every frame)</param>
    /// <param name="metrics">the fonts, for laying out the labels anew</param>
    /// <param name="log">where a difference, and at the end the count of checks, are written</param>
    public UiCacheCheck(int every, IGlyphMetrics metrics, TextDrawer text, FaceTextures faces, TextWriter log)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(every, 1);
        Every = every;
        layouts = new LabelLayouts(metrics);
        painter = new UiPainter(layouts, text, faces);
        this.log = log;
    }

    public int Every { get; }

    /// <summary>How many times the kept UI was compared with a fresh drawing.</summary>
    public int Compared { get; private set; }

    /// <summary>How many of those comparisons found a difference.</summary>
    public int Differed { get; private set; }

    /// <summary>The one line that tells how the checks went.</summary>
    public string Summary => $"cache check: {Compared} pictures of the UI compared with a fresh drawing, {Differed} differed";

    /// <summary>After the UI of a frame is drawn; <paramref name="kept"/> is the layer it laid down (null when it drew straight onto the screen).</summary>
    public void Frame(UiLayer? kept, List<SceneObject> canvases, in ScreenSpace space, float textScale)
    {
        if (++frames % Every == 0) due = true;
        if (!due || kept == null) return;
        due = false;
        int width = kept.Texture.Width, height = kept.Texture.Height;
        layouts.Clear();
        painter.Forget();
        fresh.Begin(width, height);
        painter.Whole(canvases, space, textScale, fresh, null);
        fresh.End(0);
        Compared++;
        var (count, x, y) = Compare(kept, fresh.Texture, width, height);
        if (count == 0) return;
        Differed++;
        log.WriteLine($"cache check: frame {frames}, the kept UI differs from a fresh drawing at {count} pixels, the first at ({x}, {y})");
    }

    // the number of pixels that differ, and the first (screen pixels, top left)
    static (int Count, int X, int Y) Compare(UiLayer kept, Texture2D truth, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        var a = Raylib.LoadImageFromTexture(kept.Texture);
        var b = Raylib.LoadImageFromTexture(truth);
        try
        {
            if (a.Format != PixelFormat.UncompressedR8G8B8A8 || b.Format != a.Format || a.Width != b.Width || a.Height != b.Height)
                throw new InvalidOperationException("the UI's textures do not read back as RGBA pictures of the same size");
            uint* pa = (uint*)a.Data, pb = (uint*)b.Data;
            int count = 0, firstX = -1, firstY = -1;
            for (int row = 0; row < height; row++)
            {
                // render textures hold their rows bottom up
                int y = height - 1 - row;
                for (int x = 0; x < width; x++)
                {
                    int i = row * width + x;
                    uint shown = kept.Lays(x, y) ? pa[i] : 0u;
                    if (shown == pb[i]) continue;
                    if (count++ == 0) (firstX, firstY) = (x, y);
                }
            }
            // said in screen pixels: the layer holds a margin past the screen's edges
            return (count, firstX - UiRenderer.Margin, firstY - UiRenderer.Margin);
        }
        finally
        {
            Raylib.UnloadImage(a);
            Raylib.UnloadImage(b);
        }
    }

    public void Dispose()
    {
        log.WriteLine(Summary);
        painter.Dispose();
        fresh.Dispose();
    }
}
