using Enquete.Desktop.Typography;
using Enquete.Game.Faces;
using Enquete.Platform.Elements;

namespace Enquete.Desktop.Faces;

/// <summary>
/// Lays a face's text out in its box with the game's own <see cref="TextLayout"/> at a given
/// density: wrapped at spaces to the box's width, '\n' breaking, lines one em apart (set solid, as
/// a face's lines are its size high), the last line's descent inside the box too. The painter
/// draws what it places; the fit check measures it.
/// </summary>
public sealed class FaceTypesetter(FaceFonts fonts)
{
    readonly TextLayout layout = new();
    readonly List<StyledSpan> spans = new(1);

    /// <summary>The glyphs of the text last set, in pixels from its box's top left.</summary>
    public List<PlacedGlyph> Glyphs { get; } = new();

    public FaceFonts Fonts => fonts;

    /// <summary>The height of one line of this text, in pixels (what raylib calls its size).</summary>
    public static float LinePixels(FaceText text, float dotsPerMm) => text.Size * dotsPerMm * FaceFonts.LinePerEm;

    public static TextStyle StyleOf(FaceText text) => (text.Bold ? TextStyle.Bold : 0) | (text.Italic ? TextStyle.Italic : 0);

    public LayoutResult Set(FaceText text, float dotsPerMm)
    {
        spans.Clear();
        spans.Add(new StyledSpan(text.Text, LinePixels(text, dotsPerMm), StyleOf(text)));
        var align = text.Align switch { FaceAlign.Centre => TextAlign.Center, FaceAlign.Right => TextAlign.Right, _ => TextAlign.Left };
        var request = new LayoutRequest(text.W * dotsPerMm, text.H * dotsPerMm, Wrap: true, Align: align, LineSpacing: 1f / FaceFonts.LinePerEm);
        return layout.Build(spans, request, fonts.MetricsOf(text.Font), Glyphs);
    }

    /// <summary>How the text fits its box at this density (half a pixel of slack for the rounding to whole pixels).</summary>
    public FaceTextFit Fit(FaceText text, float dotsPerMm)
    {
        var result = Set(text, dotsPerMm);
        var metrics = fonts.MetricsOf(text.Font);
        float px = LinePixels(text, dotsPerMm), widest = 0, word = 0;
        var style = StyleOf(text);
        foreach (var rune in text.Text.EnumerateRunes())
        {
            // a no-break space binds its neighbours into one unbreakable word
            if (rune.Value is ' ' or '\t' or '\n' or '\r') word = 0;
            else word += metrics.Advance(rune.Value, px, FontFace.Sans, style);
            widest = MathF.Max(widest, word);
        }
        return new FaceTextFit(text, result.LineCount, result.Height / dotsPerMm, result.Width / dotsPerMm, widest / dotsPerMm, 0.5f / dotsPerMm);
    }
}
