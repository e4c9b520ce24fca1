namespace Enquete.Game.Scenes;

/// <summary>
/// Keeps the display panel's scrolled page as tall as its message: each new message gets a page
/// sized to an estimate of its wrapped height (generous, so nothing is ever cut off) and is shown
/// from the top.
/// </summary>
public sealed class PlayLayoutTextFit : SceneScript
{
    /// <summary>Average advance of a glyph as a share of the font size (wide enough for DejaVu).</summary>
    const float GlyphWidth = 0.5f;
    const float Padding = 24;

    readonly Label label;
    readonly RectSize page;
    readonly Scrollbar bar;
    readonly float viewHeight;
    int version = -1;

    public PlayLayoutTextFit(Label label, RectSize page, Scrollbar bar, float viewHeight)
    {
        this.label = label;
        this.page = page;
        this.bar = bar;
        this.viewHeight = viewHeight;
    }

    protected override void Update()
    {
        if (label.Version == version) return;
        version = label.Version;
        page.Height = MathF.Max(viewHeight, EstimateHeight(label.Text, page.Width, label.FontSize, label.LineSpacing) + Padding);
        bar.Value = 1;
    }

    /// <summary>The height a rich text takes once wrapped at <paramref name="width"/>, erring on the tall side.</summary>
    public static float EstimateHeight(string text, float width, float baseSize, float lineSpacing)
    {
        var sizes = new Stack<float>();
        float size = baseSize, lineMax = 0, lineWidth = 0, height = 0;
        for (int i = 0; i <= text.Length; i++)
        {
            if (i == text.Length || text[i] == '\n')
            {
                lineMax = MathF.Max(lineMax, size);
                int rows = Math.Max(1, (int)MathF.Ceiling(lineWidth / width));
                height += rows * lineMax * lineSpacing;
                lineMax = lineWidth = 0;
                continue;
            }
            if (text[i] == '<' && TryTag(text, i, out int end, out float? pushed, out bool pop))
            {
                if (pushed is { } n) { sizes.Push(size); size = n; }
                else if (pop && sizes.Count > 0) size = sizes.Pop();
                i = end;
                continue;
            }
            lineMax = MathF.Max(lineMax, size);
            lineWidth += size * GlyphWidth;
        }
        return height;
    }

    static bool TryTag(string text, int start, out int end, out float? size, out bool closeSize)
    {
        size = null;
        closeSize = false;
        end = text.IndexOf('>', start);
        if (end < 0) return false;
        var tag = text.AsSpan(start + 1, end - start - 1);
        if (tag.StartsWith("size=", StringComparison.OrdinalIgnoreCase))
        {
            if (!float.TryParse(tag[5..], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var n))
                return false;
            size = n;
            return true;
        }
        closeSize = tag.Equals("/size", StringComparison.OrdinalIgnoreCase);
        return closeSize || tag is "b" or "/b" or "i" or "/i";
    }
}
