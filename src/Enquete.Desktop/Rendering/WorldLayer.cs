using System.Numerics;
using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// The 3D image of a set at rest, kept with smooth edges: the scene is drawn at twice the screen's
/// width and height and shrunk into a kept texture (each pixel the average of four samples), which
/// every frame then copies to the screen while nothing in it moves (the same stamp). Supersampling
/// costs a software renderer too much to do every frame, but done once per pose it keeps even the
/// smallest beads and wires round. It is drawn a band at a time, one band a frame, so that the
/// frame where a set comes to rest costs no more than a few of its neighbours; and only a band's
/// worth of the doubled image is ever held, an eighth of the memory the whole would take.
/// </summary>
public sealed class WorldLayer : IDisposable
{
    public const int Samples = 2;
    // past this many pixels a side the doubled image would cost too much memory (and passes what
    // some renderers can hold): the set is then kept at the screen's own size
    const int LargestSide = 8192;

    /// <summary>How many frames the supersampled image is drawn over.</summary>
    public const int Bands = 8;

    RenderTexture2D band, smooth;
    int samples = 1;
    bool drawn;
    ulong stamp, pending;
    int bandsDone;

    public bool Shows(int width, int height, ulong stamp) =>
        drawn && this.stamp == stamp && smooth.Texture.Width == width && smooth.Texture.Height == height;

    /// <summary>
    /// Draws the next band of the image of <paramref name="stamp"/> (cleared to
    /// <paramref name="background"/>, then <paramref name="pass"/> narrowed to the band), starting
    /// over if the stamp or the size changed; the last band makes the image whole, and it
    /// <see cref="Shows"/> it.
    /// </summary>
    public void DrawBand(int width, int height, ulong stamp, Color background, Action<LayerBand> pass)
    {
        if (smooth.Id == 0 || smooth.Texture.Width != width || smooth.Texture.Height != height)
        {
            // what is pending goes where it was meant to before a new framebuffer is bound
            Rlgl.DrawRenderBatchActive();
            Unload();
            samples = Math.Max(width, height) * Samples <= LargestSide ? Samples : 1;
            // the tallest band, rounded up
            band = Raylib.LoadRenderTexture(width * samples, (height + Bands - 1) / Bands * samples);
            // sampled halfway between four texels, bilinear filtering averages them
            Raylib.SetTextureFilter(band.Texture, TextureFilter.Bilinear);
            // the kept image is only ever drawn flat: it needs no depth
            smooth = ColorTarget.Load(width, height);
            bandsDone = 0;
        }
        if (pending != stamp || drawn) bandsDone = 0;
        pending = stamp;
        drawn = false;

        // the band's rows of the kept image, and the same rows of the doubled one
        int top = height * bandsDone / Bands, rows = height * (bandsDone + 1) / Bands - top;
        int w = band.Texture.Width, h = band.Texture.Height;
        Raylib.BeginTextureMode(band);
        Raylib.ClearBackground(background);
        pass(new LayerBand((double)top / height, (double)top / height + (double)h / (height * samples), (double)width / height));
        Raylib.EndTextureMode();

        Raylib.BeginTextureMode(smooth);
        // render textures come out upside down: the band's top rows are the texture's last
        Raylib.DrawTexturePro(band.Texture, new Rectangle(0, h - rows * samples, w, -rows * samples),
            new Rectangle(0, top, width, rows), Vector2.Zero, 0f, Color.White);
        Raylib.EndTextureMode();
        if (++bandsDone < Bands) return;
        this.stamp = stamp;
        drawn = true;
        bandsDone = 0;
    }

    /// <summary>Covers the screen with the kept image (opaque: it replaces the clear).</summary>
    public void Lay() => FramebufferCopy.ToScreen(smooth);

    void Unload()
    {
        if (band.Id != 0) Raylib.UnloadRenderTexture(band);
        if (smooth.Id != 0) Raylib.UnloadRenderTexture(smooth);
        band = smooth = default;
    }

    public void Dispose() => Unload();
}
