using System.Runtime.InteropServices;
using Enquete.Platform.Elements;
using Raylib_cs;

namespace Enquete.Desktop.Typography;

/// <summary>
/// The DejaVu faces (sans and serif, four cuts each), loaded on first use as atlases at a ladder of
/// pixel sizes: small text gets an atlas of its own size (sharpest), larger text the next rung up,
/// drawn with bilinear filtering. Measuring and drawing go through the same atlas. A missing file
/// is reported once and falls back to the regular cut, then to raylib's built-in font. Atlases
/// asked for ahead (<see cref="Prefetch"/>) are rasterised on worker threads, all at once; only
/// their textures are made on the drawing thread. Advances are measured on the largest rung, kept
/// as glyph metrics alone (no texture to make for it).
/// </summary>
public sealed unsafe class FontSet : IGlyphMetrics, IDisposable
{
    static readonly int[] Rungs = [28, 32, 40, 48, 64, 80, 96, 128];
    const int ExactUpTo = 24;
    const int MeasureSize = 128;

    readonly string?[] paths = new string?[8];
    const int Padding = 4;   // as raylib's own loader pads each glyph

    readonly Dictionary<int, Font> atlases = new();
    readonly Dictionary<int, Task<Rasterised>> pending = new();
    // per face and cut: the glyph metrics of the largest rung, for measuring
    readonly Font?[] metrics = new Font?[8];
    readonly Task<Rasterised>?[] measuring = new Task<Rasterised>?[8];

    /// <summary>Glyphs and their atlas image as raylib allocates them, waiting for their texture.</summary>
    readonly record struct Rasterised(IntPtr Glyphs, IntPtr Recs, Raylib_cs.Image Atlas, int Size);

    /// <param name="find">where a font file is (null: not found); the game's fonts, then the system's, by default</param>
    public FontSet(TextWriter log, Func<string, string?>? find = null)
    {
        find ??= FontFiles.Find;
        string? missing = null;
        for (int slot = 0; slot < 8; slot++)
        {
            var (face, style) = ((FontFace)(slot / 4), (TextStyle)(slot % 4));
            var own = FileName(face, style);
            paths[slot] = find(own) ?? find(FileName(face, TextStyle.Regular)) ?? find(FileName(FontFace.Sans, TextStyle.Regular));
            if (missing == null && find(own) == null) missing = own;
        }
        if (missing != null)
            log.WriteLine(paths[0] == null
                ? $"font {missing} not found beside the game nor in the system's font folders: text uses the built-in font"
                : $"font {missing} not found beside the game nor in the system's font folders: another DejaVu cut stands in");
    }

    static string FileName(FontFace face, TextStyle style) => FontFiles.FileName(face, style);

    /// <summary>The atlas pixel size that text of this pixel size is drawn from.</summary>
    public static int AtlasSize(float pixelSize)
    {
        int px = (int)MathF.Ceiling(pixelSize);
        if (px <= ExactUpTo) return Math.Max(px, 6);
        foreach (var rung in Rungs)
            if (rung >= px) return rung;
        return Rungs[^1];
    }

    static int Slot(FontFace face, TextStyle style) => (int)face * 4 + (int)(style & TextStyle.BoldItalic);

    /// <summary>The font to draw text of this face, cut and pixel size with.</summary>
    public Font For(FontFace face, TextStyle style, float pixelSize)
    {
        int slot = Slot(face, style);
        var path = paths[slot];
        if (path == null) return Raylib.GetFontDefault();
        int size = AtlasSize(pixelSize);
        int key = slot * 1000 + size;
        if (atlases.TryGetValue(key, out var font)) return font;
        if (pending.Remove(key, out var work)) font = Finish(work.Result);
        else
        {
            font = Raylib.LoadFontEx(path, size, FrenchCodepoints.All, FrenchCodepoints.All.Length);
            DropImages(font.Glyphs, font.GlyphCount);
        }
        // without a window the atlas has no texture: it still measures
        if (font.Texture.Id != 0) Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        GiveNoBreakSpacesWidth(font);
        atlases[key] = font;
        return font;
    }

    /// <summary>Starts rasterising the atlas for this text, and the one its advances are measured on.</summary>
    public void Prefetch(FontFace face, TextStyle style, float pixelSize)
    {
        int slot = Slot(face, style);
        var path = paths[slot];
        if (path == null) return;
        Prefetch(slot, path, AtlasSize(pixelSize));
        MeasureSoon(slot);
    }

    /// <summary>
    /// Starts measuring every face and cut on worker threads, so that the first text laid out does
    /// not wait for it (it needs no window: it may start before the window opens).
    /// </summary>
    public void MeasureAhead()
    {
        for (int slot = 0; slot < 8; slot++) MeasureSoon(slot);
    }

    void MeasureSoon(int slot)
    {
        var path = paths[slot];
        if (path != null && metrics[slot] == null) measuring[slot] ??= Later(path, MeasureSize, measure: true);
    }

    // the lambdas live here: a method that captures makes its closure on entry, asked for or not,
    // and the two above run for every label whose layout is out of date
    static Task<Rasterised> Later(string path, int size, bool measure) =>
        measure ? Task.Run(() => Measure(path)) : Task.Run(() => Rasterise(path, size));

    void Prefetch(int slot, string path, int size)
    {
        int key = slot * 1000 + size;
        if (atlases.ContainsKey(key) || pending.ContainsKey(key)) return;
        pending[key] = Later(path, size, measure: false);
    }

