using Enquete.Platform.Elements;
using Enquete.Platform.Text;

namespace Enquete.Desktop.Typography;

/// <summary>
/// The game's text measure with the real glyphs: the text is laid out exactly as the UI will draw
/// it (the same line breaks), one canvas unit to the pixel, which the advances scale with.
/// </summary>
public sealed class FontTextMeasure : ITextMeasure
{
    readonly IGlyphMetrics metrics;
    readonly TextLayout layout = new();
    readonly List<StyledSpan> spans = new();
    readonly List<PlacedGlyph> glyphs = new();

    public FontTextMeasure(IGlyphMetrics metrics) => this.metrics = metrics;

    public TextExtent Measure(string richText, float width, float fontSize, float lineSpacing, FontFace face)
    {
        spans.Clear();
        foreach (var run in RichText.Parse(richText))
        {
            var style = (run.Bold ? TextStyle.Bold : 0) | (run.Italic ? TextStyle.Italic : 0);
            spans.Add(new StyledSpan(run.Text, run.Size ?? fontSize, style));
        }
        var result = layout.Build(spans, new LayoutRequest(width, float.PositiveInfinity, LineSpacing: lineSpacing, Face: face), metrics, glyphs);
        return new TextExtent(result.LineCount, result.Width, result.Height);
    }
}
