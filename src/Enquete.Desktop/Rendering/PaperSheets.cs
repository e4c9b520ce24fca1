using System.Numerics;
using Enquete.Platform;
using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// Sheets of aged paper drawn once into textures and then laid down as one quad: the shadow
/// layers and foxed edges cost a software renderer several times the sheet's area each frame.
/// A sheet is kept by its pixel size, corner, scale and tint; the whole set is dropped when the
/// scene changes or when too many sizes have piled up.
/// </summary>
public sealed class PaperSheets : IDisposable
{
    const int MaxSheets = 64;

    readonly record struct Key(int Width, int Height, int Radius, int Scale, Color32 Tint);

    readonly Dictionary<Key, RenderTexture2D> sheets = new();

    /// <summary>Draws the sheet of rectangle <paramref name="r"/>; <paramref name="draw"/> paints it (shadow included) at a given rectangle.</summary>
    public void Draw(Rectangle r, float radius, float scale, Color32 tint, bool clipped, Action<Rectangle, float, float, Color32> draw)
    {
        var key = new Key((int)MathF.Round(r.Width), (int)MathF.Round(r.Height), (int)MathF.Round(radius * 4), (int)MathF.Round(scale * 256), tint);
        int margin = Margin(scale);
        if (key.Width <= 0 || key.Height <= 0) return;
        if (!sheets.TryGetValue(key, out var sheet))
        {
            if (sheets.Count >= MaxSheets) Clear();
            sheet = Bake(key, margin, radius, scale, draw, clipped);
            sheets[key] = sheet;
        }
        DrawTarget.Lay(sheet.Texture, new Vector2(MathF.Round(r.X) - margin, MathF.Round(r.Y) - margin));
    }

    // the shadow reaches a little way beyond the sheet, mostly downwards
    static int Margin(float scale) => (int)MathF.Ceiling(10 * scale) + 2;

    static RenderTexture2D Bake(Key key, int margin, float radius, float scale, Action<Rectangle, float, float, Color32> draw, bool clipped)
    {
        // what is pending goes where it was meant to before a new framebuffer is bound
        Rlgl.DrawRenderBatchActive();
        var target = ColorTarget.Load(key.Width + 2 * margin, key.Height + 2 * margin);
        // a scroll view's clip would cut into the texture too
        if (clipped) Rlgl.DisableScissorTest();
        DrawTarget.Into(target);
        draw(new Rectangle(margin, margin, key.Width, key.Height), radius, scale, key.Tint);
        DrawTarget.Back();
        if (clipped) Rlgl.EnableScissorTest();
        return target;
    }

    public void Clear()
    {
        foreach (var s in sheets.Values) Raylib.UnloadRenderTexture(s);
        sheets.Clear();
    }

    public void Dispose() => Clear();
}
