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
        float height = 0, lineMax = 0, lineWidth = 0, widest = 0;
        int lines = 0;
        var runs = RichText.Parse(richText);
        for (int r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            float size = run.Size ?? fontSize;
            var piece = run.Text.AsSpan();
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
        int last = Rows(lineWidth, width);
        widest = MathF.Max(widest, MathF.Min(lineWidth, width));
        return new TextExtent(lines + last, widest, height + last * MathF.Max(lineMax, fontSize) * lineSpacing);
    }

    static int Rows(float lineWidth, float width) => Math.Max(1, (int)MathF.Ceiling(lineWidth / width));
}
