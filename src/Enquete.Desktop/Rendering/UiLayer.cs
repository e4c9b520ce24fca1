using System.Numerics;
using Raylib_cs;

namespace Enquete.Desktop.Rendering;

/// <summary>
/// The whole UI drawn into one screen-sized texture and laid over the 3D pass: while nothing in
/// it changes (the same stamp), a frame costs one textured quad instead of every panel again.
/// The screen is cut into tiles; only the tiles something was drawn on are laid down, so the
/// empty middle of a play screen costs nothing.
/// </summary>
public sealed class UiLayer : IDisposable
{
    const int Tile = 64;

    RenderTexture2D texture;
    bool drawn;
    ulong stamp;
    bool[] marks = [];
    int columns, rows;

    /// <summary>Whether the texture holds a whole drawing (of some stamp).</summary>
    public bool Drawn => drawn;

    /// <summary>The texture drawn into (upside down, as render textures are).</summary>
    public Texture2D Texture => texture.Texture;

    /// <summary>Whether <see cref="LayMarked"/> lays down the pixel (x, y) of the texture (from its top left).</summary>
    public bool Lays(int x, int y)
    {
        int c = x / Tile, row = y / Tile;
        return (uint)c < (uint)columns && (uint)row < (uint)rows && marks[row * columns + c];
    }

    /// <summary><paramref name="r"/> grown to whole tiles, within a screen of this size.</summary>
    public static Rectangle Tiles(Rectangle r, int width, int height)
    {
        int x0 = Math.Max(0, (int)MathF.Floor(r.X / Tile) * Tile), y0 = Math.Max(0, (int)MathF.Floor(r.Y / Tile) * Tile);
        int x1 = Math.Min(width, (int)MathF.Ceiling((r.X + r.Width) / Tile) * Tile), y1 = Math.Min(height, (int)MathF.Ceiling((r.Y + r.Height) / Tile) * Tile);
        return new Rectangle(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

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
            // drawn flat: no depth buffer to hold and clear
            texture = ColorTarget.Load(width, height);
        }
        drawn = false;
        columns = (width + Tile - 1) / Tile;
        rows = (height + Tile - 1) / Tile;
        if (marks.Length != columns * rows) marks = new bool[columns * rows];
        else Array.Clear(marks);
        DrawTarget.Into(texture);
    }

    /// <summary>
    /// Starts drawing again the part <paramref name="area"/> (screen pixels, top left) of the kept
    /// texture, cleared to nothing there; the rest, and the tiles marked so far, stay.
    /// </summary>
    public void BeginPatch(Rectangle area)
    {
        drawn = false;
        DrawTarget.Into(texture, clear: false);
        Raylib.BeginScissorMode((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        // a clear is the one way to give pixels back their transparency: it keeps to the scissor
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
    }

    /// <summary>Something is drawn in this rectangle (screen pixels, top left): its tiles are laid down.</summary>
    public void Mark(Rectangle r)
    {
        int c0 = Math.Max(0, (int)MathF.Floor(r.X / Tile)), c1 = Math.Min(columns - 1, (int)MathF.Floor((r.X + r.Width) / Tile));
        int r0 = Math.Max(0, (int)MathF.Floor(r.Y / Tile)), r1 = Math.Min(rows - 1, (int)MathF.Floor((r.Y + r.Height) / Tile));
        for (int row = r0; row <= r1; row++)
            for (int c = c0; c <= c1; c++) marks[row * columns + c] = true;
    }

    /// <summary>Lays down the marked tiles, each row's neighbours as one strip, the texture's top left corner at <paramref name="at"/>.</summary>
    public void LayMarked(Vector2 at)
    {
        int w = texture.Texture.Width, h = texture.Texture.Height;
        DrawTarget.BeginParts();
        for (int row = 0; row < rows; row++)
        {
            int c = 0;
            while (c < columns)
            {
                if (!marks[row * columns + c]) { c++; continue; }
                int start = c;
                while (c < columns && marks[row * columns + c]) c++;
                int x = start * Tile, y = row * Tile;
                DrawTarget.LayPart(texture.Texture, x, y, Math.Min(c * Tile, w) - x, Math.Min(y + Tile, h) - y, at);
            }
        }
        DrawTarget.EndParts();
    }

    public void End(ulong stamp)
    {
        DrawTarget.Back();
        this.stamp = stamp;
        drawn = true;
    }

    /// <summary>Lays the texture down with its top left corner at <paramref name="at"/>.</summary>
    public void Lay(Vector2 at) => DrawTarget.Lay(texture.Texture, at);

    /// <summary>The next frame draws the UI again (fonts or textures it used are gone).</summary>
    public void Invalidate() => drawn = false;

    public void Dispose()
    {
        if (texture.Id != 0) Raylib.UnloadRenderTexture(texture);
        texture = default;
    }
}
