using Enquete.Desktop.Typography;
using Raylib_cs;

namespace Enquete.Desktop.Faces;

/// <summary>
/// One cut of a font rasterised at one pixel size, without an atlas or a window: each glyph's own
/// coverage image (one byte a pixel) and its offsets. Sizes are raylib's: the line's height.
/// </summary>
public sealed unsafe class FaceGlyphs : IDisposable
{
    static readonly Dictionary<int, int> Index = BuildIndex();

    GlyphInfo* glyphs;
    readonly int count;

    public FaceGlyphs(byte[] fontFile, int pixelSize)
    {
        PixelSize = pixelSize;
        var codepoints = FrenchCodepoints.All;
        count = codepoints.Length;
        fixed (byte* d = fontFile)
        fixed (int* cp = codepoints)
            glyphs = Raylib.LoadFontData(d, fontFile.Length, pixelSize, cp, count, FontType.Default);
        int space = Index[' '];
        // no-break spaces are as wide as a space (the loader gives them none)
        foreach (int nb in (ReadOnlySpan<int>)[0xA0, 0x202F]) glyphs[Index[nb]].AdvanceX = glyphs[space].AdvanceX;
    }

    public int PixelSize { get; }

    static Dictionary<int, int> BuildIndex()
    {
        var index = new Dictionary<int, int>();
        for (int i = 0; i < FrenchCodepoints.All.Length; i++) index[FrenchCodepoints.All[i]] = i;
        return index;
    }

    /// <summary>The glyph of a code point, '?' for one the faces' fonts were not loaded with.</summary>
    public ref GlyphInfo Glyph(int codepoint) => ref glyphs[Index.TryGetValue(codepoint, out int i) ? i : Index['?']];

    public void Dispose()
    {
        if (glyphs != null) Raylib.UnloadFontData(glyphs, count);
        glyphs = null;
    }
}
