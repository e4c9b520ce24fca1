using System.Numerics;
using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// The 3D image of a set at rest, kept with smooth edges: the scene is drawn once at twice the
/// screen's width and height and shrunk into a second texture (each pixel the average of four
/// samples), which every frame then copies to the screen while nothing in it moves (the same
/// stamp). Supersampling costs a software renderer too much to do every frame, but done once per
/// pose it keeps even the smallest beads and wires round. It is drawn a band at a time, one band a
/// frame, so that the frame where a set comes to rest costs no more than a few of its neighbours.
/// </summary>
public sealed class WorldLayer : IDisposable
{
    public const int Samples = 2;
    // past this many pixels a side the doubled image would cost too much memory (and passes what
    // some renderers can hold): the set is then kept at the screen's own size
    const int LargestSide = 8192;

    /// <summary>How many frames the supersampled image is drawn over.</summary>
    public const int Bands = 8;

    RenderTexture2D scene, smooth;
    bool drawn;
    ulong stamp, pending;
    int bandsDone;

    public bool Shows(int width, int height, ulong stamp) =>
        drawn && this.stamp == stamp && smooth.Texture.Width == width && smooth.Texture.Height == height;

    /// <summary>
    /// Draws the next band of the image of <paramref name="stamp"/> (cleared to
    /// <paramref name="background"/>, then <paramref name="pass"/>), starting over if the stamp or
    /// the size changed; the last band makes the image whole, and it <see cref="Shows"/> it.
    /// </summary>
    public void DrawBand(int width, int height, ulong stamp, Color background, Action pass)
    {
        if (smooth.Id == 0 || smooth.Texture.Width != width || smooth.Texture.Height != height)
        {
            // what is pending goes where it was meant to before a new framebuffer is bound
            Rlgl.DrawRenderBatchActive();
            Unload();
            int samples = Math.Max(width, height) * Samples <= LargestSide ? Samples : 1;
            scene = Raylib.LoadRenderTexture(width * samples, height * samples);
            // sampled halfway between four texels, bilinear filtering averages them
            Raylib.SetTextureFilter(scene.Texture, TextureFilter.Bilinear);
            smooth = Raylib.LoadRenderTexture(width, height);
            bandsDone = 0;
        }
        if (pending != stamp || drawn) bandsDone = 0;
        pending = stamp;
        drawn = false;

        int w = scene.Texture.Width, h = scene.Texture.Height;
        int top = h * bandsDone / Bands, bottom = h * (bandsDone + 1) / Bands;
        Raylib.BeginTextureMode(scene);
        Raylib.BeginScissorMode(0, top, w, bottom - top);
        Raylib.ClearBackground(background);
        pass();
        Raylib.EndScissorMode();
        Raylib.EndTextureMode();
        if (++bandsDone < Bands) return;

        Raylib.BeginTextureMode(smooth);
        // render textures come out upside down
        Raylib.DrawTexturePro(scene.Texture, new Rectangle(0, 0, w, -h),
            new Rectangle(0, 0, smooth.Texture.Width, smooth.Texture.Height), Vector2.Zero, 0f, Color.White);
        Raylib.EndTextureMode();
        this.stamp = stamp;
        drawn = true;
        bandsDone = 0;
    }

    /// <summary>Covers the screen with the kept image (opaque: it replaces the clear).</summary>
    public void Lay() => FramebufferCopy.ToScreen(smooth);

    void Unload()
    {
        if (scene.Id != 0) Raylib.UnloadRenderTexture(scene);
        if (smooth.Id != 0) Raylib.UnloadRenderTexture(smooth);
        scene = smooth = default;
    }

    public void Dispose() => Unload();
}
