using System.Runtime.InteropServices;
using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// Copies a render texture onto the screen pixel for pixel: to a software renderer a straight copy
/// costs a fraction of a textured quad over the whole screen. (The binding of this raylib
/// function takes no arguments, so it is declared here as the library exports it.)
/// </summary>
public static partial class FramebufferCopy
{
    const uint Read = 0x8CA8, Draw = 0x8CA9, Both = 0x8D40;
    const int ColorBit = 0x4000;

    public static void ToScreen(RenderTexture2D source)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(Read, source.Id);
        Rlgl.BindFramebuffer(Draw, 0);
        int w = source.Texture.Width, h = source.Texture.Height;
        rlBlitFramebuffer(0, 0, w, h, 0, 0, w, h, ColorBit);
        Rlgl.BindFramebuffer(Both, 0);
    }

    [LibraryImport("raylib")]
    private static partial void rlBlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);
}
