using Enquete.Platform.Elements;

namespace Enquete.Platform.Text;

/// <summary>
/// The measure used where no fonts are loaded (headless): every glyph half its size wide, which
/// is wide enough for DejaVu, and a line broken wherever the width runs out; so it errs tall.
/// </summary>
public sealed class EstimatedTextMeasure : ITextMeasure
{
    /// <summary>Average advance of a glyph as a share of the font size.</summary>
    public const float GlyphWidth = 0.5f;

    public static readonly EstimatedTextMeasure Instance = new();

    public TextExtent Measure(string richText, float width, float fontSize, float lineSpacing, FontFace face)
    {
        var lines = new Lines(width, lineSpacing);
        // plain text (a countdown, a name) is one run: measured without parsing it into a list
        if (!richText.Contains('<')) lines.Add(richText, fontSize);
        else
        {
            var runs = RichText.Parse(richText);
            for (int r = 0; r < runs.Count; r++) lines.Add(runs[r].Text, runs[r].Size ?? fontSize);
        }
        return lines.End(fontSize);
    }

    // the lines measured so far, run after run
    struct Lines(float width, float lineSpacing)
    {
        float height, lineMax, lineWidth, widest;
        int lines;

        public void Add(ReadOnlySpan<char> piece, float size)
        {
            while (true)
            {
                // an empty line still takes the height of the size it is written in
                lineMax = MathF.Max(lineMax, size);
                int nl = piece.IndexOf('\n');
                lineWidth += (nl < 0 ? piece.Length : nl) * size * GlyphWidth;
                if (nl < 0) break;
                int rows = Rows(lineWidth, width);
                lines += rows;
                widest = MathF.Max(widest, MathF.Min(lineWidth, width));
                height += rows * lineMax * lineSpacing;
                lineMax = lineWidth = 0;
                piece = piece[(nl + 1)..];
            }
        }

        public readonly TextExtent End(float fontSize)
        {
            int last = Rows(lineWidth, width);
            float w = MathF.Max(widest, MathF.Min(lineWidth, width));
            return new TextExtent(lines + last, w, height + last * MathF.Max(lineMax, fontSize) * lineSpacing);
        }
    }

    static int Rows(float lineWidth, float width) => Math.Max(1, (int)MathF.Ceiling(lineWidth / width));
}
