using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// A render texture with a colour buffer only, for pictures drawn flat (a kept image, a copy): a
/// screen-sized depth buffer that nothing tests against costs a software renderer as much memory as
/// the colour, and a clear of both every time it is drawn into. Unloaded with
/// <see cref="Raylib.UnloadRenderTexture"/>, like any other.
/// </summary>
public static unsafe class ColorTarget
{
    public static RenderTexture2D Load(int width, int height)
    {
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        if (target.Id == 0) return Raylib.LoadRenderTexture(width, height);
        Rlgl.EnableFramebuffer(target.Id);
        target.Texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width,
            Height = height,
            Format = PixelFormat.UncompressedR8G8B8A8,
            Mipmaps = 1,
        };
        Rlgl.FramebufferAttach(target.Id, target.Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(target.Id);
        Rlgl.DisableFramebuffer();
        if (complete) return target;
        // a driver that will not take a framebuffer without depth gets raylib's own
        Raylib.UnloadRenderTexture(target);
        return Raylib.LoadRenderTexture(width, height);
    }
}
