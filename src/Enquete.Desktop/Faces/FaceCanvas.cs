using System.Runtime.InteropServices;
using Enquete.Platform;
using Raylib_cs;

namespace Enquete.Desktop.Faces;

/// <summary>
/// An opaque RGBA picture in memory (a raylib image, no window needed) that shapes and glyph
/// coverage are blended onto, their edges smoothed over a pixel. Rows of a large shape are
/// painted in parallel: each pixel is its own.
/// </summary>
public sealed unsafe class FaceCanvas : IDisposable
{
    Image image;

    public FaceCanvas(int width, int height, Color32 paper)
    {
        image = Raylib.GenImageColor(width, height, new Color(paper.R, paper.G, paper.B, (byte)255));
    }

    public int Width => image.Width;
    public int Height => image.Height;

    byte* Pixels => (byte*)image.Data;

    /// <summary>Hands the picture over (the canvas no longer owns it).</summary>
    public Image Take()
    {
        var taken = image;
        image = default;
        return taken;
    }

    /// <summary>The shape filled, or stroked along its edge with a line of <paramref name="stroke"/> pixels when it is above 0.</summary>
    public void Shape<T>(in T shape, float left, float top, float right, float bottom, Color32 color, float stroke = 0) where T : struct, IFaceShape
    {
        if (color.A == 0) return;
        float grow = stroke / 2 + 1.5f;
        int x0 = Math.Max(0, (int)MathF.Floor(left - grow)), y0 = Math.Max(0, (int)MathF.Floor(top - grow));
        int x1 = Math.Min(Width, (int)MathF.Ceiling(right + grow)), y1 = Math.Min(Height, (int)MathF.Ceiling(bottom + grow));
        if (x0 >= x1 || y0 >= y1) return;
        var s = shape;
        var pixels = (IntPtr)Pixels;
        int width = Width;
        float half = stroke / 2;
        // a hairline keeps its width as lighter ink rather than a full pixel
        float thin = stroke > 0 ? MathF.Min(stroke, 1) : 1;
        void Row(int y)
        {
            byte* row = (byte*)pixels + (long)y * width * 4;
            for (int x = x0; x < x1; x++)
            {
                float d = s.Distance(x + 0.5f, y + 0.5f);
                float cover = stroke > 0 ? Math.Clamp(0.5f + MathF.Max(half, 0.5f) - MathF.Abs(d), 0, 1) * thin : Math.Clamp(0.5f - d, 0, 1);
                if (cover > 0) Blend(row + x * 4, color, cover);
            }
        }
        if ((long)(x1 - x0) * (y1 - y0) > 40_000) Parallel.For(y0, y1, Row);
        else for (int y = y0; y < y1; y++) Row(y);
    }

    /// <summary>
    /// Blends a coverage map (one byte a pixel, <paramref name="stride"/> bytes a row) in this
    /// colour, its top left at (<paramref name="x"/>, <paramref name="y"/>) whole pixels.
    /// </summary>
    public void Coverage(byte* cover, int w, int h, int stride, int x, int y, Color32 color)
    {
        for (int j = 0; j < h; j++)
        {
            int py = y + j;
            if ((uint)py >= (uint)Height) continue;
            byte* src = cover + (long)j * stride;
            byte* row = Pixels + (long)py * Width * 4;
            for (int i = 0; i < w; i++)
            {
                int px = x + i;
                if ((uint)px >= (uint)Width || src[i] == 0) continue;
                Blend(row + px * 4, color, src[i] / 255f);
            }
        }
    }

    /// <summary>
    /// Blends a coverage map turned by <paramref name="degrees"/> clockwise about its own
    /// (<paramref name="pivotX"/>, <paramref name="pivotY"/>), which lands on (<paramref name="atX"/>, <paramref name="atY"/>), sampled smoothly.
    /// </summary>
    public void TurnedCoverage(byte* cover, int w, int h, float pivotX, float pivotY, float atX, float atY, float degrees, Color32 color)
    {
        float a = degrees * MathF.PI / 180f, cos = MathF.Cos(a), sin = MathF.Sin(a);
        // the turned map's bounds on the canvas
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var (cx, cy) in (ReadOnlySpan<(float, float)>)[(0, 0), (w, 0), (0, h), (w, h)])
        {
            float dx = cx - pivotX, dy = cy - pivotY;
            float tx = atX + dx * cos - dy * sin, ty = atY + dx * sin + dy * cos;
            minX = MathF.Min(minX, tx); maxX = MathF.Max(maxX, tx);
            minY = MathF.Min(minY, ty); maxY = MathF.Max(maxY, ty);
        }
        int x0 = Math.Max(0, (int)minX - 1), x1 = Math.Min(Width, (int)maxX + 2);
        int y0 = Math.Max(0, (int)minY - 1), y1 = Math.Min(Height, (int)maxY + 2);
        for (int y = y0; y < y1; y++)
        {
            byte* row = Pixels + (long)y * Width * 4;
            for (int x = x0; x < x1; x++)
            {
                // back from the canvas into the map
                float dx = x + 0.5f - atX, dy = y + 0.5f - atY;
                float u = pivotX + dx * cos + dy * sin - 0.5f, v = pivotY - dx * sin + dy * cos - 0.5f;
                float c = Sample(cover, w, h, u, v);
                if (c > 0) Blend(row + x * 4, color, c);
            }
        }
    }

    static float Sample(byte* cover, int w, int h, float u, float v)
    {
        int i = (int)MathF.Floor(u), j = (int)MathF.Floor(v);
        float fu = u - i, fv = v - j;
        float At(int x, int y) => (uint)x < (uint)w && (uint)y < (uint)h ? cover[(long)y * w + x] : 0;
        float top = At(i, j) * (1 - fu) + At(i + 1, j) * fu;
        float bottom = At(i, j + 1) * (1 - fu) + At(i + 1, j + 1) * fu;
        return (top * (1 - fv) + bottom * fv) / 255f;
    }

    static void Blend(byte* pixel, Color32 color, float cover)
    {
        float a = cover * color.A / 255f;
        pixel[0] = (byte)(pixel[0] + (color.R - pixel[0]) * a + 0.5f);
        pixel[1] = (byte)(pixel[1] + (color.G - pixel[1]) * a + 0.5f);
        pixel[2] = (byte)(pixel[2] + (color.B - pixel[2]) * a + 0.5f);
    }

    public void Dispose()
    {
        if (image.Data != null) Raylib.UnloadImage(image);
        image = default;
    }
}
