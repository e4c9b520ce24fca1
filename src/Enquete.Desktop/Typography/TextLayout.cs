using System.Text;
using Enquete.Platform.Elements;

namespace Enquete.Desktop.Typography;

/// <summary>
/// Lays styled text out in a box: lines break at spaces when the next word would pass the box's
/// width (a word wider than the box is cut where it overflows), '\n' always breaks, no-break
/// spaces never do. Lines of mixed sizes share one baseline; each line advances by its largest
/// size times the line spacing. A paragraph wholly in bold that begins with spaces is a title the
/// text centres by eye, and so is a bold heading larger than the text under it: each line of it is
/// centred on its ink, its spaces left out. The instance keeps its buffers, so laying out again allocates nothing.
/// </summary>
public sealed class TextLayout
{
    /// <summary>Where the baseline sits in a line box, as a share of the font size (DejaVu's ascent).</summary>
    public const float BaselineRatio = 0.8f;

    // Lead: the spaces before the line's first letter
    readonly record struct Line(int Start, int End, float Width, float Size, bool Wrapped, int Lead);

    readonly List<Line> lines = new();
    List<PlacedGlyph> glyphs = null!;
    int lineStart;
    float penX;        // where the next glyph goes, spaces included
    float inkEnd;      // end of the last word on the line: the line's width
    float lastSize;    // size of the latest span, for the height of blank lines
    int lead;          // spaces before the current line's first letter

    public LayoutResult Build(IReadOnlyList<StyledSpan> spans, in LayoutRequest request, IGlyphMetrics metrics, List<PlacedGlyph> into)
    {
        glyphs = into;
        into.Clear();
        lines.Clear();
        lineStart = 0;
        lead = 0;
        penX = inkEnd = 0;
        lastSize = spans.Count > 0 ? spans[0].PixelSize : 0;
        bool inWord = false;
        int wordStart = 0;
        float wordStartX = 0, inkBeforeWord = 0;
        float maxWidth = request.Wrap ? request.Width : float.PositiveInfinity;

        for (int s = 0; s < spans.Count; s++)
        {
            var span = spans[s];
            lastSize = span.PixelSize;
            foreach (var rune in span.Text.EnumerateRunes())
            {
                int cp = rune.Value;
                if (cp == '\r') continue;
                if (cp == '\n')
                {
                    EndLine(into.Count, inkEnd, wrapped: false);
                    inWord = false;
                    continue;
                }
                float advance = metrics.Advance(cp, span.PixelSize, request.Face, span.Style);
                if (cp is ' ' or '\t')
                {
                    if (into.Count == lineStart) lead++;
                    inWord = false;
                    penX += advance;
                    continue;
                }
                if (!inWord)
                {
                    inWord = true;
                    wordStart = into.Count;
                    wordStartX = penX;
                    inkBeforeWord = inkEnd;
                }
                if (penX + advance > maxWidth && into.Count > lineStart)
                {
                    if (wordStart > lineStart)
                    {
                        // the whole word moves down to a line of its own
                        float carried = penX - wordStartX;
                        EndLine(wordStart, inkBeforeWord, wrapped: true);
                        for (int i = wordStart; i < into.Count; i++)
                            into[i] = into[i] with { X = into[i].X - wordStartX };
                        penX = inkEnd = carried;
                    }
                    else
                    {
                        // a word wider than the box is cut where it overflows
                        EndLine(into.Count, inkEnd, wrapped: true);
                    }
                    wordStart = lineStart;
                    wordStartX = 0;
                    inkBeforeWord = 0;
                }
                into.Add(new PlacedGlyph(cp, penX, 0, span.PixelSize, span.Style));
                penX += advance;
                if (!PlacedGlyph.BlankCodepoint(cp)) inkEnd = penX;
            }
        }
        if (into.Count > lineStart || lines.Count > 0) EndLine(into.Count, inkEnd, wrapped: false);
        return Place(request);
    }

    // wrapped: the line ends where a word did not fit, and its paragraph goes on below
    void EndLine(int end, float width, bool wrapped)
    {
        float size = 0;
        for (int i = lineStart; i < end; i++) size = MathF.Max(size, glyphs[i].Size);
        if (size == 0) size = lastSize;
        lines.Add(new Line(lineStart, end, width, size, wrapped, lead));
        lead = 0;
        lineStart = end;
        penX = inkEnd = 0;
    }

    LayoutResult Place(in LayoutRequest request)
    {
        float height = 0, widest = 0;
        for (int l = 0; l < lines.Count; l++)
        {
            height += l == lines.Count - 1 ? lines[l].Size : lines[l].Size * request.LineSpacing;
            widest = MathF.Max(widest, lines[l].Width);
        }
        float top = request.VerticalAlign switch
        {
            VerticalAlign.Middle => (request.Height - height) * 0.5f,
            VerticalAlign.Bottom => request.Height - height,
            _ => 0,
        };
        bool title = false;
        for (int l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            if (l == 0 || !lines[l - 1].Wrapped) title = IsTitle(l);
            // a title's first line starts after its spaces
            float ink = line.End > line.Start ? glyphs[line.Start].X : 0;
            float left = title ? (request.Width - (line.Width - ink)) * 0.5f - ink : request.Align switch
            {
                TextAlign.Center => (request.Width - line.Width) * 0.5f,
                TextAlign.Right => request.Width - line.Width,
                _ => 0,
            };
            // whole pixels for the line keep the glyphs crisp
            left = MathF.Round(left);
            float baseline = MathF.Round(top + line.Size * BaselineRatio);
            for (int i = line.Start; i < line.End; i++)
            {
                var g = glyphs[i];
                glyphs[i] = g with { X = left + g.X, Y = baseline - g.Size * BaselineRatio };
            }
            top += line.Size * request.LineSpacing;
        }
        return new LayoutResult(lines.Count, widest, height);
    }

    // the paragraph starting at line l: all in bold, with two spaces or more before its first letter,
    // or the text's heading: its first paragraph, larger than what follows it
    bool IsTitle(int l)
    {
        var first = lines[l];
        if (first.End == first.Start) return false;
        int last = l;
        for (int k = l; k < lines.Count; k++)
        {
            for (int i = lines[k].Start; i < lines[k].End; i++)
                if ((glyphs[i].Style & TextStyle.Bold) == 0) return false;
            last = k;
            if (!lines[k].Wrapped) break;
        }
        return first.Lead >= 2 || (l == 0 && LargerThanWhatFollows(last, first.Size));
    }

    bool LargerThanWhatFollows(int last, float size)
    {
        for (int k = last + 1; k < lines.Count; k++)
            if (lines[k].End > lines[k].Start) return lines[k].Size < size;
        return false;
    }
}
