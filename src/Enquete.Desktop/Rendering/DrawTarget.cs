using System.Numerics;
using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// Drawing into textures that are made once and laid down many times (paper sheets, the UI layer).
/// Such a texture holds premultiplied colour, so whatever was translucent in it blends as it would
/// have on the screen. Raylib's texture mode does not nest: this keeps the stack and re-enters the
/// outer texture when an inner one is done.
/// </summary>
public static class DrawTarget
{
    // GL blend factors: colour as usual, alpha accumulated, so the texture ends up premultiplied
    const int One = 1, SrcAlpha = 0x0302, OneMinusSrcAlpha = 0x0303, Add = 0x8006;

    static readonly List<RenderTexture2D> open = new();

    /// <summary>Starts drawing into <paramref name="target"/>, cleared to nothing (unless <paramref name="clear"/> is false).</summary>
    public static void Into(RenderTexture2D target, bool clear = true)
    {
        Raylib.EndBlendMode();
        open.Add(target);
        Raylib.BeginTextureMode(target);
        if (clear) Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Accumulate();
    }

    /// <summary>Ends the innermost texture and goes back to the one around it, or to the screen.</summary>
    public static void Back()
    {
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        open.RemoveAt(open.Count - 1);
        if (open.Count == 0) return;
        Raylib.BeginTextureMode(open[^1]);
        Accumulate();
    }

    /// <summary>Lays a texture made here at <paramref name="at"/> (render textures come out upside down).</summary>
    public static void Lay(Texture2D texture, Vector2 at)
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.BeginShaderMode(LayShader.Get());
        Raylib.DrawTextureRec(texture, new Rectangle(0, 0, texture.Width, -texture.Height), at, Color.White);
        Raylib.EndShaderMode();
        if (open.Count > 0) Accumulate();
        else Raylib.EndBlendMode();
    }

    /// <summary>Starts laying parts of a texture made here (<see cref="LayPart"/>), all in one batch.</summary>
    public static void BeginParts()
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.BeginShaderMode(LayShader.Get());
    }

    /// <summary>Lays the part (x, y, w, h), in the texture's pixels from its top left, of a texture made here, with that corner of the texture at <paramref name="at"/>.</summary>
    public static void LayPart(Texture2D texture, int x, int y, int w, int h, Vector2 at) =>
        Raylib.DrawTextureRec(texture, new Rectangle(x, texture.Height - y - h, w, -h), new Vector2(at.X + x, at.Y + y), Color.White);

    public static void EndParts()
    {
        Raylib.EndShaderMode();
        if (open.Count > 0) Accumulate();
        else Raylib.EndBlendMode();
    }

    static void Accumulate()
    {
        Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, Add, Add);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }
}
