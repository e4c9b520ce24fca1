using Enquete.Desktop.Typography;
using Enquete.Game.Faces;
using Enquete.Platform.Elements;

namespace Enquete.Desktop.Faces;

/// <summary>
/// The letterings of the faces in their four cuts, rasterised on demand at the exact pixel size a
/// face is painted at (so every size is sharp) and kept. Advances come from one large size, scaled,
/// so a text wraps the same way at every size. Needs no window.
/// </summary>
public sealed class FaceFonts : IDisposable
{
    /// <summary>DejaVu's line (ascent and descent) over its em: a face's text sizes are ems, raylib's are lines.</summary>
    public const float LinePerEm = 2384f / 2048f;
    const int MeasureSize = 128;
    const int Slots = 16;

    readonly string?[] paths = new string?[Slots];
    readonly Dictionary<string, byte[]> files = new();
    readonly Dictionary<(int, int), FaceGlyphs> sets = new();
    readonly FaceGlyphs?[] measuring = new FaceGlyphs?[Slots];
    readonly IGlyphMetrics[] metrics = new IGlyphMetrics[4];

    public FaceFonts(Func<string, string?>? find = null)
    {
        for (int slot = 0; slot < Slots; slot++) paths[slot] = FaceFontFiles.Find((FaceFont)(slot / 4), (TextStyle)(slot % 4), find);
        for (int f = 0; f < metrics.Length; f++) metrics[f] = new Metrics(this, (FaceFont)f);
    }

    /// <summary>False when no DejaVu file was found: faces are then painted without their texts.</summary>
    public bool Found => paths[0] != null;

    static int Slot(FaceFont font, TextStyle style) => (int)font * 4 + (int)(style & TextStyle.BoldItalic);

    /// <summary>How this lettering measures, for <see cref="TextLayout"/> (which face it is told is ignored).</summary>
    public IGlyphMetrics MetricsOf(FaceFont font) => metrics[(int)font];

    /// <summary>The glyphs to paint text of this line height (pixels) with, or null without fonts.</summary>
    public FaceGlyphs? Glyphs(FaceFont font, TextStyle style, float pixelSize)
    {
        int slot = Slot(font, style);
        int px = Math.Max(1, (int)MathF.Round(pixelSize));
        if (sets.TryGetValue((slot, px), out var set)) return set;
        var file = File(slot);
        if (file == null) return null;
        set = new FaceGlyphs(file, px);
        sets[(slot, px)] = set;
        return set;
    }

    byte[]? File(int slot)
    {
        var path = paths[slot];
        if (path == null) return null;
        if (!files.TryGetValue(path, out var bytes)) files[path] = bytes = System.IO.File.ReadAllBytes(path);
        return bytes;
    }

    public float Advance(FaceFont font, TextStyle style, int codepoint, float pixelSize)
    {
        int slot = Slot(font, style);
        var set = measuring[slot];
        if (set == null)
        {
            var file = File(slot);
            // without any font a text still measures as DejaVu roughly does
            if (file == null) return 0.55f / LinePerEm * pixelSize;
            measuring[slot] = set = new FaceGlyphs(file, MeasureSize);
        }
        ref var g = ref set.Glyph(codepoint);
        float advance = g.AdvanceX != 0 ? g.AdvanceX : g.Image.Width + g.OffsetX;
        return advance * pixelSize / MeasureSize;
    }

    public void Dispose()
    {
        foreach (var set in sets.Values) set.Dispose();
        sets.Clear();
        for (int i = 0; i < Slots; i++)
        {
            measuring[i]?.Dispose();
            measuring[i] = null;
        }
    }

    sealed class Metrics(FaceFonts fonts, FaceFont font) : IGlyphMetrics
    {
        public float Advance(int codepoint, float pixelSize, FontFace face, TextStyle style) => fonts.Advance(font, style, codepoint, pixelSize);
    }
}
