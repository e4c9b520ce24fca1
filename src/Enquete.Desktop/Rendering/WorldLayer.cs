using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// The 3D image of the frame, kept: the scene is drawn into one texture, its edges smoothed into
/// a second, and while nothing in it moves (the same stamp) each frame only lays the second down.
/// </summary>
public sealed class WorldLayer : IDisposable
{
    readonly EdgeSmoothing smoothing = new();
    RenderTexture2D scene, smooth;
    bool drawn;
    ulong stamp;

    public bool Shows(int width, int height, ulong stamp) =>
        drawn && this.stamp == stamp && smooth.Texture.Width == width && smooth.Texture.Height == height;

    /// <summary>Starts drawing the 3D image, cleared to <paramref name="background"/>.</summary>
    public void Begin(int width, int height, Color background)
    {
        if (scene.Id == 0 || scene.Texture.Width != width || scene.Texture.Height != height)
        {
            // what is pending goes where it was meant to before a new framebuffer is bound
            Rlgl.DrawRenderBatchActive();
            Unload();
            scene = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(scene.Texture, TextureFilter.Bilinear);
            smooth = Raylib.LoadRenderTexture(width, height);
        }
        drawn = false;
        Raylib.BeginTextureMode(scene);
        Raylib.ClearBackground(background);
    }

    public void End(ulong stamp)
    {
        Raylib.EndTextureMode();
        Raylib.BeginTextureMode(smooth);
        smoothing.Draw(scene.Texture);
        Raylib.EndTextureMode();
        this.stamp = stamp;
        drawn = true;
    }

    /// <summary>Covers the screen with the kept image (opaque: it replaces the clear).</summary>
    public void Lay() => FramebufferCopy.ToScreen(smooth);

    void Unload()
    {
        if (scene.Id != 0) Raylib.UnloadRenderTexture(scene);
        if (smooth.Id != 0) Raylib.UnloadRenderTexture(smooth);
        scene = smooth = default;
    }

    public void Dispose()
    {
        Unload();
        smoothing.Dispose();
    }
}
