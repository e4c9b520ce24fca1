using System.Numerics;
using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// The whole UI drawn into one screen-sized texture and laid over the 3D pass: while nothing in
/// it changes (the same stamp), a frame costs one textured quad instead of every panel again.
/// </summary>
public sealed class UiLayer : IDisposable
{
    RenderTexture2D texture;
    bool drawn;
    ulong stamp;

    /// <summary>Whether the texture already shows this stamp at this size.</summary>
    public bool Shows(int width, int height, ulong stamp) =>
        drawn && this.stamp == stamp && texture.Texture.Width == width && texture.Texture.Height == height;

    public void Begin(int width, int height)
    {
        if (texture.Id == 0 || texture.Texture.Width != width || texture.Texture.Height != height)
        {
            if (texture.Id != 0) Raylib.UnloadRenderTexture(texture);
            // what is pending goes where it was meant to before a new framebuffer is bound
            Rlgl.DrawRenderBatchActive();
            texture = Raylib.LoadRenderTexture(width, height);
        }
        drawn = false;
        DrawTarget.Into(texture);
    }

    public void End(ulong stamp)
    {
        DrawTarget.Back();
        this.stamp = stamp;
        drawn = true;
    }

    public void Lay() => DrawTarget.Lay(texture.Texture, Vector2.Zero);

    /// <summary>The next frame draws the UI again (fonts or textures it used are gone).</summary>
    public void Invalidate() => drawn = false;

    public void Dispose()
    {
        if (texture.Id != 0) Raylib.UnloadRenderTexture(texture);
        texture = default;
    }
}