    // the part of raylib's font loader that needs no graphics context
    static Rasterised Rasterise(string path, int size)
    {
        var glyphs = Glyphs(path, size);
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, FrenchCodepoints.All.Length, size, Padding, 0);
        DropImages(glyphs, FrenchCodepoints.All.Length);
        return new Rasterised((IntPtr)glyphs, (IntPtr)recs, atlas, size);
    }

    // the file is read into native memory, let go of once its glyphs are out: a managed copy of it for
    // every atlas and measure (0.7 MB each, on the large object heap) stayed resident until a full collection
    static GlyphInfo* Glyphs(string path, int size)
    {
        using var file = File.OpenHandle(path);
        int length = (int)RandomAccess.GetLength(file);
        var data = (byte*)NativeMemory.Alloc((nuint)Math.Max(length, 1));
        try
        {
            int read = 0;
            while (read < length)
            {
                int n = RandomAccess.Read(file, new Span<byte>(data + read, length - read), read);
                if (n == 0) break;
                read += n;
            }
            var codepoints = FrenchCodepoints.All;
            fixed (int* cp = codepoints)
                return Raylib.LoadFontData(data, read, size, cp, codepoints.Length, FontType.Default);
        }
        finally
        {
            NativeMemory.Free(data);
        }
    }

    /// <summary>
    /// Lets go of each glyph's own image, keeping its size: text is drawn from the atlas, and measured
    /// on advances and widths alone. Eight cuts at the measuring size held some 8 MB of them.
    /// </summary>
    static void DropImages(GlyphInfo* glyphs, int count)
    {
        if (glyphs == null) return;
        for (int i = 0; i < count; i++)
        {
            Raylib.MemFree(glyphs[i].Image.Data);
            // raylib's unloading frees it again: nothing there to free
            glyphs[i].Image.Data = null;
        }
    }

    // the rest of it: the texture
    static Font Finish(Rasterised r)
    {
        var font = Metrics(r);
        font.Texture = Raylib.LoadTextureFromImage(r.Atlas);
        Raylib.UnloadImage(r.Atlas);
        return font;
    }

    // the glyphs of the largest rung, without an atlas: their advances and their own images' widths
    static Rasterised Measure(string path)
    {
        var glyphs = Glyphs(path, MeasureSize);
        DropImages(glyphs, FrenchCodepoints.All.Length);
        return new((IntPtr)glyphs, IntPtr.Zero, default, MeasureSize);
    }

    static Font Metrics(Rasterised r) => new()
    {
        BaseSize = r.Size, GlyphCount = FrenchCodepoints.All.Length, GlyphPadding = Padding,
        Glyphs = (GlyphInfo*)r.Glyphs, Recs = (Rectangle*)r.Recs,
    };

    Font MeasuringFont(FontFace face, TextStyle style)
    {
        int slot = Slot(face, style);
        if (metrics[slot] is { } known) return known;
        var path = paths[slot];
        if (path == null) return Raylib.GetFontDefault();
        var font = Metrics(measuring[slot]?.Result ?? Measure(path));
        measuring[slot] = null;
        GiveNoBreakSpacesWidth(font);
        metrics[slot] = font;
        return font;
    }

    // the atlas gives no-break spaces no advance at all; they are as wide as a space
    internal static void GiveNoBreakSpacesWidth(Font font)
    {
        int space = Raylib.GetGlyphIndex(font, ' ');
        foreach (int cp in (ReadOnlySpan<int>)[0xA0, 0x202F])
        {
            int i = Raylib.GetGlyphIndex(font, cp);
            if (i != space && font.Glyphs[i].Value == cp) font.Glyphs[i].AdvanceX = font.Glyphs[space].AdvanceX;
        }
    }

    /// <summary>
    /// How far the pen moves after a code point. Atlases keep whole-pixel advances, which a small
    /// atlas rounds down by up to a third of a space: the pen follows the largest atlas instead,
    /// so words keep their spaces at every size.
    /// </summary>
    public float Advance(int codepoint, float pixelSize, FontFace face, TextStyle style)
    {
        var font = MeasuringFont(face, style);
        int i = Raylib.GetGlyphIndex(font, codepoint);
        float advance = font.Glyphs[i].AdvanceX;
        if (advance == 0) advance = font.Glyphs[i].Image.Width + font.Glyphs[i].OffsetX;
        float scale = pixelSize / font.BaseSize;
        // the built-in font is drawn with one pixel of spacing between letters
        return advance * scale + (paths[0] == null ? scale : 0);
    }

    public void Dispose()
    {
        foreach (var work in pending.Values)
        {
            var r = work.Result;
            Raylib.UnloadFontData((GlyphInfo*)r.Glyphs, FrenchCodepoints.All.Length);
            Raylib.MemFree((void*)r.Recs);
            Raylib.UnloadImage(r.Atlas);
        }
        pending.Clear();
        for (int slot = 0; slot < 8; slot++)
        {
            // no texture, no rectangles: only the glyphs to let go of
            if (measuring[slot] is { } work) Raylib.UnloadFontData((GlyphInfo*)work.Result.Glyphs, FrenchCodepoints.All.Length);
            measuring[slot] = null;
            if (metrics[slot] is { } font) Raylib.UnloadFontData(font.Glyphs, font.GlyphCount);
            metrics[slot] = null;
        }
        foreach (var font in atlases.Values) Raylib.UnloadFont(font);
        atlases.Clear();
    }
}
