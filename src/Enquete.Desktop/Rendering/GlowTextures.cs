using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// The glow style's falloff, made once per heart alpha: white, with the alpha that stacked faint
/// ellipses of one colour would reach at each distance from the centre, so one textured quad
/// looks as the stack did at a fraction of its cost.
/// </summary>
public sealed unsafe class GlowTextures : IDisposable
{
    const int Size = 256;
    // the innermost layer of the stack covered this share of the radius
    const float Heart = 0.35f;

    readonly Dictionary<byte, Texture2D> textures = new();

    public Texture2D For(byte heartAlpha)
    {
        if (textures.TryGetValue(heartAlpha, out var texture)) return texture;
        texture = Make(heartAlpha);
        textures[heartAlpha] = texture;
        return texture;
    }

    /// <summary>The alpha (0–1) at <paramref name="distance"/> (0 centre, 1 rim) of a glow whose heart has <paramref name="heart"/>.</summary>
    public static float Alpha(float distance, float heart)
    {
        // each layer lets through the same share of what lies behind: the stack's transparency is a power of it
        float layers = Math.Clamp((1f - distance) / (1f - Heart), 0f, 1f);
        return 1f - MathF.Pow(1f - heart, layers);
    }

    static Texture2D Make(byte heartAlpha)
    {
        var pixels = new byte[Size * Size * 4];
        float heart = heartAlpha / 255f;
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            float dx = (x + 0.5f) / Size * 2 - 1, dy = (y + 0.5f) / Size * 2 - 1;
            int i = (y * Size + x) * 4;
            pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
            pixels[i + 3] = (byte)MathF.Round(255 * Alpha(MathF.Sqrt(dx * dx + dy * dy), heart));
        }
        fixed (byte* p = pixels)
        {
            var image = new Raylib_cs.Image { Data = p, Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    public void Dispose()
    {
        foreach (var t in textures.Values) Raylib.UnloadTexture(t);
        textures.Clear();
    }
}
